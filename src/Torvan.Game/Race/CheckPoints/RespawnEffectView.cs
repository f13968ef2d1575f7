/*
 * Shows rings rising round the car after a retry from a checkpoint, then makes the car's mesh
 * visible. Build makes the rings inactive with a looping clip that plays by itself; the mediator
 * answers GameEvent.Retry by activating them for the length of Duration.
 */
using Torvan.Art.Props;

namespace Torvan.Game.Race.CheckPoints;

/// <summary>Rings of light that rise round a car that has come back at a checkpoint.</summary>
public sealed class RespawnEffectView(SceneObject meshRoot) : View
{
    const int Rings = 3;
    const float Duration = 3, RiseTime = 1.1f, RiseHeight = 2.2f;

    [Inject(Optional = true)] public IGameModel? gameModel { get; init; }

    /// <param name="meshRoot">What is seen of the car.</param>
    public static SceneObject Build(SceneObject meshRoot)
    {
        // Each ring has a renderer of its own, because the clip gives each a different tint.
        var rings = Modelling.Each(Rings, _ => new MeshRenderer(CheckPointModels.RespawnRing, Shading.Unlit));
        var effect = new SceneObject("Rings", [.. rings.Select(ring => new SceneObject("Ring", ring))]);
        var rise = new Clip("Respawn", RiseTime, loops: true).Track(time =>
        {
            for (int i = 0; i < Rings; i++)
            {
                // The rings are a third of a cycle apart, and the cast keeps i / Rings from
                // rounding down to 0. At 0.55 s the shares are 0.5, 0.83 and 0.17, so the rings
                // stand at heights 1.1, 1.83 and 0.37, the higher the fainter.
                float share = (time / RiseTime + i / (float)Rings) % 1;
                rings[i].Object.LocalPosition = Vector3.UnitY * share * RiseHeight;
                rings[i].Material.Tint = Colour.White.WithAlpha(1 - share);
            }
        });

        // On real time, because the game stands still for the countdown.
        return new("RespawnEffect", new RespawnEffectView(meshRoot), effect.With(new ClipPlayer(rise) { AutoPlay = true, OnRealTime = true }).Inactive());
    }

    public void PlayRespawnAnimation()
    {
        // Also returns when there is no game model, since null does not match the pattern.
        if (gameModel is not { CheckPointUsed: true })
            return;
        // The rings are found by position, so they must stay the first child that Build gives this
        // node.
        var rings = Object.Children[0];
        rings.Active = true;
        // meshRoot is only shown here and not hidden, so until the rings end the mesh stays as
        // other code left it.
        After(Wait.Seconds(Duration), () => (rings.Active, meshRoot.Active) = (false, true));
    }
}

public sealed class RespawnEffectMediator : EventMediator<RespawnEffectView>
{
    public override void OnRegister() => OnContext(GameEvent.Retry, view.PlayRespawnAnimation);
}
