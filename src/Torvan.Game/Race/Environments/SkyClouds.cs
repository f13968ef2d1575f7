namespace Torvan.Game.Race.Environments;

/// <summary>Hangs drifting clouds over the first few hundred metres of a course.</summary>
public sealed class SkyCloudsGeneratorView(params Template[] cloudPrefabs) : View
{
    const float Spacing = 3.3f;

    [Inject] public ILevelModel levelModel { get; init; } = null!;

    public int cloudCount { get; init; } = 100;

    public void Generate()
    {
        for (int k = 0; k < cloudCount && levelModel.LevelView?.StartPoint is { } start; k++)
        {
            var cloud = Rng.Pick(cloudPrefabs).Instantiate(start);
            cloud.LocalScale = new(Rng.Range(1.2f, 2.5f));
            cloud.Translate(new(Rng.Below(-35, 30), Spacing * k, Rng.Range(6.4f, 14)));
            cloud.Add(new SkyCloudsMoverView { moveCoeff = Rng.Range(.4f, 3.8f) });
        }
    }
}

public sealed class SkyCloudsGeneratorMediator : EventMediator<SkyCloudsGeneratorView>
{
    public override void OnRegister() => view.Generate();
}

/// <summary>Drifts along its own -x; at the edge of the field it shrinks, and grows again on the far side.</summary>
public sealed class SkyCloudsMoverView : View
{
    const float Edge = -40, FieldWidth = 80, ShrunkSize = .2f, ShrinkTime = 1.2f, GrowTime = .2f;

    bool animationStarted;

    /// <summary>Metres a second.</summary>
    public float moveCoeff { get; init; } = .1f;

    protected override void OnUpdate()
    {
        if (Object.LocalPosition.X > Edge)
        {
            Object.Translate(-Vector3.UnitX * moveCoeff * Time.Delta);
        }
        else if (!animationStarted)
        {
            animationStarted = true;
            Object.TweenScale(ShrunkSize, ShrinkTime).Then(Wrap);
        }
    }

    void Wrap()
    {
        Object.Translate(Vector3.UnitX * FieldWidth);
        Object.TweenScale(1, GrowTime);
        animationStarted = false;
    }
}

/// <summary>Nothing to do: a cloud drifts by itself and answers nobody.</summary>
public sealed class SkyCloudsMoverMediator : EventMediator<SkyCloudsMoverView>;
