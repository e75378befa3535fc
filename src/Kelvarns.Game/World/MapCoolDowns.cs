namespace Kelvarns.Game.World;

/// <summary>
/// Counts down the player's recorded seconds of battle points and resource nodes, wherever the player is. A map object
/// reads its record each time it is shown, and would otherwise start its wait afresh after every panel and battle.
/// </summary>
public sealed class MapCoolDowns : Component
{
    public static int SecondsLeft(Dictionary<int, Dictionary<int, int>> record, int battleMapId, int id) =>
        record.GetValueOrDefault(battleMapId)?.GetValueOrDefault(id) ?? 0;

    protected override void OnStart() => Run(CountDown());

    private static IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            TakeSecond(PlayerCharacter.Current.battleCampsTime);
            TakeSecond(PlayerCharacter.Current.resourcesTime);
        }
    }

    private static void TakeSecond(Dictionary<int, Dictionary<int, int>> record)
    {
        foreach (var map in record.Values)
        {
            foreach (var (id, seconds) in map)
            {
                map[id] = Math.Max(0, seconds - 1);
            }
        }
    }
}
