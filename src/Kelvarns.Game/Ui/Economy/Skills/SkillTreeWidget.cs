/*
 * Shows a skill tree twice, as a chart and as a scrolling list of tiles by tier. SetInfo stores
 * the tree and the preview flag, and Render builds both views from the same grouped rows. Tapping
 * a node in the chart calls Select, which finds the skill's tile and brings it into view. An
 * upgrade made on a tile calls Render again, because it can change the points left and unlock
 * other skills.
 */
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.Ui.Economy.Skills;

/// <summary>A class's skill tree, to spend points in or, before a class is chosen, only to look at.</summary>
public sealed class SkillTreeWidget : Row
{
    private const float ChartWidth = 440;

    private readonly Image skillTreeImage = new(size: Theme.Icon);
    private readonly Label skillTreeNameText = new(TextStyle.Title.Left);
    private readonly Label availablePointsText = new(TextStyle.Figure);
    private readonly Row skillUpgradePanel;
    private readonly SkillChart chart;
    private readonly Column skillTreeRowsContainer = new();
    private readonly ScrollView scroll;
    /// <summary>
    /// Filled by MakeTile during Render. The chart gets the same rows, so each node that can be
    /// tapped has its entry here.
    /// </summary>
    private readonly Dictionary<SkillTemplate, SkillWidget> tiles = [];
    private SkillTreeTemplate currentSkillTreeTemplate = new();
    private bool isPreviewWindow;

    public SkillTreeWidget()
    {
        chart = Add(new SkillChart(Select).Wide(ChartWidth));
        skillUpgradePanel = new Row { new Label("Skill points", TextStyle.Subheading), availablePointsText };
        scroll = new ScrollView { skillTreeRowsContainer }.Pad(10).On(Theme.Well);
        Add(new Column(Theme.SmallGap) { new Row { skillTreeImage, skillTreeNameText.Grow(), skillUpgradePanel }, scroll.Grow() }.Grow());
    }

    /// <summary>Shown as a preview each time the widget is switched on.</summary>
    public SkillTreeTemplate? previewSkillTreeTemplate { get; set; }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public void SetInfo(SkillTreeTemplate skillTreeTemplate, bool isPreview)
    {
        (currentSkillTreeTemplate, isPreviewWindow) = (skillTreeTemplate, isPreview);
        skillTreeImage.Picture = GameDatabase.Current.GetClassBadge(skillTreeTemplate.characterClass);
        (skillTreeNameText.Text, skillUpgradePanel.Active) = (skillTreeTemplate.name, !isPreview);
        Render();
        // Only a newly set tree starts at the top; the Render that follows an upgrade does not ask
        // for it.
        scroll.ScrollToTop();
    }

    protected override void OnEnable()
    {
        // With no preview tree set, switching the widget on leaves its content to whoever calls
        // SetInfo.
        if (previewSkillTreeTemplate is { } tree)
        {
            SetInfo(tree, isPreview: true);
        }
    }

    private void Render()
    {
        availablePointsText.Text = Texts.Number(Player.skillPoints);
        availablePointsText.Color = Player.skillPoints > 0 ? Theme.Good : Theme.Bad;
        // GroupBy keeps the order in which row indexes first appear, and the tier number counts
        // the groups: indexes 0 and 2 become the first and second tiers. The template must
        // therefore list its rows from top to bottom.
        var rows = currentSkillTreeTemplate.skillTreeRowTemplates.GroupBy(entry => entry.rowIndex).ToList();
        // Tiles of the last tree must go first, or Select would still go through widgets that are
        // no longer shown.
        tiles.Clear();
        skillTreeRowsContainer.Fill(rows.Select((row, index) =>
            new Section(Texts.Format("Tier {0}", Helper.IntToRoman(index + 1)))
            {
                new Column(Theme.SmallGap).Holding(row.Select(MakeTile)),
            }));
        chart.Show(rows, isPreviewWindow);
    }

    private SkillWidget MakeTile(SkillTreeRowTemplate entry)
    {
        var lines = entry.Requirements.Select(need => Texts.Format("- {0} lv. {1}", Texts.Translate(need.Skill.name), need.Level));
        var tile = tiles[entry.skill] = new SkillWidget();
        tile.SetInfo(entry.skill, isPreview: false);
        // A skill that needs nothing gets three dashes in place of an empty text.
        tile.SetRequiredText(string.Join('\n', lines.DefaultIfEmpty("---")), entry.IsUnlockedFor(Player), isPreviewWindow);
        tile.RegisterOnUpgradeCallback(Render);
        return tile;
    }

    private void Select(SkillTemplate skill)
    {
        foreach (var (other, tile) in tiles)
        {
            // Setting every tile, not just the chosen one, also removes the mark from the last
            // selection.
            tile.Background = other == skill ? Theme.SelectedCard : Theme.Card;
        }

        scroll.Reveal(tiles[skill]);
        tiles[skill].Pulse(0.02f);
    }
}
