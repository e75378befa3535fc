namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>The way into the memory-pairs game.</summary>
public sealed class GloomsTwinTrailsPanel : UserInterfacePanel
{
    // SEAM
}
