namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>A location before the player travels to it.</summary>
public sealed class WorldLocationPreviewPanel : UserInterfacePanel
{
    // SEAM
}
