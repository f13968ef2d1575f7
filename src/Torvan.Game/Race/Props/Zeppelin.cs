using Torvan.Art.Props;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Props;

/// <summary>Flies ahead of the car and strews coins for it to catch, and then climbs away.</summary>
public sealed class Zeppelin(Template CoinTemplate, ClipPlayer Cap) : Component
{
    const string Opening = "ZeppelinOpen", Closing = "ZeppelinClose";
    const float CoinInterval = .2f, Height = 5.5f, Mooring = 6, Speed = 12, OpensAt = .2f, ClosesAt = 3, EndsAt = 9;

    static readonly Vector3 Chute = new(0, -2, .7f);

    SceneObject? _collectibles;
    bool _closed;

    public static SceneObject Build()
    {
        var lid = new SceneObject("Cap", Prop.Moving(Roadside.Hatch, Prop.NearSight)).Placed(Chute + new Vector3(0, .3f, -.3f));
        void Swing(float angle) => lid.LocalEulerAngles = new(angle, 0, 0);
        var cap = new ClipPlayer(new Clip(Opening, .3f).Keys(Swing, (0, 0f), (.3f, 100)), new Clip(Closing, .3f).Keys(Swing, (0, 100f), (.3f, 0)));
        var zeppelin = new Zeppelin(new(CourseNames.DropCoin, DropCoinView.Build), cap);
        var craft = new SceneObject("Craft", zeppelin, Landmarks.Airship(8), lid.With(cap)).Placed(new(0, Height, Mooring));
        var flight = new ClipPlayer(new Clip("Flight", EndsAt)
            .Track(time =>
            {
                float away = MathF.Max(time - ClosesAt, 0);
                craft.LocalPosition = new(away * away * .9f, Height + away * away * 1.3f, Mooring + time * Speed);
                craft.LocalEulerAngles = new(-away * 6, away * 5, 0);
            })
            .At(OpensAt, zeppelin.Open)
            .At(ClosesAt, zeppelin.Close)
            .At(EndsAt, zeppelin.End));
        return Prop.Spanning(craft.With(flight), new SceneObject("Trigger", new ZeppelinTrigger(flight), Prop.Threshold(-4)));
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
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Anim.Play();
        Object.Destroy();
    }
}
