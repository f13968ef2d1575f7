/*
 * Builds the car sandbox in code: the ground, a road, one extra jump, the car, the camera, the
 * on-screen controls and the debug tools. Build lays the road first, because both the drawn pieces
 * and the surveyor that keeps the landscape away need the same list. The ground's material is
 * likewise shared with the tools, so a texture picked there shows on the ground at once.
 */
using Torvan.Art;
using Torvan.Art.Cars;
using Torvan.Art.Skies;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Driving.Controls;
using Torvan.Game.Driving.Tuning;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Race.Environments;
using Torvan.Game.Race.Roads;

namespace Torvan.Previews.Sandboxes;

/// <summary>A square of flat ground with a ramp on it, and a road off its far edge with bends, a climb and a jump.</summary>
static class CarTestScene
{
    /// <summary>
    /// The ground reaches from -40 to 40 on both axes. A texture tile covers 8 units of it, and the
    /// collider is 2 deep.
    /// </summary>
    const float HalfGround = 40, TileSize = 8, Thickness = 2;

    /// <summary>
    /// Pieces are laid in this order, each from the end of the one before, so inserting one moves
    /// all that follow.
    /// </summary>
    static readonly string[] Road =
    [
        "Straight", "Right", "Right", "Right", "Left", "Left", "Left", "ChicaneLeft", "Rise", "CornerLeft", "Straight", "Straight", "Straight",
        "Jump", "Landing", "BankLeft", "Rollers", "Plaza",
    ];

    static readonly Sprite[] Tiles = [Chequer(Palette.Stone, Palette.Stone * .88f), Chequer(Colour.Hex(0x8CC63F), Colour.Hex(0x74B440))];

    /// <summary>
    /// Grid steps are 40 / 5 = 8 units, so j = 0 lies at x = -40 and j = 10 at x = 40. The texture
    /// coordinates come to 8 / 8 = 1 per step, which is one whole tile per cell.
    /// </summary>
    static readonly Mesh Surface = new(b => b.Grid(10, 10,
        (i, j) => (new Vector3(j - 5, 0, i - 5) * HalfGround / 5, Vector3.UnitY, Colour.White),
        (i, j) => new Vector2(j, i) * HalfGround / 5 / TileSize));

    /// <summary>
    /// Its centre lies at -1.02 and it is 2 high, so its top is at -0.02. That gap keeps it from
    /// flickering through the surface drawn at 0.
    /// </summary>
    static readonly Mesh Slab = new(b => b.Box(new(0, -Thickness / 2 - .02f, 0), new(HalfGround * 2, Thickness, HalfGround * 2), Palette.StoneDark));

    public static SceneObject Build(Bootstrap bootstrap)
    {
        // A single instance for the ground and the material changer; a copy for either would cut
        // the link between them.
        var paving = new Material(Shading.Textured) { Texture = Tiles[0] };
        var environment = EnvironmentScene.Build(Region.Clouds);
        // Starts at the far edge, z = 40. The list is made once and read twice, by the surveyor
        // and by the pieces laid below. The extra jump is not in it, but stands on the ground that
        // the surveyor already covers.
        var road = Laying.EndToEnd(Road, new(0, 0, HalfGround)).ToList();
        return new("CarTest",
        [
            bootstrap,
            environment.With(new Surveyor(road)),
            new SceneObject("Ground",
                new BoxCollider(new(HalfGround * 2, Thickness, HalfGround * 2)) { Centre = new(0, -Thickness / 2, 0) },
                new MeshRenderer(Slab) { CastsShadow = false },
                new MeshRenderer(Surface) { Material = paving }),
            .. road.Concat(Laying.EndToEnd(["Jump"], new(14, .01f, 0))).Select(Laying.Build),
            BuildCar(),
            LevelCameraTemplate.Build(),
            Canvas.Create("Controls", order: 0, ControlSchemes.Build(ControlType.D).Shifted(0, 14), BuildTools(paving)),
            KeyboardListenerView.Build(),
            KeyLegend.Build(),
        ]);
    }

    static SceneObject BuildCar()
    {
        var car = CarTemplate.Build(CarDesigns.All[0]);
        car.Require<VehicleController>().gearZero = false;
        car.GetInChildren<VehicleColorController>()!.ChangeColor(Paints.All[0]);
        // The marker is a child of the car, .8 above its origin, and is named with the constant of
        // PhysicsSelector.
        return car.With(new SceneObject(PhysicsSelector.MarkerName) { LocalPosition = new(0, .8f, 0) });
    }

    static SceneObject BuildTools(Material paving)
    {
        var tools = Theme.Screen();
        // The handler holds on to the tools screen and opens the settings on it when clicked.
        var settings = DebugWidgets.Button("Settings", () => VehicleSettingsController.Open(tools));
        return tools.With(Theme.Row(new MaterialChanger { YolMat = paving, YolTex = Tiles }.Build(), PhysicsSelector.Build(), settings)
            .Gathered(Anchors.TopRight).At(Anchors.TopRight, -Theme.Margin, -Theme.Margin));
    }

    /// <summary>
    /// Paints two dark boxes over a light square. At 128 pixels each box is 64 wide; side 1 moves
    /// it by 32 on both axes and side -1 by -32, so they fill opposite quarters. On the ground one
    /// such quarter is 4 units wide.
    /// </summary>
    static Sprite Chequer(Colour light, Colour dark) => new(new(128), (c, size) =>
    {
        c.Clear(light);
        foreach (int side in Modelling.Sides)
            c.Fill(Brush.Box(size / 2, 0, side * size.X / 4, side * size.Y / 4), dark);
    });

    /// <summary>Has the land scattered clear of the ground and the road.</summary>
    sealed class Surveyor(List<LaidPiece> road) : Component
    {
        /// <summary>
        /// Looks for the Surroundings below its own object, so it has to be attached to the
        /// environment, as Build does.
        /// </summary>
        protected override void OnStart()
        {
            // Five marks on each axis, -40, -20, 0, 20 and 40, give 25 points over the square. The
            // tip of each road piece is added to them.
            float[] marks = [-HalfGround, -HalfGround / 2, 0, HalfGround / 2, HalfGround];
            var ground = marks.SelectMany(z => marks.Select(x => new Vector3(x, 0, z)));
            Object.GetInChildren<Surroundings>()!.Surround([.. ground, .. road.Select(laid => laid.Tip.Position)]);
        }
    }
}
