namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>A party dungeon with players to rent and its top five.</summary>
public sealed class DungeonPreviewPanel : UserInterfacePanel
{
    // SEAM
    public void RenderPartyPropositions(List<ServerPlayer> serverPlayers) { }

    public void RenderTop5(List<ServerPlayer> serverPlayers) { }
}
