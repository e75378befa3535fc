/*
 * Wraps the skill tree widget in a full dialog and fills it anew on each opening, so points gained
 * in the meantime are counted.
 */
namespace Kelvarns.Game.Ui.Economy.Skills;

/// <summary>The main hero's skill tree.</summary>
public sealed class SkillTreePanel : UserInterfacePanel
{
    private readonly SkillTreeWidget skillTreeWidget = new();

    public SkillTreePanel()
    {
        var help = new HelpIcon("Each level gives a skill point. Passive skills always work; up to three active ones fit in your deck.");
        Content = Dialog.Full("Skill tree", skillTreeWidget).With(dialog => dialog.AddToHeader(help));
    }

    public override void Open()
    {
        // A class without a tree gets an empty template, which shows no tiers instead of failing
        // on null.
        skillTreeWidget.SetInfo(GameDatabase.Current.GetSkillTreeTemplate(Player.characterClass) ?? new(), isPreview: false);
        base.Open();
    }

    public override void Close()
    {
        // The hero screen underneath shows the stats that passive skills raise.
        if (IsEnabled)
        {
            Hud.GetInventoryPanel().RefreshIfActive();
        }

        base.Close();
    }
}
