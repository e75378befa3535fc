using System.Runtime.InteropServices;

namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>Deals a map its encounters, and takes the player to the nodes that may be entered.</summary>
/// <param name="walkTo">Enters a node that has no battle.</param>
public sealed class MapTracker(Map map, RunEncounters encounters, Action<Coordinate> walkTo)
{
    /// <summary>The health that a hero needs to take the field.</summary>
    public const int LeastHealth = 10;

    private const int FirstHardLayer = 2;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public void FillMap(Random rng)
    {
        rng.Shuffle(CollectionsMarshal.AsSpan(encounters.easyEnemies));
        rng.Shuffle(CollectionsMarshal.AsSpan(encounters.hardEnemies));
        rng.Shuffle(CollectionsMarshal.AsSpan(encounters.bosses));
        Deal(encounters.easyEnemies, node => node is { Type: NodeType.Enemy, Coordinate.Y: < FirstHardLayer });
        Deal(encounters.hardEnemies, node => node is { Type: NodeType.Enemy, Coordinate.Y: >= FirstHardLayer });
        Deal(encounters.eliteEnemies, node => node.Type == NodeType.Elite);
        Deal(encounters.bosses[..1], node => node.Type == NodeType.Boss);
    }

    public void SelectNode(Node node)
    {
        if (!map.Reachable.Contains(node.Coordinate))
        {
            return;
        }

        if (node.Encounter.Enemies.Count == 0)
        {
            walkTo(node.Coordinate);
        }
        else if (Player.heroSlots.Any(heroId => heroId != 0 && Player.GetCurrentHeroHealthState(heroId) >= LeastHealth))
        {
            TravelToNode(node);
        }
        else
        {
            NotificationController.Instance.SetNotification(
                "None of your heroes is fit to fight. Rest a while, or visit the Healer.", NotificationType.WARNING);
        }
    }

    private static void TravelToNode(Node node)
    {
        (GameInfo.Instance.Encounter, GameInfo.Instance.PlayerCoordinate) = (node.Encounter, node.Coordinate);
        Transition.LoadLevel("Game");
    }

    private void Deal(List<EncounterListEntry> list, Func<Node, bool> takes)
    {
        foreach (var (index, node) in map.Nodes.Where(takes).Index())
        {
            node.Encounter = list[index % list.Count];
        }
    }
}
