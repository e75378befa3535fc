namespace Kelvarns.Game.Ui.Economy.Skills;

/// <summary>The main hero's skill tree.</summary>
public sealed class SkillTreePanel : UserInterfacePanel
{
    // SEAM
}
