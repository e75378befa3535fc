namespace Kelvarns.Game.State.Player;

/// <summary>A stat that equipment, elixirs and passive skills can raise.</summary>
public enum EqBonusType
{
    ATTACK,
    HEALTH,
    MANA,
    SHIELD,
    HP_REGEN,
    CRIT_CHANCE,
}
