namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>A quest's head: its title, category and level, and whether it is available, locked or completed.</summary>
public sealed class QuestWidget : Tappable
{
    private const float TileHeight = 76;

    // An available quest's tile takes the waiting colour throughout, as the others keep the plain one.
    private static readonly Frame Available = Theme.TileOf(Theme.Caution);

    public QuestWidget(Quest quest, Action? onTap = null)
        : base(onTap)
    {
        var player = PlayerCharacter.Current;
        var completed = player.IsQuestCompleted(quest.id);
        var available = !completed && quest.fromLevel <= player.GetAccountLevel();
        (Height, Background, Alpha) = (TileHeight, available ? Available : Theme.Card, completed ? 0.6f : 1);
        var mark = completed ? Icons.Done : available ? "icon:scroll-unfurled" : Icons.Locked;
        var subject = quest.rewardItems.Concat(quest.lootItems).FirstOrDefault()?.sprite ?? "icon:wax-seal/blood";
        Add(new Row
        {
            new Image(subject, Theme.SmallTile).Pad(Theme.SmallGap).On(Theme.Slot),
            new Column(gap: 4, Align.Center)
            {
                new Label(quest.title, TextStyle.Subheading),
                new Row
                {
                    new Label(quest.GetCategoryName(), TextStyle.Overlay.Left) { Color = quest.GetCategoryColor() }.Grow(),
                    new Label(Texts.Format("Level {0}", quest.fromLevel), TextStyle.Caption.OneLine) { Color = Theme.Text },
                },
            }.Grow(),
            new Image(mark, Theme.SmallIcon),
        }.Pad(10, 0));
    }
}
