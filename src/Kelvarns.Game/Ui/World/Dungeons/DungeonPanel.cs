namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The dungeon hall.</summary>
public sealed class DungeonPanel : UserInterfacePanel
{
    // SEAM
}
