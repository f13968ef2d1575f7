/*
 * Assembles the driving controls from pictures, key caps and the views that make them work.
 * Build() makes a hidden scheme for each ControlType, and Show then reveals one by the name that
 * NameOf gave it. Build(type) makes the pedals before the steering, because tilt steering needs
 * their faces, and places each piece by its distance from a bottom corner. BuildPreview shrinks
 * the same scheme and strips its views.
 */
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;

namespace Torvan.Game.Driving.Controls;

/// <summary>
/// The six ways to drive: buttons (A, B), a wheel (C, D) and tilt (E, F). The first of each pair steers on the left;
/// the second is its mirror image, with a reverse pedal besides.
/// </summary>
public static class ControlSchemes
{
    const float Floor = 36, Edge = 28, PreviewScale = .62f;

    static readonly Vector2 PreviewSize = new(600, 284);

    /// <summary>The container of all six, none of them shown.</summary>
    public static SceneObject Build() =>
        Theme.Screen([.. Enum.GetValues<ControlType>().Select(type => Build(type).Inactive())]).Named("ControlsContainer");

    public static void Show(SceneObject container, ControlType type)
    {
        // Visits each child, so the scheme shown before is hidden in the same pass that reveals
        // the new one.
        foreach (var child in container.Children)
            child.Active = child.Name == NameOf(type);
    }

    public static SceneObject Build(ControlType type)
    {
        // Mirroring swaps the sides and keeps the distances: the throttle sits 28 in from the
        // right edge in A and 28 in from the left edge in B.
        bool mirrored = type is ControlType.B or ControlType.D or ControlType.F;
        var throttle = Pedal(Key.W, ControlSprites.Throttle, (up, down) => new ThrottleView { PedalReleasedImage = up, PedalPressedImage = down });
        var brake = Pedal(Key.S, ControlSprites.Brake, (up, down) => new BrakeView { PedalReleasedImage = up, PedalPressedImage = down });
        var steering = type switch
        {
            ControlType.A or ControlType.B => Buttons(),
            ControlType.C or ControlType.D => Wheel(),
            _ => Tilt(throttle, brake),
        };
        var scheme = Theme.Screen(
            Place(steering, onRight: mirrored, Edge, Floor),
            Place(throttle, !mirrored, Edge, Floor),
            Place(brake, !mirrored, Edge + 118, Floor),
            Place(Nitro(), !mirrored, Edge + 115, Floor + 122)).Named(NameOf(type));
        // The reverse pedal goes furthest in, past the brake: 28 + 254 = 282 from the left edge,
        // against 28 + 118 = 146.
        return mirrored ? scheme.With(Place(Reverse(), onRight: false, Edge + 254, Floor)) : scheme;
    }

    /// <summary>A scheme in miniature over a picture of the road, with nothing in it that works.</summary>
    public static SceneObject BuildPreview(ControlType type)
    {
        // Laid out larger by the same scale that then shrinks it: 600 / .62 is about 968 wide, and
        // 968 * .62 comes back to 600. So the corner anchors still meet the edges of the picture.
        var scheme = Build(type).Sized(PreviewSize.X / PreviewScale, PreviewSize.Y / PreviewScale);
        scheme.LocalScale = new(PreviewScale);
        // Without their views the controls dispatch nothing and steer nothing. KeyLight is a plain
        // Component, so this search does not take it off the key caps.
        scheme.GetAllInChildren<View>().ForEach(view => view.DestroyNow());
        return Theme.Picture(ControlSprites.PreviewScene, PreviewSize.X, PreviewSize.Y).With(scheme).Object;
    }

    /// <summary>
    /// Build writes this name and Show looks for it, so both must get it here; A gives TypeA.
    /// </summary>
    static string NameOf(ControlType type) => $"Type{type}";

    /// <summary>
    /// Here x counts inwards from either side, so it is negated at the right, where inwards is to
    /// the left.
    /// </summary>
    static IScenePart Place(IScenePart control, bool onRight, float x, float y) =>
        control.At(onRight ? Anchors.BottomRight : Anchors.BottomLeft, onRight ? -x : x, y);

    static SceneObject Cap(Key key, float x = 0) => KeyLight.Build(key).At(Anchors.Bottom, x, -16);

    /// <summary>Its first child holds all that is seen of it.</summary>
    static T Pedal<T>(Key key, Func<bool, Sprite> look, Func<Image, Image, T> create) where T : BasePedalView
    {
        // The pressed image starts inactive to agree with State, which starts false; BasePedalView
        // swaps the two from then on.
        Image released = Theme.Picture(look(false)), pressed = Theme.Picture(look(true)).Inactive();
        Vector2 size = look(false).NativeSize;
        // The view sits on the outer node and the pictures on Face, so tilt steering can move what
        // is seen without moving the view's own node.
        return UiNode.Of(create(released, pressed), UiNode.Create("Face", released, pressed, Cap(key)).Sized(size.X, size.Y)).Sized(size.X, size.Y);
    }

    /// <summary>S too drives backwards from a standstill, so it is the key shown here, as it is on the brake.</summary>
    static ReverseView Reverse()
    {
        var pedal = Theme.Picture(ControlSprites.Reverse);
        return UiNode.Of(new ReverseView(pedal.Object), pedal, Cap(Key.S)).Sized(ControlSprites.Reverse.NativeSize.X, ControlSprites.Reverse.NativeSize.Y);
    }

    static SceneObject Buttons()
    {
        static SteeringButton Button(Key key, Icon arrow) =>
            Pedal(key, held => ControlSprites.Steer(arrow, held), (up, down) => new SteeringButton { PedalReleasedImage = up, PedalPressedImage = down })
                .Named($"Steer{arrow}");

        SteeringButton left = Button(Key.A, Icon.Left), right = Button(Key.D, Icon.Right);
        return Theme.Row(left, right).Spaced(18).With(new ButtonSteeringView(left, right));
    }

    /// <summary>
    /// SteerView turns the object it sits on, so the key caps are its siblings; as its children
    /// they would turn with the wheel.
    /// </summary>
    static SceneObject Wheel() =>
        UiNode.Create("Steering", UiNode.Of(new SteerView(), new Image(ControlSprites.Wheel)), Cap(Key.A, -84), Cap(Key.D, 84)).Sized(230, 216);

    static SceneObject Tilt(ThrottleView throttle, BrakeView brake)
    {
        var phone = Theme.Picture(ControlSprites.Phone).Shifted(0, 10);
        // Child 0 is the Face that Pedal makes. Another child put before it would be moved in its
        // place.
        var view = new AccSteerView { movableThrottleImage = throttle.Object.Children[0].Rect(), movableBrakeImage = brake.Object.Children[0].Rect() };
        return UiNode.Of(new TiltPad(phone.Object), view, new Image(ControlSprites.TiltPad), phone, Cap(Key.A, -84), Cap(Key.D, 84)).Sized(258, 150).Object;
    }

    static NosView Nitro()
    {
        Image released = Theme.Picture(ControlSprites.NitroButton(false)), pressed = Theme.Picture(ControlSprites.NitroButton(true)).Inactive();
        // The share of .7 lasts only until NosView starts, when its Show sets the sprite from the
        // real amount.
        Image fill = Theme.Picture(ControlSprites.TankFill(.7f, glows: true)), full = Theme.Picture(ControlSprites.TankGlow).Inactive();
        fill.Colour = Theme.Cyan;
        var dial = UiNode.Create("Dial", full, Theme.Picture(ControlSprites.Tank), fill, released, pressed);
        // The scale peaks at 1.22 when time is .25 and is back to 1 at each half, so a length of 2
        // ends with the dial at its normal size.
        var throb = new ClipPlayer(new Clip("AttractNos", 2).Track(time => dial.LocalScale = new(1 + .22f * MathF.Abs(MathF.Sin(time * MathF.Tau)))));
        var view = new NosView
        {
            PedalReleasedImage = released,
            PedalPressedImage = pressed,
            FillImage = fill,
            FullNosBackground = full.Object,
            AttractNosAnimation = throb,
        };
        return UiNode.Of(view, throb, dial, Cap(Key.Space).Shifted(0, -10)).Sized(122, 122);
    }
}
