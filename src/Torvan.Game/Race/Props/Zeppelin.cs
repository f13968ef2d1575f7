using Torvan.Art.Props;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Props;

/// <summary>Flies ahead of the car and strews coins for it to catch, and then climbs away.</summary>
public sealed class Zeppelin(Template CoinTemplate, ClipPlayer Cap) : Component
{
    /// <summary>The most coins that it drops between opening and closing.</summary>
    public const int Cargo = 14;

    const string Opening = "ZeppelinOpen", Closing = "ZeppelinClose";
    const float CoinInterval = .2f, SwingTime = .3f, Height = 5.5f, Mooring = 2, Speed = 9, OpensAt = .2f, ClosesAt = 3, EndsAt = 9;

    // It keeps as far ahead of the car as the car travels while a coin falls, but only over the straight that it is given.
    const float Lead = 8, Runway = 46;

    static readonly Vector3 Chute = new(0, -2, .7f);

    SceneObject? _collectibles;
    bool _closed;

    public static SceneObject Build()
    {
        var lid = new SceneObject("Cap", Prop.Moving(Roadside.Hatch, Prop.NearSight)).Placed(Chute + new Vector3(0, .3f, -.3f));
        void Swing(float angle) => lid.LocalEulerAngles = new(angle, 0, 0);
        var cap = new ClipPlayer(
            new Clip(Opening, SwingTime).Keys(Swing, (0, 0f), (SwingTime, Roadside.HatchOpen)),
            new Clip(Closing, SwingTime).Keys(Swing, (0, Roadside.HatchOpen), (SwingTime, 0)));
        var zeppelin = new Zeppelin(new(CourseNames.DropCoin, DropCoinView.Build), cap);
        var craft = new SceneObject("Craft", zeppelin, Landmarks.Airship(8), lid.With(cap)).Placed(new(0, Height, Mooring));
        var path = new Clip("Flight", EndsAt).At(OpensAt, zeppelin.Open).At(ClosesAt, zeppelin.Close).At(EndsAt, zeppelin.End);
        var flight = new ClipPlayer(path);
        var trigger = new ZeppelinTrigger(flight);
        path.Track(time => Fly(craft, time, trigger.Car));
        return Prop.Spanning(craft.With(flight), new SceneObject("Trigger", trigger, Prop.Threshold(-Lead)));
    }

    public void Open()
    {
        Cap.Play(Opening);
        StartRoutine(StrewCoins());
    }

    public void Close()
    {
        _closed = true;
        Cap.Play(Closing);
    }

    public void End() => Object.Destroy();

    protected override void OnStart() => _collectibles = World.Find(CourseNames.Collectibles);

    static void Fly(SceneObject craft, float time, SceneObject? car)
    {
        // Once its hatch is shut it gathers speed, and climbs away to the right.
        float away = MathF.Max(time - ClosesAt, 0);
        float along = craft.LocalPosition.Z + (Speed + away * 4) * Time.Delta;
        if (car.IfAlive() is { } chaser)
            along = MathF.Max(along, MathF.Min(craft.Parent!.ToLocal(chaser.Position).Z + Lead, Runway));
        craft.LocalPosition = new(away * away * .9f, Height + away * away * 1.3f, along);
        craft.LocalEulerAngles = new(-away * 6, away * 5, 0);
    }

    IEnumerator<Wait> StrewCoins()
    {
        while (true)
        {
            yield return Wait.Seconds(CoinInterval);
            if (_closed)
                yield break;
            var coin = CoinTemplate.Build();
            coin.SetPose(Object.ToWorld(Chute), Object.Rotation);
            coin.SetParent(_collectibles.IfAlive() ?? Object.Root, keepWorldPose: true);
        }
    }
}

/// <summary>Sets the zeppelin off, once.</summary>
public sealed class ZeppelinTrigger(ClipPlayer Anim) : Component
{
    /// <summary>What set it off.</summary>
    public SceneObject? Car { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Car = other.Object;
        Anim.Play();
        Object.Destroy();
    }
}
