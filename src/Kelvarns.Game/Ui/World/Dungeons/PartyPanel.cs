namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The party screen.</summary>
public sealed class PartyPanel : UserInterfacePanel
{
    // SEAM
}
