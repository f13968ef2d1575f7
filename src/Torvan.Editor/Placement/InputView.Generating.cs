/*
 * Attaches the road pieces and bridges that the generator asks for, and replaces a level's
 * mountains or coins. Operations that add many objects first ask HasRoomFor about the net change,
 * so a refusal leaves the level as it was. New mountains and swapped straights end in ReloadAs,
 * which saves the level and loads it again. Coins are laid through the selection, because
 * InstantiateNewCoin works on the selected roads.
 */
using System.Diagnostics.CodeAnalysis;
using Torvan.Editor.Document;
using Torvan.Editor.Generator;

namespace Torvan.Editor.Placement;

// What the generator asks for, and the operations that fill a level at random.
public sealed partial class InputView
{
    const float MountainChance = 10, MountainOffset = 100, CoinSpread = 1.3f;
    /// <summary>
    /// Their product, 100,000, is the number of pieces RandomGenerate asks for by default.
    /// </summary>
    const int RandomPasses = 100, AttemptsPerPass = 1000;

    public void InstantiateGeneratorRoad(GeneratorPieceTypes type)
    {
        var template = type switch
        {
            GeneratorPieceTypes.Straight => DrawStraight(),
            GeneratorPieceTypes.Up => kit.upperRoad,
            GeneratorPieceTypes.Down => kit.lowerRoad,
            GeneratorPieceTypes.Left => kit.leftRoad,
            GeneratorPieceTypes.Right => kit.rightRoad,
            _ => null,
        };
        // A type that has no template places nothing and reports nothing.
        if (template != null)
            InstantiateNewObject(template);
    }

    public void BuildBridge(int count)
    {
        // The kit lists span, end, start, which is not the order of building. A count of 3
        // attaches five pieces, a count of 0 only the two ends, and a negative count throws in
        // Repeat.
        var (span, end, start) = (kit.largeBridge[0], kit.largeBridge[1], kit.largeBridge[2]);
        Attach([start, .. Enumerable.Repeat(span, count), end]);
    }

    /// <summary>
    /// This bridge has no end pieces of its own, so the count is the whole number attached.
    /// </summary>
    public void BuildRopeBridge(int count) => Attach(Enumerable.Repeat(kit.cableBridge[0], count));

    /// <summary>Replaces the mountains by new ones, far to either side of about one road in ten.</summary>
    public void RandomBeautify()
    {
        // Drawn before anything changes, so that a level without room for them all keeps its old mountains.
        var kept = placedObjects.FindAll(placed => placed.Tag != Supports.MountainTag);
        List<(Template Template, Vector3 Position, float Scale)> mountains = [];
        for (int i = 0; i < kept.Count; i++)
        {
            // The chance is drawn for every object reached, and one that is not a road is passed
            // over even when the draw succeeds.
            if (!Chance.Of(MountainChance) || kept[i] is not { Tag: CourseTags.Road, Position: var road })
                continue;
            var template = Rng.Pick([kit.mediumMountain, kit.smallMountain]);
            // Only X is shifted and the height is always 0: a road at (20, 8, 40) gets its
            // mountain at (120, 0, 40) or (-80, 0, 40).
            mountains.Add((template, new(road.X + Rng.Pick([-MountainOffset, MountainOffset]), 0, road.Z), Rng.Range(2, 5)));
            // Passes over up to two more objects after a mountain, which keeps neighbouring roads
            // from crowding theirs together.
            i += Rng.Below(0, 3);
        }
        // Asks only for the difference between new and old mountains. With 40 objects, 6 of them
        // mountains, and 9 drawn, that is 34 + 9 - 40 = 3.
        if (!levelContainer.HasRoomFor(kept.Count + mountains.Count - placedObjects.Count))
            return;

        RemoveAll(placed => placed.Tag == Supports.MountainTag);
        foreach (var (template, position, scale) in mountains)
            Add(template, position, PieceFrame.Level).LocalScale = new(scale);
        ReloadAs(LevelFiles.WorkingLevel);
    }

    /// <summary>Swaps each straight for a random one.</summary>
    [Dormant("The first way of varying the straights; the editor runs RandomBeautify.")]
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The older way keeps its name beside RandomBeautify, which took its place.")]
    public void RandomBeautify_Old()
    {
        // Changes only the recorded name; it is the save and reload below that build the level
        // from the new names.
        foreach (var placed in objects.Where(IsStraight))
            placed.Origin().prefabName = Rng.Pick(kit.straightRoads).Name;
        ReloadAs("temp");
    }

    public void GenerateRandomCoins()
    {
        StartRoutine(Steps());

        static IEnumerator<Wait> Steps()
        {
            Log.Info("Loading level 1 Coins:3");
            yield return Wait.Frame;
        }
    }

    /// <summary>Replaces the coins by so many new ones, each somewhere across a straight or a ramp of its own.</summary>
    /// <returns>Whether the level had room for them.</returns>
    [Dormant("Scatters coins for a scene's button to call; the Random coins button sends RandomCoins, whose GenerateRandomCoins only logs.")]
    public bool AddRandomCoinsToCurrentLevel(int count)
    {
        var candidates = objects.Where(SuitsCoin).ToList();
        // Counts the coins that can really be laid, less those about to go: 10 asked for, 6
        // suitable roads and 4 old coins need room for 2.
        if (!levelContainer.HasRoomFor(Math.Min(count, candidates.Count) - objects.Count(IsCoin)))
            return false;
        DeleteAllCoins();
        for (int i = 0; i < count; i++)
        {
            // Running out of roads ends the loop early, yet the coins laid so far stay and the
            // result is still true.
            if (candidates.Count == 0)
            {
                Log.Warning("Level not suitable for coin generation");
                break;
            }
            var road = Rng.Pick(candidates);
            // Taking the road out of the list keeps it from getting a second coin.
            candidates.Remove(road);
            PutCoinAbove(road).Translate(-Vector3.UnitX * Rng.Range(-CoinSpread, CoinSpread));
        }
        return true;
    }

    /// <summary>Replaces the coins by one above every object.</summary>
    [Dormant("The first way of laying coins, beside AddRandomCoinsToCurrentLevel; the editor lays them with C, through InstantiateNewCoin.")]
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The older way keeps its name, that of GenerateRandomCoins with old_ before it.")]
    public void old_GenerateRandomCoins()
    {
        if (!levelContainer.HasRoomFor(objects.Count(placed => !IsCoin(placed)) - objects.Count(IsCoin)))
            return;
        DeleteAllCoins();
        // Walks a copy, since laying coins adds objects to the level in the meantime.
        objects.ToList().ForEach(placed => PutCoinAbove(placed));
    }

    public void DeleteAllCoins() => RemoveAll(IsCoin);

    /// <summary>Attaches pieces without any regard for where they lead.</summary>
    [Dormant("Attaches pieces at random, for trying the kit; no key or button is bound to it.")]
    public void RandomGenerate(int attempts = RandomPasses * AttemptsPerPass)
    {
        // The last choice is the first of the filtered items, so that list must not be empty.
        Template[] choices = [kit.upperRoad, kit.lowerRoad, kit.leftRoad, kit.rightRoad, filteredItems[0]];
        Attach(Enumerable.Range(0, attempts).Select(_ => Rng.Pick(choices)));
    }

    static bool IsCoin(SceneObject placed) => placed.Tag == CourseTags.Coin;

    /// <summary>
    /// Compares the recorded template name, not the name of the object itself.
    /// </summary>
    static bool IsOneOf(SceneObject placed, params IEnumerable<Template> templates) => templates.Any(template => template.Name == placed.Origin().prefabName);

    bool IsStraight(SceneObject placed) => IsOneOf(placed, kit.straightRoads);

    bool SuitsCoin(SceneObject placed) => IsStraight(placed) || IsOneOf(placed, kit.upperRoad, kit.lowerRoad);

    /// <summary>
    /// Index 0 is the usual straight, and the factor is the chance of another. With four straights,
    /// Below gives 1 to 3; with one, the answer is always index 0.
    /// </summary>
    Template DrawStraight() => kit.straightRoads[
        Chance.Of(generatorParameters.beautificationFactor) && kit.straightRoads.Count > 1 ? Rng.Below(1, kit.straightRoads.Count) : 0];

    /// <summary>Attaches the pieces one after another, or none when the level has no room for all of them.</summary>
    void Attach(IEnumerable<Template> pieces)
    {
        // The list fixes the pieces before they are counted. RandomGenerate passes a lazy
        // sequence, which would draw other pieces each time it was read.
        var all = pieces.ToList();
        if (levelContainer.HasRoomFor(all.Count))
            all.ForEach(piece => InstantiateNewObject(piece));
    }

    /// <summary>
    /// The road must be the only one selected, or each selected road would get a coin; the user's
    /// own selection is lost. InstantiateNewCoin gives null when there is no room, so callers check
    /// for room beforehand.
    /// </summary>
    SceneObject PutCoinAbove(SceneObject road)
    {
        ClearSelections();
        SelectItem(road);
        return InstantiateNewCoin()!;
    }

    /// <summary>
    /// FindAll makes a separate list, so Remove can change placedObjects while the loop runs.
    /// </summary>
    void RemoveAll(Predicate<SceneObject> unwanted) => placedObjects.FindAll(unwanted).ForEach(Remove);

    void ReloadAs(string levelName)
    {
        // Saving comes first because clearing discards what is on screen; if the save fails, the
        // level stays as it is.
        if (!levelInfoModel.TrySave(levelName))
            return;
        ClearLevel();
        dispatcher.Dispatch(EditorEvents.RequestLoad, levelName);
        ShowLevelName();
    }
}
