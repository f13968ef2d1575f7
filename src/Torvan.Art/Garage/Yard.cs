/*
 * Assembles the garage's scene from meshes and models held in static fields, so repeated calls to
 * Build share them. The private Build methods are the recipes for those meshes, while the annexes
 * bring recipes of their own and are placed by the Annexes table. Nearly everything is positioned
 * through Around, by bearing and distance from the turntable at the origin. BuildRigging draws the
 * railings, the mast with its bunting, and the clutter into one mesh, separate from the paving
 * because only the rigging casts a shadow.
 */
using Torvan.Art.Cars;
using Torvan.Art.Props;
using Torvan.Art.Terrain;

namespace Torvan.Art.Garage;

/// <summary>
/// The garage's set: a turntable on a paved crag, with a workshop, a filling station, a podium and a camp on the crags around it.
/// The camera circles at <see cref="OrbitRadius"/>, so nothing taller than a barrel stands within that.
/// </summary>
public static class Yard
{
    /// <summary>The top of the turntable, on which the car stands.</summary>
    public const float DeckHeight = .17f;

    /// <summary>
    /// Annexes stand 8.3 out and face inwards, so whatever lies beyond local z = 2.4 in one of them
    /// comes inside this circle and must stay low, as the podium's carpet does.
    /// </summary>
    public const float OrbitRadius = 5.9f;

    const float Radius = 5.1f, MastHeight = 3.4f;

    /// <summary>The bearings between which a rope keeps people from the drop.</summary>
    static readonly (int From, int To)[] Railings = [(-8, 76), (122, 150), (202, 226), (270, 286)];

    /// <summary>
    /// BuildRigging reads Railings, and static fields are initialised from top to bottom, so keep
    /// that table above this line.
    /// </summary>
    static readonly Mesh Turntable = new(BuildTurntable), Paving = new(BuildPaving), Rigging = new(BuildRigging);
    static readonly Model Tyres = new(40, BuildTyres), Rock = new Crag(5.8f, 40, 3).ToModel();

    static readonly (Mesh Model, Model Rock, float Bearing)[] Annexes =
    [
        (new(BuildWorkshop), new Crag(5.2f, 40, 4).ToModel(), -35), (new(FillingStation.Build), new Crag(4.4f, 40, 6).ToModel(), 99),
        (new(Podium.Build), new Crag(4.2f, 40, 8).ToModel(), 176), (new(Camp.Build), new Crag(4.6f, 40, 11).ToModel(), 251),
    ];

    public static SceneObject Build() => new("Yard",
    [
        new SceneObject("Turntable", new MeshRenderer(Turntable, Shading.Gloss) { CastsShadow = false }, new BoxCollider(new(3, DeckHeight * 2, 3))),
        new SceneObject("Paving", new MeshRenderer(Paving) { CastsShadow = false }, new MeshRenderer(Rigging)),
        new SceneObject("Tyres", new MeshRenderer(Tyres) { Material = new(Shading.Gloss) { Paint = Palette.Red } }),
        new SceneObject("Rock", new MeshRenderer(Rock) { CastsShadow = false }) { LocalPosition = Up(-.2f) },
        .. Annexes.Select(annex => new SceneObject("Annex",
            new MeshRenderer(annex.Model),
            new SceneObject("Rock", new MeshRenderer(annex.Rock) { CastsShadow = false }) { LocalPosition = new(0, -.08f, -.4f) })
        {
            // A turn by the bearing alone would point the annex's +z outwards; the extra 180 makes
            // its front face the turntable.
            LocalPosition = Around(annex.Bearing, 8.3f),
            LocalEulerAngles = new(0, annex.Bearing + 180, 0),
        }),
    ]);

    /// <summary>A place by its bearing from the turntable, in degrees to the right of +z.</summary>
    public static Vector3 Around(float bearing, float distance, float height = 0) => Heading(bearing, 0) * distance + Up(height);

    static void BuildWorkshop(MeshBuilder b)
    {
        // Only the shed is shrunk and turned. The pines come after the block has closed, so their
        // places and heights are in the annex's own units.
        using (b.At(Size(.84f) * RotY(16)))
            Workshop.Build(b);
        (float X, float Z, float Height)[] pines =
            [(-3, -.9f, 3.3f), (-2.3f, -3, 4.6f), (2.9f, -1.6f, 5.2f), (.6f, -3.6f, 5.6f), (-2.9f, .9f, 1.7f), (3.3f, .6f, 2.6f)];
        foreach (var (x, z, height) in pines)
            Trees.Pine(b, new(x, -.35f, z), height, fine: true);
    }

    static void BuildTurntable(MeshBuilder b)
    {
        b.Gloss = .35f;
        b.Lathe(48, (side, row) => row != 1 ? Palette.Iron : side % 2 == 0 ? Palette.Yellow : Palette.Iron * .8f,
            new(2.12f, 0), new(2.12f, .06f), new(1.98f, .14f), new(1.9f, .14f));
        b.Turned(48, Palette.Steel, new(1.92f, .14f), new(1.89f, DeckHeight), new(1.8f, DeckHeight));
        b.Gloss = .12f;
        // Dividing the side by 4 groups the 48 sides into 12 wedges of 30 degrees in two
        // alternating shades; the side count must stay a multiple of 8 for the shades to alternate
        // all the way round. Row 1 is the thin ring between 1.56 and 1.53.
        b.Lathe(48, (side, row) => row == 1 ? Palette.Cream : Colour.Hex(0x5A678C) * (side / 4 % 2 == 0 ? 1 : .92f),
            new(1.74f, DeckHeight), new(1.56f, DeckHeight), new(1.53f, DeckHeight), new(0, DeckHeight));
        // The strip fills the ring from 1.8 to 1.74 that the steel rim and the deck leave open. It
        // comes last, as Glow is not put back afterwards.
        b.Glow = 1.3f;
        b.Turned(48, Colour.Hex(0x4FE0FF), new(1.8f, DeckHeight), new(1.74f, DeckHeight));
    }

    static void BuildPaving(MeshBuilder b)
    {
        const float Course = .73f, Joint = .022f, Bed = -.008f;
        // Courses start at 2.1, 2.83, 3.56 and 4.29, so the last ends at 5.02, just within Radius.
        for (float inner = 2.1f; inner < Radius - .5f; inner += Course)
        {
            // The count grows with the radius to keep the stones about one unit long: 13 in the
            // first course, 26 in the last.
            for (int i = 0, count = (int)(inner * 6.2f); i < count; i++)
            {
                // Dividing by the radius turns the joint's width into an angle, so joints are
                // equally wide at the inner edge of each course.
                float from = inner + i * Tau / count, to = from + Tau / count, gap = Joint / inner;
                b.Face(b.Vary(Mix(Palette.Stone, Land.Highland.RockPale, b.Rng.NextSingle() * .8f) * .92f, .08f),
                    Ring(from + gap, inner + Joint), Ring(from + gap, inner + Course - Joint),
                    Ring(to - gap, inner + Course - Joint), Ring(to - gap, inner + Joint));
            }
        }
        // The bed shows dark through the joints. It runs in to 2, under the turntable's rim at
        // 2.12, so no hole opens between them.
        b.Lathe(32, Palette.StoneDark, new(Radius + .1f, -1), new(Radius + .1f, Bed), new(2, Bed));
    }

    static void BuildRigging(MeshBuilder b)
    {
        foreach (var (from, to) in Railings)
            BuildRailing(b, from, to);
        // The small crag, the post and the bunting's far end all derive from this point, so they
        // move together.
        Vector3 mast = Around(53, 8.3f, MastHeight);
        using (b.At(mast with { Y = -.3f }))
            new Crag(1.3f, 32, 14).Build(b, fine: false);
        b.Beam(mast with { Y = -.5f }, mast + Up(.2f), .16f, .16f, Palette.Timber * 1.25f);
        Ornaments.Bunting(b, Around(-19.5f, 7.1f, 1.85f), mast, .5f, .22f);
        BuildClutter(b);
    }

    static void BuildClutter(MeshBuilder b)
    {
        foreach (var (bearing, distance, colour) in new[] { (58, 3.8f, Palette.Teal), (69, 3.85f, Palette.Red), (213, 4.4f, Palette.Yellow) })
        {
            using (b.At(Size(.62f) * Move(Around(bearing, distance))))
                Ornaments.Barrel(b, colour);
        }
        foreach (var (bearing, distance) in new[] { (74, 2.6f), (89, 2.75f), (196, 3), (286, 3.1f) })
        {
            // The bearing doubles as a cheap source of variety: 74 * 3 and 89 * 3 turn two
            // neighbours differently. Turning before moving spins each cone on the spot.
            using (b.At(RotY(bearing * 3) * Move(Around(bearing, distance))))
                Ornaments.Cone(b);
        }
        foreach (var (bearing, distance, size) in new[] { (-22, 4.5f, .62f), (133, 4.3f, .6f), (143, 4.4f, .44f) })
        {
            using (b.At(RotY(bearing * 2) * Move(Around(bearing, distance))))
                Ornaments.Crate(b, size);
        }
    }

    static void BuildRailing(MeshBuilder b, int from, int to)
    {
        // Spans come out near 15 degrees and fit the range exactly: -8 to 76 gives 84 / 15 = 5.6,
        // so 6 spans of 14 degrees and 7 posts.
        int spans = (int)Round((to - from) / 15f);
        Vector3 Post(int i) => Around(Mix(from, to, i / (float)spans), Radius - .15f, .58f);
        for (int i = 0; i <= spans; i++)
        {
            b.Box(Post(i) - Up(.28f), new(.17f, .9f, .17f), b.Vary(Palette.Timber * 1.25f), .035f);
            b.Box(Post(i), new(.2f, .1f, .2f), Palette.Rope);
            if (i > 0)
                b.Tube(.026f, 4, Palette.Rope, Sag(Post(i - 1), Post(i), .16f, 6));
        }
    }

    static void BuildTyres(MeshBuilder b, bool fine)
    {
        foreach (var (bearing, distance, level) in new[] { (-52, 4.75f, 0), (-51.5f, 4.72f, 1), (-43, 4.6f, 0) })
        {
            // The upper tyre of the stack is turned by 40 degrees so that its lugs do not line up
            // with those below. The with expression makes a copy, leaving the shared tyre as it
            // is.
            using (b.At(Size(.8f) * RotY(level * 40) * Move(Around(bearing, distance, .16f + level * .3f))))
                (Ridgeback.Tyre with { Lugs = 11 }).Build(b, fine);
        }
    }
}
