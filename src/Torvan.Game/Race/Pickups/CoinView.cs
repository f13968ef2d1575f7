using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Pickups;

public enum CoinViewEvent { Picked, End }

/// <summary>A coin of the course. It sits on the child that turns.</summary>
public sealed class CoinView : View
{
    const float TurnSpeed = 350, Radius = .5f;

    bool picked;

    public static SceneObject Build() =>
        new(CourseNames.Coin, new SceneObject("Disc", new CoinView(), Pickup.Trigger(), Pickup.Look(PickupModels.Coin))) { Tag = CourseTags.Coin };

    protected override void OnStart() => Object.EulerAngles = new(0, Rng.Below(0, 180), 0);

    protected override void OnUpdate()
    {
        if (Camera.Main?.Frustum.Sees(Object.Position, Radius) == true)
            Object.TurnAboutUp(TurnSpeed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (picked || !other.IsPlayer())
            return;
        picked = true;
        dispatcher.Dispatch(CoinViewEvent.Picked);
        dispatcher.Dispatch(CoinViewEvent.End);
        Object.Parent!.Active = false;
    }
}

/// <summary>A coin that falls from the sky, and is lost when it hits anything but the car.</summary>
public sealed class DropCoinView : View
{
    bool picked;

    public static SceneObject Build() => new(CourseNames.DropCoin,
        new DropCoinView(),
        new RigidBody { Mass = .2f },
        new SphereCollider(.45f),
        new SceneObject("Disc", Pickup.Look(PickupModels.Coin), new Spinner(Pickup.TurnSpeed)))
    { Tag = CourseTags.Coin };

    protected override void OnCollision(Collision collision)
    {
        if (!collision.Other.IsPlayer())
        {
            Object.Destroy();
        }
        else if (!picked)
        {
            picked = true;
            dispatcher.Dispatch(CoinViewEvent.Picked);
            dispatcher.Dispatch(CoinViewEvent.End);
        }
    }
}

public sealed class CoinMediator : EventMediator<View>
{
    public override void OnRegister() => OnView(CoinViewEvent.Picked, () =>
    {
        dispatcher.Play(AudioClipType.PickCoin);
        dispatcher.Dispatch(CollectibleVfxEvents.CoinCollected);
    });
}

/// <summary>A coin for show: it hops away from the car and counts for nothing.</summary>
public sealed class CoinControllerView : View
{
    const float HopHeight = 2, HopTime = .3f, ShrinkTime = .4f;

    public static SceneObject Build() =>
        new(CourseNames.DecorCoin, new CoinControllerView(), Pickup.Trigger(), Pickup.Turning(PickupModels.Coin))
        { Tag = CourseTags.Decoration };

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Object.Get<Collider>()?.DestroyNow();
        Object.TweenScale(0, ShrinkTime).Then(Object.Destroy);
        Object.TweenPosition(Object.Position + Vector3.UnitY * HopHeight, HopTime);
    }
}

/// <summary>Nothing to do: a coin for show counts for nothing, so nobody hears of it.</summary>
public sealed class CoinControllerMediator : EventMediator<CoinControllerView>;
