/*
 * Lays out one stat as icon, name, value and bonus, where the name grows and so pushes both
 * numbers to the right. Of picks the icon and name for a bonus type, while the constructor also
 * serves stats outside that enum, such as damage. Show can be called again later to change the
 * numbers on the same row.
 */
namespace Kelvarns.Game.Ui.Economy.Stats;

/// <summary>One stat in a well: its icon and name, its value and, in green, a bonus.</summary>
public sealed class StatRow : Tappable
{
    private const float RowHeight = 34;

    private readonly Label valueText = new(TextStyle.Value);
    private readonly Label bonusText = new(TextStyle.Value) { Color = Theme.Bonus };

    public StatRow(Picture icon, string name, string value = "", SKColor? color = null)
    {
        (Height, Background, Padding) = (RowHeight, Theme.Well, new Insets(Left: 8, Right: 10));
        Add(new Row(Theme.SmallGap) { new Image(icon, 22), new Label(name, TextStyle.Caption.OneLine).Grow(), valueText, bonusText });
        valueText.Color = color;
        Show(value);
    }

    /// <summary>
    /// The last arm takes CRIT_CHANCE and any value without an arm of its own, so a new bonus type
    /// would be labelled "Critical" until it gets one.
    /// </summary>
    public static StatRow Of(EqBonusType type, string value = "", SKColor? color = null) => type switch
    {
        EqBonusType.ATTACK => new(Icons.Attack, "Attack", value, color),
        EqBonusType.HEALTH => new(Icons.Health, "Health", value, color),
        EqBonusType.MANA => new(Icons.Mana, "Mana", value, color),
        EqBonusType.SHIELD => new(Icons.Shield, "Shield", value, color),
        EqBonusType.HP_REGEN => new(Icons.Regeneration, "Regeneration", value, color),
        _ => new(Icons.Critical, "Critical", value, color),
    };

    /// <summary>The sign that follows a stat's value.</summary>
    public static string UnitOf(EqBonusType type) => type is EqBonusType.SHIELD or EqBonusType.CRIT_CHANCE ? "%" : "";

    /// <summary>
    /// Replaces the value but leaves its colour alone. Leaving out the bonus, or passing zero or
    /// less, hides the bonus label.
    /// </summary>
    public void Show(string value, int bonus = 0)
    {
        valueText.Text = value;
        (bonusText.Text, bonusText.Active) = ($"+{bonus}", bonus > 0);
    }
}
