namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>The alehouse's drinks and its brawl.</summary>
public sealed class WitchingAlehousePanel : UserInterfacePanel
{
    // SEAM
}
