namespace Kelvarns.Game.Ui.Economy.Skills;

/// <summary>A class's skill tree, to spend points in or, before a class is chosen, only to look at.</summary>
public sealed class SkillTreeWidget : Widget
{
    // SEAM
    public SkillTreeTemplate? previewSkillTreeTemplate { get; set; }
}
