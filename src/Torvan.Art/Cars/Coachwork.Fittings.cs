namespace Torvan.Art.Cars;

/// <summary>The bought-in parts that the cars share. What comes in pairs is given by its right one.</summary>
sealed partial class Coachwork
{
    static readonly Colour Nitro = Colour.Hex(0x1E9BFF);

    public void Chassis(float height, float length) => Plastic.Box(Up(height), new(.8f, .26f, length), Trim * .7f);

    public void Pipe(Vector3 mouth)
    {
        if (!fine)
            return;
        using var _ = mesh.At(RotX(-82) * Move(mouth));
        Metal.Turned(10, Chrome, new(.065f, -.26f), new(.1f, -.02f), new(.082f, 0));
        mesh.Turned(10, Nitro, new(.082f, 0), new(0, -.07f));
    }

    /// <summary>Bright slats in a dark surround, facing ahead.</summary>
    public void Grille(Vector3 centre, Vector2 size, int slats, bool upright = false)
    {
        Block(centre, new(size, .06f));
        for (int i = 0; fine && i < slats; i++)
        {
            float share = (i + .5f) / slats - .5f;
            Vector2 inside = size - new Vector2(.07f);
            Vector2 offset = upright ? new(share * inside.X, 0) : new(0, share * inside.Y);
            Vector2 slat = upright ? inside with { X = inside.X / slats * .5f } : inside with { Y = inside.Y / slats * .5f };
            Metal.Box(centre + new Vector3(offset, .03f), new(slat, .03f), Chrome);
        }
    }

    /// <summary>A number plate, facing backwards.</summary>
    public void Plate(Vector3 centre)
    {
        if (!fine)
            return;
        Plastic.Box(centre, new(.36f, .15f, .02f), Trim);
        mesh.Box(centre - new Vector3(0, 0, .005f), new(.32f, .11f, .02f), Palette.Yellow);
        foreach (int letter in new[] { -2, -1, 1, 2 })
            mesh.Box(centre + new Vector3(letter * .054f, 0, -.012f), new(.03f, .06f, .01f), Trim);
    }

    public void Blocks(Vector3 centre, Vector3 size, Colour? colour = null)
    {
        Block(centre, size, colour);
        Block(centre with { X = -centre.X }, size, colour);
    }

    public void Bars(float radius, Colour? colour, params Vector3[] path)
    {
        Bar(radius, colour, path);
        Bar(radius, colour, Array.ConvertAll(path, point => point with { X = -point.X }));
    }

    /// <summary>A tube that crosses the car, given by its right half from the end inwards.</summary>
    public void Hoop(float radius, Colour? colour, params Vector3[] half) =>
        Bar(radius, colour, [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })]);

    /// <summary>Sharp little boxes, which the coarse body goes without: handles, hinges, seams.</summary>
    public void Details(Vector3 centre, Vector3 size, Colour? colour = null)
    {
        foreach (int x in fine ? Sides : [])
            (colour == null ? Plastic : Metal).Box(centre with { X = centre.X * x }, size, colour ?? Trim);
    }

    /// <summary>The upright gap beside a door, in a darker shade of the paint.</summary>
    public void Seam(Vector3 centre, float height)
    {
        foreach (int x in fine ? Sides : [])
            Paint.Box(centre with { X = centre.X * x }, new(.006f, height, .014f), Colour.White * .55f);
    }

    public void Indicators(Vector3 centre, Vector3 size)
    {
        foreach (int x in fine ? Sides : [])
            Glowing(.7f).Box(centre with { X = centre.X * x }, size, Amber, .01f);
    }

    public void Mirrors(Vector3 centre, Colour? colour = null, float height = .13f)
    {
        Blocks(centre, new(.15f, height, .07f), colour);
        Details(centre + new Vector3(-.1f, -.03f, 0), new(.16f, .03f, .03f), colour);
        Details(centre - new Vector3(0, 0, .034f), new(.09f, height - .055f, .01f), GlassTop);
    }

    /// <summary>A row of round lamps that face ahead.</summary>
    public void Spotlights(Vector3 centre, int count, float spacing, Colour ring)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = mesh.At(RotX(90) * Move(centre + Vector3.UnitX * (i - (count - 1) / 2f) * spacing));
            Plastic.Turned(Round, Trim * 1.3f, new(0, -.05f), new(.066f, -.04f), new(.084f, .015f));
            if (fine)
                mesh.Turned(Round, ring, new(.08f, .01f), new(.092f, .015f), new(.09f, .05f));
            Glowing(.8f).Turned(Round, Lens, new(.09f, .045f), new(0, .07f));
        }
    }

    /// <param name="pose">Of a wheel that lies flat with its rim up.</param>
    public void Spare(Tyre tyre, Matrix4x4 pose)
    {
        using (mesh.At(pose))
            (tyre with { Lugs = 10 }).Build(mesh, fine);
    }

    /// <summary>Stands on its origin, thin along z.</summary>
    public void Jerrycan(Matrix4x4 pose, Colour colour)
    {
        using var _ = mesh.At(pose);
        Block(Up(.15f), new(.24f, .3f, .11f), colour);
        if (!fine)
            return;
        foreach (int slope in Sides)
            mesh.Beam(new(-.07f, .15f - slope * .09f, 0), new(.07f, .15f + slope * .09f, 0), .122f, .022f, colour * .75f);
        mesh.Box(new(-.03f, .32f, 0), new(.12f, .025f, .04f), colour * .75f);
        mesh.Box(new(.075f, .315f, 0), new(.05f, .05f, .05f), Trim);
    }
}
