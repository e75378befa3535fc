namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>A skill, an item use or an attack: a list of effects with a face and a cost.</summary>
public sealed class CardTemplate
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Mana, in the card battle.</summary>
    public int Cost { get; set; }

    /// <summary>The cool-down in a real-time battle, in seconds.</summary>
    public float Duration { get; set; }

    public Picture? Picture { get; set; }

    public CardType Type { get; set; }

    public List<Effect> Effects { get; set; } = [];

    /// <summary>Replaces the description made from the effects.</summary>
    public string ForceDescription { get; set; } = "";

    /// <summary>Uses in one battle; 0 sets no limit.</summary>
    public int MaxUsages { get; set; }

    public bool IsItemCard { get; set; }

    public EqItemQuality Quality { get; set; }

    public AttackType AttackType { get; set; }

    public SkillTemplate? SkillTemplate { get; set; }

    public bool IsBaseAttack { get; set; }

    /// <summary>A hero's hit is rolled from the weapon instead of the effect's value.</summary>
    public bool UseWeaponAttack { get; set; }
}
