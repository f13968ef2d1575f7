/*
 * A folding panel whose four sliders write straight into the car's VehicleViewConfig, while the
 * camera takes the values up only when Apply or Defaults switches it off and on. Build has to run
 * before OnStart, which finds the car, loads its present values into the sliders and folds the
 * panel away. The ground buttons change a shared material and need no applying.
 */
namespace Torvan.Game.Driving.Tuning;

/// <summary>Edits the chase camera's distances and heights, and swaps the picture on the ground.</summary>
public sealed class MaterialChanger : FoldingTool
{
    // The sliders count in tenths of a metre.
    const float Unit = .1f, Least = 10, Most = 100;

    /// <summary>
    /// The order is shared with the tuples in SlidersUpdated and OnStart, so a change here must be
    /// made there too. The defaults are in slider units: 22.5 stands for 2.25 m.
    /// </summary>
    static readonly (string Caption, float Default)[] Values = [("Default Distance", 40), ("Default Height", 27), ("Nos Distance", 30), ("Nos Height", 22.5f)];

    readonly Label[] labels = Modelling.Each(Values.Length, _ => Theme.Text(16));
    Slider[] sliders = [];
    VehicleViewConfig mViewConfig = null!;

    public required Material YolMat { get; init; }

    public required Sprite[] YolTex { get; init; }

    public SceneObject Build()
    {
        // One slider for each entry of Values, in the same order; moving any of them rewrites all
        // four settings.
        sliders = Array.ConvertAll(Values, value => Theme.Slider(250, _ => SlidersUpdated()).Named(value.Caption));
        return Fold("Camera",
        [
            .. labels.Zip(sliders, (label, slider) => Theme.Column(label, slider).Spaced(0)),
            Theme.Row(DebugWidgets.Button("Defaults", DefaultValues), DebugWidgets.Button("Apply", ApplyChanges)),
            Theme.Row([.. YolTex.Select((_, index) => DebugWidgets.Button($"Ground {index + 1}", () => ChangeTexture(index)))]),
        ]);
    }

    /// <summary>
    /// Counts from 0, so the button "Ground 1" passes 0.
    /// </summary>
    public void ChangeTexture(int index) => YolMat.Texture = YolTex[index];

    public void SlidersUpdated()
    {
        // Reads four sliders by position, so it fails if Build has not made them yet.
        float[] metres = Array.ConvertAll(sliders, slider => slider.Value * Unit);
        (mViewConfig.defaultDistance, mViewConfig.defaultHeight, mViewConfig.nosDistance, mViewConfig.nosHeight) = (metres[0], metres[1], metres[2], metres[3]);
        for (int i = 0; i < labels.Length; i++)
            labels[i].Text = $"{Values[i].Caption} ({metres[i]:0.00})";
    }

    public void DefaultValues()
    {
        // SetSliders has already written the defaults into the config when ApplyChanges makes the
        // camera read it.
        SetSliders(Values.Select(value => value.Default));
        ApplyChanges();
    }

    /// <summary>The rig reads the car's framing afresh when it is enabled.</summary>
    public static void ApplyChanges()
    {
        var camera = Camera.Main!.Object;
        camera.Active = false;
        camera.Active = true;
    }

    protected override void OnStart()
    {
        mViewConfig = DebugWidgets.FindCar().Object.Require<VehicleViewConfig>();
        float[] metres = [mViewConfig.defaultDistance, mViewConfig.defaultHeight, mViewConfig.nosDistance, mViewConfig.nosHeight];
        // Turns metres into slider units, so a distance of 4 m puts the slider at 40.
        SetSliders(metres.Select(value => value / Unit));
        // The tool starts unfolded, so this first toggle hides it.
        ShowHide();
    }

    void SetSliders(IEnumerable<float> positions)
    {
        // Assigned from left to right, so the range is in place before the value.
        foreach (var (slider, position) in sliders.Zip(positions))
            (slider.Min, slider.Max, slider.Value) = (Least, Most, position);
        // Brings the captions and the config into line once all the sliders have their positions.
        SlidersUpdated();
    }
}
