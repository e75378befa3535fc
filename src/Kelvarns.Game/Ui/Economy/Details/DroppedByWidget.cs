namespace Kelvarns.Game.Ui.Economy.Details;

/// <summary>One place where an item can be had.</summary>
public sealed class DroppedByWidget : Row
{
    private DroppedByWidget(Picture? picture, string text)
        : base(Theme.SmallGap)
    {
        Add(new Image(picture, Theme.SmallIcon));
        Add(new Label(text, TextStyle.Caption) { Color = Theme.Text }.Grow());
    }

    /// <summary>The monsters that drop an item, the merchants that sell it and the quests that give it.</summary>
    public static List<DroppedByWidget> For(GameItem item)
    {
        var database = GameDatabase.Current;
        return
        [
            .. database.enemyTemplates
                .SelectMany(enemy => IndicesIn(enemy.Rewards), (enemy, i) => Drop(enemy, enemy.RewardsPercentChance[i])),
            .. database.merchants
                .SelectMany(merchant => IndicesIn(merchant.offer), (merchant, i) => Sale(merchant, merchant.GetBuyPrice(i))),
            .. database.quests.SelectMany(quest => IndicesIn(quest.rewardItems), (quest, _) => Reward(quest)),
        ];

        IEnumerable<int> IndicesIn(List<GameItem> items) => Enumerable.Range(0, items.Count).Where(i => items[i].Id == item.Id);
    }

    /// <summary>A monster met nowhere gets no dash after its chance, which would lead to nothing.</summary>
    private static DroppedByWidget Drop(EnemyTemplate enemy, float chance)
    {
        var places = string.Join(", ", MonsterPlaces.Of(enemy));
        var line = places.Length > 0 ? Texts.Format("- {0} ({1}%) - ", Texts.Translate(enemy.Name), chance) + places
            : Texts.Format("- {0} ({1}%)", Texts.Translate(enemy.Name), chance);
        return new(enemy.sprite, line);
    }

    private static DroppedByWidget Sale(Merchant merchant, int price) =>
        Line(Icons.Gold, Texts.Format("Merchant NPC {0}", Texts.Translate(merchant.name)), Texts.Format("{0} gold", price));

    private static DroppedByWidget Reward(Quest quest) =>
        Line("icon:scroll-unfurled", Texts.Translate("Quest"), Texts.Format("{0} quest", Texts.Translate(quest.title)));

    private static DroppedByWidget Line(Picture icon, string source, string value) => new(icon, $"- {source} ({value})");
}
