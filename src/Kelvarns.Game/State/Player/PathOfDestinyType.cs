namespace Kelvarns.Game.State.Player;

/// <summary>The one-time Path of Destiny choice. The names travel to the server, spelling included.</summary>
public enum PathOfDestinyType
{
    NONE,
    EXPERIANCE,
    WEALTH,
    COMBAT,
}
