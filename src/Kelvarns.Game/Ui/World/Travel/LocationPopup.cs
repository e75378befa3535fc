namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>The details of a location on the world map.</summary>
public sealed class LocationPopup : UserInterfacePanel
{
    // SEAM
}
