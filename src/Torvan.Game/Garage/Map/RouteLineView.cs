using System.Diagnostics.CodeAnalysis;
using Torvan.Art.Map;

namespace Torvan.Game.Garage.Map;

public enum RouteLineViewEvent { AnimationEnd }

/// <summary>The dotted way between the markers.</summary>
/// <param name="dots">For each level, those that lead from it to the next.</param>
public sealed class RouteLineView(SpriteRenderer[][] dots) : View
{
    const float RevealTime = .2f;

    Routine? reveal;

    public static SceneObject Build()
    {
        var dots = Modelling.Each(MapLayout.LevelCount - 1, i => MapLayout.WayFrom(i + 1).Select(Dot).ToArray());
        return new("RouteLine", [new RouteLineView(dots), .. dots.SelectMany(leg => leg)]);
    }

    /// <summary>Gilds the way onward from each finished level.</summary>
    public void ShowProgress(int finishedLevels)
    {
        foreach (var dot in dots.Take(finishedLevels).SelectMany(leg => leg))
            dot.Sprite = MapSprites.TravelledDot;
    }

    public void RevealDots()
    {
        Dispose();
        reveal = After(Wait.Seconds(RevealTime), () => dispatcher.Dispatch(RouteLineViewEvent.AnimationEnd));
    }

    /// <summary>The whole way is always drawn, so a move is only its pause.</summary>
    [Dormant("A step along the way for a map that moves from marker to marker; the map reveals the way with RevealDots itself.")]
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The level and the step that a move names; a way that is always drawn needs neither.")]
    public void MoveTo(int index, int fromDelta) => RevealDots();

    public void Dispose() => reveal?.Stop();

    static SpriteRenderer Dot(Vector2 at) =>
        LevelMarkerTemplate.Part(MapSprites.AheadDot, LevelMarkerTemplate.Coat.Route, at.X * MapLayout.PixelsPerUnit, at.Y * MapLayout.PixelsPerUnit);
}

/// <summary>Announces a newly opened level, a moment after the map has appeared.</summary>
public sealed class RouteLineMediator : EventMediator<RouteLineView>
{
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnView(RouteLineViewEvent.AnimationEnd, OnAnimationEnd);
        view.ShowProgress(playerModel.Results.Count);
        if (levelModel.UnlockLevel)
            view.RevealDots();
    }

    public override void OnRemove() => view.Dispose();

    void OnAnimationEnd()
    {
        playerModel.LastPlayedLevel = playerModel.LastLevelIndex;
        dispatcher.Dispatch(GameEvent.LevelUnlocked);
    }
}
