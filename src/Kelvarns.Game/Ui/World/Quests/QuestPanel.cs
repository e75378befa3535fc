/*
 * Lists the quests as tiles beside a notice that counts the available and completed ones. SetInfo
 * rebuilds both the grid and the counts from the database and the player's state, on each opening
 * and again when a quest is completed while the panel is enabled. A tap on a tile hands its quest
 * to the preview panel, whose completion event then brings the change back here.
 */
namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>The quest log: the open quests by level, then the completed ones.</summary>
public sealed class QuestPanel : UserInterfacePanel
{
    private readonly Grid questWidgetsContainer = new(2, gap: 8);
    private readonly Label availableText = Written("", TextStyle.Figure);
    private readonly ProgressBar completedBar = new(Theme.GreenBar, height: 22);

    public QuestPanel()
    {
        var notice = new Column(Theme.SmallGap)
        {
            new Emblem("icon:scroll-quill/leather"),
            Written("By order of the Crown", TextStyle.Heading),
            Written("Bring what is asked for, and be paid in gold, gear and safe passage.", TextStyle.Body.Centered),
            new Spacer(),
            availableText,
            Written("Available quests", TextStyle.Subheading.Centered),
            completedBar,
        };
        scrollRect = new ScrollView { questWidgetsContainer.Pad(8) };
        Content = Dialog.Full("Quests", new Row
        {
            notice.On(new Parchment()).Pad(Theme.LargeGap).Wide(230),
            scrollRect.On(Theme.Well).Grow(),
        });
    }

    public override void Open()
    {
        SetInfo();
        base.Open();
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled panel does not redraw; Open catches up on what it
    /// missed.
    /// </summary>
    protected override void OnEnable() => PlayerEvents.CompleteQuest += OnQuestCompleted;

    protected override void OnDisable() => PlayerEvents.CompleteQuest -= OnQuestCompleted;

    private static Label Written(string text, TextStyle style) => new(text, style) { Color = Parchment.Ink };

    private static QuestWidget Tile(Quest quest) =>
        new QuestWidget(quest, () => Hud.GetQuestPreviewPanel().SetInfo(quest)).Named($"Quest:{quest.id}");

    private void OnQuestCompleted(Quest quest) => SetInfo();

    private void SetInfo()
    {
        // Hidden quests are dropped first, so they count neither in the tiles nor in the totals.
        var listed = GameDatabase.Current.quests.FindAll(quest => !quest.isHiddenInQuestPanel);
        var completed = listed.FindAll(quest => Player.IsQuestCompleted(quest.id));
        // Sorting is stable, so open quests of equal level keep their database order, as the
        // completed ones do among themselves.
        var open = listed.Except(completed).OrderBy(quest => quest.fromLevel).ToList();
        questWidgetsContainer.Fill(open.Concat(completed).Select(Tile));
        // Counts open quests within the account's level: at level 5, open quests from levels 3, 5
        // and 8 give 2, though all three are listed.
        availableText.Text = Texts.Number(open.Count(quest => quest.fromLevel <= Player.GetAccountLevel()));
        completedBar.Text = Texts.Format("Completed: {0}/{1}", completed.Count, listed.Count);
        completedBar.Set(completed.Count, listed.Count);
    }
}
