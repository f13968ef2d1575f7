/*
 * Lets a developer drag sliders that write straight into the static values of the configuration. A
 * Dial pairs a value's name and range with a delegate that returns a reference to it, so RowOf
 * reads and writes the value through that one delegate. The pages are built in a field
 * initialiser, so they exist as soon as Build has made the controller; Build then adds a button
 * for each page and shows the first. Open goes through the template at TemplatePath and leaves an
 * open panel alone.
 */
using static Torvan.Game.Core.Config.GameConfig;

namespace Torvan.Game.Driving.Tuning;

/// <summary>A developer's panel of sliders over the configuration's driving values. Changes last until the program ends.</summary>
public sealed class VehicleSettingsController : Component
{
    public const string TemplatePath = "GUI/VehicleSettingsPanel";

    const int SlidersPerPage = 7;

    /// <summary>
    /// The order decides the page: the 21 dials are cut into chunks of seven, which gives the three
    /// pages that SelectPage can show. A 22nd dial would start a fourth, which it has no way to
    /// reach.
    /// </summary>
    static readonly Dial[] Dials =
    [
        new(nameof(MaxSpeedForward), () => ref MaxSpeedForward, 30, "N0"),
        new(nameof(TireSteeringMinAngle), () => ref TireSteeringMinAngle, 45, "N0"),
        new(nameof(TireSteeringMaxAngle), () => ref TireSteeringMaxAngle, 45, "N0", Least: 5),
        new(nameof(ButtonSensivity), () => ref ButtonSensivity, 20, "0.0", Scale: 10),
        new(nameof(TireRestorationFactor), () => ref TireRestorationFactor, 20, "0.0", Scale: 10),
        new(nameof(JointDampingRate), () => ref JointDampingRate, 10000, "N0"),
        new(nameof(JointSpringRate), () => ref JointSpringRate, 50000, "N0"),
        new(nameof(WheelDampingRate), () => ref WheelDampingRate, 1, "0.00", Scale: 100),
        new(nameof(TireFriction), () => ref TireFriction, 5, "0.00"),
        new(nameof(AntiRoll), () => ref AntiRoll, 1, "0.00"),
        new(nameof(BrakeSlip), () => ref BrakeSlip, 5, "0.00"),
        new(nameof(RollingResistance), () => ref RollingResistance, 1, "0.00"),
        new(nameof(DriveSlip), () => ref DriveSlip, 10, "N0"),
        new(nameof(DriveToMaxSlip), () => ref DriveToMaxSlip, 2000, "N0"),
        new(nameof(BrakeToMaxSlip), () => ref BrakeToMaxSlip, 2000, "N0"),
        new(nameof(TractionAssist), () => ref TractionAssist, 1, "0.00"),
        new(nameof(BrakeAssits), () => ref BrakeAssits, 1, "0.00"),
        new(nameof(WheelMass), () => ref WheelMass, 1000, "N0"),
        new(nameof(SteerMaxAngle), () => ref SteerMaxAngle, 360, "N0", Least: 30),
        new(nameof(SteerRestoreSpeed), () => ref SteerRestoreSpeed, 1, "N2"),
        new(nameof(AccelerometerSensitivity), () => ref AccelerometerSensitivity, 5, "N2"),
    ];

    readonly SceneObject[] pages = [.. Dials.Chunk(SlidersPerPage).Select(page => Theme.Column([.. page.Select(RowOf)]).Spaced(2))];

    /// <summary>
    /// Returns a reference rather than a number, which a Func of float cannot do; assigning to the
    /// call's result therefore changes the configuration itself.
    /// </summary>
    delegate ref float Setting();

    public static SceneObject Build()
    {
        var panel = new VehicleSettingsController();
        // The query is lazy: the buttons are made when the list below spreads it, once.
        var tabs = panel.pages.Select((_, page) => DebugWidgets.Button($"Page{page + 1}", () => panel.SelectPage(page)));
        panel.SelectPage(0);
        return Theme.Panel([panel, Theme.Row([.. tabs, Theme.IconButton(Icon.Close, panel.OnClose, Tone.Red, 42)]), .. panel.pages]).At(Anchors.Top, 0, -90);
    }

    /// <summary>Unless it is open already.</summary>
    public static void Open(SceneObject parent)
    {
        if (World.Find<VehicleSettingsController>() == null)
            Resources.Template(TemplatePath)!.Instantiate(parent);
    }

    public void SelectPage(int page)
    {
        // Any number other than 0 or 1 shows the third page, so one page is visible whatever is
        // passed.
        for (int i = 0; i < pages.Length; i++)
            pages[i].Active = i == (page is 0 or 1 ? page : 2);
    }

    public void OnClose() => Object.Destroy();

    static SceneObject RowOf(Dial dial)
    {
        var label = Theme.Text(18, Theme.Gold, dial.Value().ToString(dial.Format)).Aligned(1).Sized(70, 24).Named(dial.Name + "Label");
        // The slider moves in scaled units, and the division brings them back. For
        // ButtonSensivity, with a scale of 10, position 37 stores 3.7 and the label shows that
        // same stored value. A scale above 1 also makes the slider step in whole numbers, so its
        // finest step is 0.1 here and 0.01 at a scale of 100.
        var slider = Theme.Slider(240, position => label.Text = (dial.Value() = position / dial.Scale).ToString(dial.Format)).Named(dial.Name + "Slider");
        (slider.Min, slider.Max, slider.WholeNumbers) = (dial.Least * dial.Scale, dial.Most * dial.Scale, dial.Scale > 1);
        slider.Value = dial.Value() * dial.Scale;
        return Theme.Row(Theme.Text(17, Theme.Muted, dial.Name).Aligned(0).Sized(230, 24), slider, label);
    }

    /// <param name="Scale">The slider's units to one of the value's.</param>
    sealed record Dial(string Name, Setting Value, float Most, string Format, float Scale = 1, float Least = 0);
}
