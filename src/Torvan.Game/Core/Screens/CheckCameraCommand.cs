namespace Torvan.Game.Core.Screens;

/// <summary>Ties the screens' canvas to the race camera, unless the garage or the map has a camera of its own.</summary>
[Dormant("Ties the screens' canvas to a camera; no key is bound to it.")]
public sealed class CheckCameraCommand : Command
{
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void Execute() => screenModel.Canvas?.WorldCamera =
        (World.Find("GarageCamera") ?? World.Find("RouteCamera")) != null ? null : World.Find("LevelCamera")?.Get<Camera>();
}
