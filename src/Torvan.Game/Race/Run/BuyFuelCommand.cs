namespace Torvan.Game.Race.Run;

/// <summary>Does nothing. The fuel panel's confirmation runs the callback that its caller gave <see cref="IScreenModel.ShowBuyFuelPanel(int, PanelCallback)"/>.</summary>
[Dormant("Bound to no key: a confirmed fuel purchase runs the callback that came with it, and no command answers GameEvent.BuyFuel.")]
public sealed class BuyFuelCommand : Command
{
    public override void Execute() { }
}
