/*
 * Saves the injected player through the back end, which needs to be logged in already.
 */
namespace Torvan.Game.Core.Saving;

public sealed class SaveCommand : Command
{
    [Inject] public required IBackEndService backEndService { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void Execute() => backEndService.SaveGame(playerModel);
}
