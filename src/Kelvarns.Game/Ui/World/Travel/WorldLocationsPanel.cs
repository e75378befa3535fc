namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>The world map.</summary>
public sealed class WorldLocationsPanel : UserInterfacePanel
{
    // SEAM
}
