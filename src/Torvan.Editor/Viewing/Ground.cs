using Torvan.Art.Skies;

namespace Torvan.Editor.Viewing;

/// <summary>Keeps the sea of cloud below the course, however low that goes, and a grid to judge distance by below what is looked at.</summary>
public sealed class Ground(SceneObject level, SceneObject focus) : Component
{
    const float SeaDepth = 36, GridDepth = 1.5f, Storey = 30;

    // A cell is as long as a plain piece, and every fifth line is heavier.
    const float Cell = 8;
    const int CellsToEdge = 15, CellsPerBlock = 5;

    // From further off than this the thin lines break up, so a cell grows to the size of a block.
    const float FarView = 110;

    static readonly Mesh GridLines = new(b =>
    {
        foreach (float turn in new[] { 0, 90 })
        {
            using var lying = b.At(Modelling.RotY(turn));
            for (int line = -CellsToEdge; line <= CellsToEdge; line++)
                DrawLine(b, line);
        }
    });

    // Clearer air than the race has, so that a whole course can be seen from afar.
    readonly SceneObject sky = Sky.Build(Climates.Morning with { Fog = Climates.Morning.Fog / 3 });
    readonly SceneObject grid = new("Grid", new MeshRenderer(GridLines, Shading.Unlit) { CastsShadow = false }) { Layer = EditorCameraView.GridLayer };

    public static Ground Build(SceneObject level, SceneObject focus)
    {
        var ground = new Ground(level, focus);
        return new SceneObject(nameof(Ground), ground.sky, ground.grid).Add(ground);
    }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float lowest = 0;
        for (int i = 0; i < level.Children.Count; i++)
        {
            if (level.Children[i] is { Tag: CourseTags.Road } road)
                lowest = MathF.Min(lowest, road.Position.Y);
        }
        sky.Require<Atmosphere>().SeaLevel = lowest - SeaDepth;

        Vector3 at = focus.Position;
        float scale = Camera.Main is { } camera && Vector3.Distance(camera.Object.Position, at) > FarView ? CellsPerBlock : 1;
        float block = Cell * CellsPerBlock * scale;
        float floor = lowest + MathF.Floor(MathF.Max(at.Y - lowest, 0) / Storey) * Storey;
        grid.Position = new(MathF.Round(at.X / block) * block, floor - GridDepth, MathF.Round(at.Z / block) * block);
        grid.LocalScale = new(scale);
    }

    static void DrawLine(MeshBuilder b, int line)
    {
        const int Steps = 6;
        const float Radius = Cell * CellsToEdge;
        var (width, strength) = line % CellsPerBlock == 0 ? (.3f, .75f) : (.14f, .5f);
        b.Grid(1, Steps, (side, step) =>
        {
            var at = new Vector3(line * Cell + (side - .5f) * width, 0, Radius * (2f * step / Steps - 1));
            return (at, Vector3.UnitY, Tone.Blue.Lip.WithAlpha(strength * Maths.InverseLerp(Radius, Radius * .3f, at.Length())));
        });
    }
}
