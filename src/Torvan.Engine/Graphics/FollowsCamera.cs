namespace Torvan.Engine.Graphics;

/// <summary>Carries a backdrop along with the main camera, over the ground plan, so that it is never reached.</summary>
public sealed class FollowsCamera : Component
{
    protected internal override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Object.Position = camera.Object.Position with { Y = Object.Position.Y };
    }
}
