namespace Torvan.Art.Cars;

/// <summary>What every car's body is built with. This part has the finishes, panels, windows and arches.</summary>
sealed partial class Coachwork(MeshBuilder mesh, bool fine)
{
    public static readonly Colour Trim = Colour.Hex(0x2B2F3E), Chrome = Colour.Hex(0xD5DDEA), Lens = Colour.Hex(0xFFF3C4), Amber = Colour.Hex(0xFFB030);

    // A flat pane as glossy as the paint would turn white all over when it mirrors the sun.
    const float GlassGloss = .25f;

    static readonly Colour Glass = Colour.Hex(0x16335C), GlassTop = Colour.Hex(0x4C95CF), Glint = Colour.Hex(0x86C3EC);

    /// <summary>The coarse body is the shadow's too, so it keeps the outline and loses the rest.</summary>
    public bool Fine => fine;

    /// <summary>The builder in whatever finish it last had; the properties below give it in a fresh one.</summary>
    public MeshBuilder Mesh => mesh;

    public MeshBuilder Paint => Finish(Coat.Paint, 1);

    public MeshBuilder Metal => Finish(Coat.Own, 1);

    public MeshBuilder Plastic => Finish(Coat.Own, .22f);

    /// <summary>Timber, canvas and rope.</summary>
    public MeshBuilder Dull => Finish(Coat.Own, .04f);

    /// <summary>The sides of something round.</summary>
    public int Round => fine ? 12 : 6;

    /// <summary>Sixteen points, anticlockwise from the right.</summary>
    public static Vector2[] RoundedRectangle(Vector2 half, float radius) => Each(16, i =>
    {
        int corner = i / 4;
        float angle = (corner + (i % 4 + .5f) / 4) * PI / 2;
        var centre = (half - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        return centre + new Vector2(Cos(angle), Sin(angle)) * radius;
    });

    public MeshBuilder Glowing(float glow) => Finish(Coat.Own, .7f, glow);

    /// <summary>A rounded piece of the body: in the car's paint under its stripes, or lacquered in a colour of its own.</summary>
    public void Panel(Vector3 centre, Vector3 size, float radius, Func<Vector3, Vector3>? bend = null, Colour? colour = null) =>
        Finish(colour == null ? Coat.PaintAndDecal : Coat.Own, 1)
            .RoundBox(centre, size, radius, colour ?? Colour.White, fine && radius > .05f ? 2 : 1, bend);

    public void Panel(Cabin cabin, float radius, Colour? colour = null) => Panel(cabin.Centre, cabin.Size, radius, cabin.Lean, colour);

    /// <summary>A small rounded part, in black plastic or in metal of a colour.</summary>
    public void Block(Vector3 centre, Vector3 size, Colour? colour = null)
    {
        float radius = Min(Min(size.X, Min(size.Y, size.Z)) * .45f, .07f);
        (colour == null ? Plastic : Metal).RoundBox(centre, size, radius, colour ?? Trim, fine ? 1 : 0);
    }

    /// <summary>A bent tube, in black plastic or in metal of a colour.</summary>
    public void Bar(float radius, Colour? colour, params Vector3[] path) =>
        (colour == null ? Plastic : Metal).Tube(radius, fine ? 6 : 3, colour ?? Trim, fine ? Fillet(radius * 2.6f, path) : path);

    /// <summary>A rounded pane on a cabin's wall, lighter at the top and with a painted glint.</summary>
    /// <param name="centre">On the wall: across it (forwards on a side) and up from its middle.</param>
    public void Window(Cabin cabin, Vector3 outward, Vector2 centre, Vector2 size)
    {
        Vector3 across = Vector3.Cross(Vector3.UnitY, outward), middle = outward * cabin.Size / 2 + Vector3.Abs(across) * centre.X + Up(centre.Y);
        Vector2 half = size / 2;
        float corner = Min(.05f, half.Y * .6f);
        var b = Finish(Coat.Own, GlassGloss);
        if (!fine)
        {
            b.Face(Glass, On(-half.X, -half.Y), On(half.X, -half.Y), On(half.X, half.Y), On(-half.X, half.Y));
            return;
        }
        b.Face(Trim * .7f, Loop(.022f, .004f));
        Vector3[] pane = Loop(0, .008f);
        Vector3 normal = NormalOf(pane);
        int[] corners = Each(pane.Length, i => b.Add(pane[i], normal, i < pane.Length / 2 ? GlassTop : Glass));
        for (int i = 2; i < corners.Length; i++)
            b.Triangle(corners[0], corners[i - 1], corners[i]);
        float slant = Min(half.Y, half.X * .4f), top = half.Y * .96f;
        foreach (var (u, width) in new[] { (-.62f * half.X, .24f * half.X), (-.2f * half.X, .08f * half.X) })
            b.Face(Glint, On(u, -top), On(u + width, -top), On(u + width + slant, top), On(u + slant, top));

        Vector3 On(float u, float v, float lift = .011f) => cabin.Centre + cabin.Lean(middle + across * u + Up(v) + outward * lift);

        Vector3[] Loop(float grow, float lift) => Array.ConvertAll(RoundedRectangle(half + new Vector2(grow), corner + grow), p => On(p.X, p.Y, lift));
    }

    /// <summary>The same window on both sides.</summary>
    public void SideWindows(Cabin cabin, Vector2 centre, Vector2 size)
    {
        foreach (int x in Sides)
            Window(cabin, Vector3.UnitX * x, centre, size);
    }

    /// <summary>A pair of mudguards: a rounded section swept over the tyres, with a beaded edge.</summary>
    /// <param name="path">Lengthwise from the axle and up from the ground, rear end first.</param>
    /// <param name="edge">Black plastic unless given.</param>
    public void Arches(float axle, float inner, float outer, Vector2[] path, float bend = .13f, Colour? edge = null)
    {
        Vector3[] arch = Array.ConvertAll(path, point => new Vector3(0, point.Y, axle + point.X));
        arch = fine && bend > 0 ? Fillet(bend, arch) : arch;
        Vector2[] section = [new(inner, .045f), new(outer - .1f, .035f), new(outer - .04f, .02f), new(outer - .005f, -.015f), new(outer, -.04f)];
        foreach (int x in Sides)
        {
            Paint.Grid(4, arch.Length - 1, (i, j) =>
            {
                i = x > 0 ? 4 - i : i;
                return (At(i, j), Unit(Outward(j) * (4 - i * .95f) + Vector3.UnitX * x * i * i * .22f), Colour.White);
            });
            if (fine)
                (edge == null ? Plastic : Metal).Tube(edge == null ? .036f : .024f, 5, edge ?? Trim, Each(arch.Length, j => At(4, j)));
            Plastic.Grid(1, arch.Length - 1, (i, j) => (At(x > 0 == i > 0 ? 4 : 0, j) - Outward(j) * .01f, -Outward(j), Trim * .5f));

            Vector3 At(int i, int j) => arch[j] + new Vector3(x * section[i].X, 0, 0) + Outward(j) * section[i].Y;
        }

        Vector3 Outward(int j)
        {
            Vector3 along = Unit(arch[Math.Min(j + 1, arch.Length - 1)] - arch[Math.Max(j - 1, 0)]);
            return new(0, along.Z, -along.Y);
        }
    }

    /// <summary>A path for arches that follows a wheel, between angles from straight up.</summary>
    public Vector2[] Curve(float hubHeight, float radius, float from, float to)
    {
        int steps = fine ? 9 : 4;
        return Each(steps + 1, i =>
        {
            float angle = Mix(from, to, i / (float)steps) * Degree;
            return new Vector2(Sin(angle) * radius, hubHeight + Cos(angle) * radius);
        });
    }

    MeshBuilder Finish(Coat coat, float gloss, float glow = 0)
    {
        (mesh.Coat, mesh.Gloss, mesh.Glow) = (coat, gloss, glow);
        return mesh;
    }
}
