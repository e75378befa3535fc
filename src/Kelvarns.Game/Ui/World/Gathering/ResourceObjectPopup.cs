namespace Kelvarns.Game.Ui.World.Gathering;

/// <summary>Gathers from a resource node.</summary>
public sealed class ResourceObjectPopup : UserInterfacePanel
{
    // SEAM
}
