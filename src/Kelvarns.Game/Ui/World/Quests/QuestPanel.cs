namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>The quest log.</summary>
public sealed class QuestPanel : UserInterfacePanel
{
    // SEAM
}
