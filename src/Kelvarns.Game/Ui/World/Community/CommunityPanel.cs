namespace Kelvarns.Game.Ui.World.Community;

/// <summary>News and the global chat.</summary>
public sealed class CommunityPanel : UserInterfacePanel
{
    // SEAM
}
