namespace Kelvarns.Game.State.Templates.Items;

/// <summary>How rare an item, skill or card is.</summary>
public enum EqItemQuality
{
    NORMAL,
    ARTIFACT,
    UNCOMMON,
    RARE,
    EPIC,
    LEGENDARY,
}
