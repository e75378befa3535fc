namespace Kelvarns.Game.State.Player;

/// <summary>The player's class. The names travel to the server.</summary>
public enum CharacterClassType
{
    NONE,
    SWORDSMAN,
    SNIPER,
    ARCHMAGE,
}
