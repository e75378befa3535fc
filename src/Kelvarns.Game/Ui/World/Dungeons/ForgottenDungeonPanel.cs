namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The entrance of a forgotten dungeon.</summary>
public sealed class ForgottenDungeonPanel : UserInterfacePanel
{
    // SEAM
    public void Open(DungeonTemplate dungeonTemplate) { }
}
