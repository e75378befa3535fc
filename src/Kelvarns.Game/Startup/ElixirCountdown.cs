/*
 * Repeats one pass at a fixed interval for as long as the player has elixirs or not; one that
 * drops to 0 stays listed until the next pass removes it.
 */
namespace Kelvarns.Game.Startup;

/// <summary>Wears the player's elixirs down by one on each pass, and tells the server on every sixth.</summary>
public sealed class ElixirCountdown : Component
{
    private const float Interval = 2;
    private const int PassesBetweenSyncs = 5;

    private int lastElixirsServerUpdateTicks;

    protected override void OnEnable() => Every(Interval, Pass);

    private void Pass()
    {
        var player = PlayerCharacter.Current;
        // A copy, since the loops change the original and the second must see the counts from
        // before.
        var before = player.elixirs.ToList();
        foreach (var (id, remaining) in before.Where(elixir => elixir.Value > 0))
        {
            player.elixirs[id] = remaining - 1;
        }

        foreach (var (id, _) in before.Where(elixir => elixir.Value <= 0))
        {
            player.RemoveElixir(id);
        }

        // Five passes raise the counter from 0 to 5; the sixth syncs.
        if (player.elixirs.Count > 0 && lastElixirsServerUpdateTicks++ >= PassesBetweenSyncs)
        {
            lastElixirsServerUpdateTicks = 0;
            PlayerRepository.UpdateElixirs();
        }
    }
}
