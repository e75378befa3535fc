namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The chain of missions that opens the artifact dungeon.</summary>
public sealed class ArtifactDungeonPanel : UserInterfacePanel
{
    // SEAM
}
