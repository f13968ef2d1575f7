using Torvan.Editor.Document;

namespace Torvan.Editor.Placement;

// Coins, fences and decorations.
public sealed partial class InputView
{
    const float CoinHeight = .75f, BoxHeight = .6f, NitroHeight = 1;

    static readonly bool[] LeftThenRight = [true, false];

    /// <summary>Puts a coin above each selected road, and gives the last of them.</summary>
    public SceneObject? InstantiateNewCoin()
    {
        SceneObject? coin = null;
        if (!levelContainer.HasRoomFor(selectedRoads.Count))
            return coin;
        foreach (var road in selectedRoads)
        {
            coin = Add(kit.coinModel, road.Position + Modelling.Up(CoinHeight), Quaternion.Identity).With(new CoinItemSelectingComponent());
            UpdateCoinCountText(coinCount + 1);
        }
        return coin;
    }

    /// <summary>Fences each selected road for which the kit has a fence.</summary>
    public void PlaceFenceToSide(bool IsLeft) => PlaceFences(left: IsLeft, right: !IsLeft);

    /// <summary>All the left fences and then all the right ones, or none when the level has no room for all of them.</summary>
    void PlaceFences(bool left, bool right)
    {
        var fences = (
            from isLeft in LeftThenRight
            where isLeft ? left : right
            from road in selectedRoads
            let fence = CourseFile.FindPiece($"{road.Name[..^PlacedObjects.CopyMark.Length]}_Fence_{(isLeft ? "L" : "R")}")
            where fence != null
            select (road, fence)).ToList();
        if (levelContainer.HasRoomFor(fences.Count))
            fences.ForEach(each => Add(each.fence, each.road.Position, each.road.Rotation).With(new RoadItemSelectingComponent()));
    }

    /// <summary>Puts the current decoration where the pointer meets a road.</summary>
    public void PlaceDecoration()
    {
        if (Pointed(hitsTriggers: false) is not ({ Tag: CourseTags.Road } road, var point) || !levelContainer.HasRoomFor(1))
            return;
        var sample = CurrentTemplate.Build();
        Vector3 position = sample.Tag switch
        {
            CourseTags.Decoration or CourseTags.Exploder => point,
            CourseTags.Coin or CourseTags.TimerPickUp or CourseTags.FixItem => point + Modelling.Up(CoinHeight),
            CourseTags.FragileBox => point + Modelling.Up(BoxHeight),
            CourseTags.NosPickUp => point + Modelling.Up(NitroHeight),
            CourseTags.LargeScenery => road.Position,
            _ => road.ToWorld(sample.LocalPosition),
        };
        Add(CurrentTemplate, position, PieceKit.RotationOn(road.Rotation, sample)).With(new RoadItemSelectingComponent());
        if (sample.Tag == CourseTags.Coin)
            UpdateCoinCountText(coinCount + 1);
    }

    /// <summary>Removes the decoration, coin or box under the pointer. Time and nitro pickups are deleted as roads are.</summary>
    public void RemoveDecoration()
    {
        if (Pointed() is not ({ Tag: CourseTags.Decoration or CourseTags.LargeScenery or CourseTags.Coin or CourseTags.FragileBox } placed, _))
            return;
        dispatcher.Dispatch(EditorEvents.SaveForUndo);
        Remove(placed);
    }

    void ShowPicker(SceneObject placed) =>
        placed.Get<DecorationBaseSelector>()?.DecorationPicker.Active = placementMode == PlacementMode.DecorationMode;
}
