/*
 * Gives a map's fighting nodes their encounters, then decides what selecting a node does. A
 * reachable node without enemies is entered at once through walkTo, while one with enemies loads
 * the battle scene if a hero can fight.
 */
using Kelvarns.Game.CardBattle.Fighters;

namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>Deals a map its encounters, and takes the player to the nodes that may be entered.</summary>
/// <param name="walkTo">Enters a node that has no battle.</param>
public sealed class MapTracker(Map map, RunEncounters encounters, Action<Coordinate> walkTo)
{
    private const int FirstHardLayer = 2;

    public void FillMap()
    {
        Deal(encounters.easyEnemies.Shuffled(), node => node is { Type: NodeType.Enemy, Coordinate.Y: < FirstHardLayer });
        Deal(encounters.hardEnemies.Shuffled(), node => node is { Type: NodeType.Enemy, Coordinate.Y: >= FirstHardLayer });
        Deal(encounters.eliteEnemies, node => node.Type == NodeType.Elite);
        Deal(encounters.bosses.Shuffled()[..1], node => node.Type == NodeType.Boss);
    }

    public void SelectNode(Node node)
    {
        if (!map.Reachable.Contains(node.Coordinate))
        {
            return;
        }

        // Only enemy, elite and boss nodes are dealt encounters, so the other kinds take this
        // branch.
        if (node.Encounter.Enemies.Count == 0)
        {
            walkTo(node.Coordinate);
        }
        else if (CharacterQueueSystem.CanPlayNextCharacter())
        {
            TravelToNode(node);
        }
        else
        {
            NotificationController.Instance.SetNotification(
                "None of your heroes is fit to fight. Rest a while, or visit the Healer.", NotificationType.WARNING);
        }
    }

    /// <summary>
    /// The battle scene gets its encounter through GameInfo, which must be filled before the load.
    /// The path stays unchanged until the map screen finds the win.
    /// </summary>
    private static void TravelToNode(Node node)
    {
        (GameInfo.Instance.Encounter, GameInfo.Instance.PlayerCoordinate) = (node.Encounter, node.Coordinate);
        Transition.LoadLevel(GameBootstrap.SceneName);
    }

    private void Deal(List<EncounterListEntry> list, Func<Node, bool> takes)
    {
        foreach (var (index, node) in map.Nodes.Where(takes).Index())
        {
            // A short list repeats: three encounters over five nodes go 0, 1, 2, 0, 1. An empty
            // list fails as soon as one node matches.
            node.Encounter = list[index % list.Count];
        }
    }
}
