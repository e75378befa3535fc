namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>One quest with its objectives and rewards.</summary>
public sealed class QuestPreviewPanel : UserInterfacePanel
{
    // SEAM
}
