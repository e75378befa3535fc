/*
 * Subtracts with a floor of 0, so 10 less 25 leaves 0, and skips the sync when there is nothing to
 * spend.
 */
namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Spends prosperity, down to nothing.</summary>
public static class RemoveProsperityEvent
{
    public static void Exec(int value)
    {
        var player = PlayerCharacter.Current;
        if (player.prosperity != 0)
        {
            player.prosperity = Math.Max(player.prosperity - value, 0);
            PlayerRepository.UpdateProsperity();
        }
    }
}
