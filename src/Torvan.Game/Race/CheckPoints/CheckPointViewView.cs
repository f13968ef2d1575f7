using Torvan.Art.Props;
using Torvan.Art.Sounds;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Race.CheckPoints;

/// <summary>An arch that notes where and when the car passed, so that a failed run can go on from there.</summary>
public sealed class CheckPointViewView : View
{
    const float FadeStep = .05f;

    readonly Material CheckPointAlevMat = new(Shading.Unlit) { Tint = Colour.White.WithAlpha(0) };
    readonly SceneObject CheckpointCoin = new(nameof(CheckpointCoin), Pickup.Look(PickupModels.Coin), new Spinner(Pickup.TurnSpeed))
    {
        LocalPosition = new(0, 3.4f, 0),
        LocalScale = new(1.5f),
    };

    // The editor shows and test-drives checkpoints with no race around them.
    [Inject(Optional = true)] public IGameModel? gameModel { get; init; }
    [Inject(Optional = true)] public ILevelModel? levelModel { get; init; }
    [Inject(Optional = true)] public IVehicleModel? vehicleModel { get; init; }
    [Inject(Optional = true)] public IApplicationLogger? applicationLogger { get; init; }

    public bool IsActivated { get; private set; }

    /// <summary>In the frame of a road piece.</summary>
    public static SceneObject Build()
    {
        var view = new CheckPointViewView();
        return new(CourseNames.CheckPoint,
            view,
            Gate.Trigger(),
            new SoundSource { Clip = Signals.CheckpointPassed, Volume = .7f },
            new SceneObject(CourseNames.StartPoint).Standing(at: new(0, .1f, 1)),
            new SceneObject("Arch",
                [new MeshRenderer(CheckPointModels.Arch), .. Overhead.Over(0, 0, CheckPointModels.Span),
                new SceneObject("CheckpointAlevi",
                    [new MeshRenderer(CheckPointModels.Beacons) { Material = view.CheckPointAlevMat }, .. Overhead.Over(0, 0, CheckPointModels.Span)]),
                view.CheckpointCoin]).Standing())
        { Tag = CourseTags.CheckPoint };
    }

    // The course is rebuilt for a continue, and the checkpoint that the car comes back to should look passed.
    protected override void OnStart()
    {
        if (gameModel?.LastCheckPoint?.Position == Object.Child(CourseNames.StartPoint)!.Position)
            (CheckpointCoin.Active, IsActivated) = (false, true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        CheckpointCoin.Active = false;
        if (gameModel is { CheckPointUsed: true })
            return;
        if (gameModel != null)
            TakeSnapshot(gameModel);
        (Object.Require<Collider>().Enabled, IsActivated) = (false, true);
        Object.Require<SoundSource>().Play();
    }

    protected override void OnUpdate()
    {
        if (IsActivated && CheckPointAlevMat.Tint.A < 1)
            CheckPointAlevMat.Tint = Colour.White.WithAlpha(Maths.Clamp01(CheckPointAlevMat.Tint.A + FadeStep));
    }

    void TakeSnapshot(IGameModel race)
    {
        if (levelModel != null && vehicleModel != null)
            applicationLogger?.CheckpointPassed(levelModel.CurrentLevelIndex, vehicleModel.CurrentVehicle.Id, checkpoint_id: 0);
        var start = Object.Child(CourseNames.StartPoint)!;
        race.LastCheckPoint = World.Persistent.Add(new SceneObject(CourseNames.CheckPoint) { LocalPosition = start.Position, LocalRotation = start.Rotation });
        (race.CheckPointTime, race.CheckPointTimeRemaining) = (race.CurrentTime, race.RemainingTime);
        (race.CheckPointCoin, race.CheckPointTimerCount) = (race.LastResult.CollectedCoin, race.LastResult.CollectedTimer);
    }
}

/// <summary>Nothing to do: the arch takes the snapshot itself, with the models that it is given, so that the editor can show one without a race.</summary>
public sealed class CheckPointViewMediator : EventMediator<CheckPointViewView>;
