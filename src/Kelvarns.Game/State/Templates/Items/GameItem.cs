namespace Kelvarns.Game.State.Templates.Items;

/// <summary>An item as it is authored. Every upgrade level of it shares this one template.</summary>
public sealed class GameItem : StatBlock
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public Picture? sprite { get; init; }

    public EqItemSlotType Type { get; init; }

    public AttackType AttackType { get; init; }

    public EqItemQuality Quality { get; init; }

    public EqItemConsumableType ConsumableType { get; init; }

    public int DurationInSeconds { get; init; }

    /// <summary>A material: it can be neither worn nor used.</summary>
    public bool IsLootItem { get; init; }

    /// <summary>Automatic play may use it to heal in battle.</summary>
    public bool IsHealItem { get; init; }

    /// <summary>One unit is spent each time its card is played.</summary>
    public bool IsConsumable { get; init; }

    /// <summary>Used from the inventory or a hotkey; gives no bonus when worn.</summary>
    public bool IsUsable { get; init; }

    public bool PreventAddToEq { get; init; }

    public int Damage { get; init; }

    public int SellCost { get; init; }

    /// <summary>Percent of extra battle experience while the elixir is active.</summary>
    public int ExpBoost { get; init; }

    public ItemsSet? Set { get; set; }

    /// <summary>The cards that the item gives its wearer.</summary>
    public CardLibrary? CardLibrary { get; init; }

    public string GetQualityName() => Quality.GetName();

    public SKColor GetQualityColor() => Quality.GetColor();

    public string GetEqSlotLabel() => this switch
    {
        { IsLootItem: true } => "Loot item",
        { IsUsable: true } => "Usable",
        _ => Type.GetLabel(),
    };
}
