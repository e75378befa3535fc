/*
 * Describes what a quest takes and what it gives, with each item list matched by index to its list
 * of counts. The two methods turn the category into the text and colour that stand for it.
 */
namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>Items handed in, once, for a reward.</summary>
public sealed class Quest
{
    public int id { get; init; }

    public string title { get; init; } = "";

    /// <summary>
    /// Left unset, it is LOCATION_ACCESS, the first value of the enum.
    /// </summary>
    public QuestCategory category { get; init; }

    public int fromLevel { get; init; }

    public bool isHiddenInQuestPanel { get; init; }

    public List<GameItem> lootItems { get; init; } = [];

    [PairedWith(nameof(lootItems))]
    public List<int> lootItemsCount { get; init; } = [];

    public List<GameItem> rewardItems { get; init; } = [];

    [PairedWith(nameof(rewardItems))]
    public List<int> rewardItemsCount { get; init; } = [];

    public int rewardGold { get; init; }

    public int rewardExp { get; init; }

    public int rewardProsperity { get; init; }

    /// <summary>
    /// A category without an arm gives an empty name, not an error.
    /// </summary>
    public string GetCategoryName() => category switch
    {
        QuestCategory.LOCATION_ACCESS => "Location access",
        QuestCategory.EQ => "Equipment",
        QuestCategory.USEFUL => "Useful",
        _ => "",
    };

    /// <summary>
    /// A category without an arm is shown in white.
    /// </summary>
    public SKColor GetCategoryColor() => (SKColor)(category switch
    {
        QuestCategory.LOCATION_ACCESS => new SKColorF(1, 0.89f, 0.44f),
        QuestCategory.EQ => new SKColorF(1, 0, 0.94f),
        QuestCategory.USEFUL => new SKColorF(0, 1, 0.51f),
        _ => new SKColorF(1, 1, 1),
    });
}
