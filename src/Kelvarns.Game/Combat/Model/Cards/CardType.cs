namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>The kind that a card shows on its face.</summary>
public enum CardType
{
    Attack,
    Skill,
    Power,
}
