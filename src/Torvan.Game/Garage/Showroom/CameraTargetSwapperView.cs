using Torvan.Game.Garage.Dressing;

namespace Torvan.Game.Garage.Showroom;

/// <summary>Swings the whole camera rig round to the part that a vinyl is tried on: half of them face away, and the roof is seen only from above.</summary>
/// <param name="restingYaw">The way that the rig faces while no part is chosen.</param>
public sealed class CameraTargetSwapperView(float restingYaw) : View
{
    const float defaultTweenDuration = .5f, RoofPitch = 26;

    /// <summary>Added to each part's own direction, so that none is seen flat on.</summary>
    static readonly Vector3 TowardsLeftHeadlamp = new(-.16f, 0, .36f);

    Vector2 pitchAndYaw;

    public void Show(VinylPart part)
    {
        Vector3 from = part.Outward + part.Object.Rotation.Turn(TowardsLeftHeadlamp);
        SwingTo(new(part.Outward.Y * RoofPitch, Maths.DeltaAngle(restingYaw, MathF.Atan2(-from.X, -from.Z) / Maths.Degree)));
    }

    public void Rest() => SwingTo(default);

    void SwingTo(Vector2 target)
    {
        Vector2 start = pitchAndYaw;
        Tween.Kill(this);
        Tween.Value(this, 0, 1, defaultTweenDuration, t =>
        {
            pitchAndYaw = Vector2.Lerp(start, target, t);
            Object.LocalRotation = Maths.Euler(pitchAndYaw.X, pitchAndYaw.Y + restingYaw, 0);
        }).Eased(Ease.InOutSine);
    }
}

public sealed class CameraTargetSwapperMediator : EventMediator<CameraTargetSwapperView>
{
    public override void OnRegister()
    {
        OnContext(GameEvent.CameraFocus, e => view.Show(e.As<SceneObject>().Require<VinylPart>()));
        OnContext(VinylShopEvent.EndPreviewVinyl, view.Rest);
    }
}
