using Torvan.Art.Roads;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Game.Race.Props;

/// <summary>The roots of the props' templates. Their parts are given upright: x right, y up, z along the road.</summary>
static class Prop
{
    /// <summary>The distances at which small and large props vanish.</summary>
    public const float NearSight = 110, FarSight = 300;

    /// <summary>Stands on a point of the deck.</summary>
    public static SceneObject Standing(params ReadOnlySpan<IScenePart> parts) => new("Prop", PieceFrame.Upright(parts)) { Tag = CourseTags.Decoration };

    /// <summary>Takes the pose of a straight piece, and stands in its middle.</summary>
    public static SceneObject Spanning(params ReadOnlySpan<IScenePart> parts)
    {
        var model = PieceFrame.Upright(parts);
        model.LocalPosition = new(0, RoadPaths.Plain / 2, 0);
        return new("Prop", model) { Tag = CourseTags.LargeScenery };
    }

    public static MeshRenderer Fixed(Model model, float sight = FarSight) => new(model) { DrawDistance = sight };

    public static MeshRenderer Moving(Model model, float sight = FarSight) => new(model) { DrawDistance = sight, IsMoving = true };

    /// <summary>A trigger across the road, that far ahead.</summary>
    public static BoxCollider Threshold(float ahead) => new(new(Roadway.Wide + 5, 8, 1)) { IsTrigger = true, Centre = new(0, 2, ahead) };

    /// <summary>Flying chips. They come on an object of their own, which aims them upwards and ahead.</summary>
    public static ParticleEmitter Chips(Colour colour) => new SceneObject("Chips") { LocalEulerAngles = new(-60, 0, 0) }.Add(new ParticleEmitter
    {
        Shape = ParticleShape.Chip,
        Burst = 22,
        Speed = 7,
        Spread = .55f,
        Gravity = 12,
        Size = (.12f, .08f),
        StartColour = colour,
    });

    public static SceneObject Placed(this SceneObject part, Vector3 position, float turn = 0, float scale = 1)
    {
        (part.LocalPosition, part.LocalEulerAngles, part.LocalScale) = (position, new(0, turn, 0), new(scale));
        return part;
    }
}
