/*
 * Turns the config and a random source into one map. GenerateMap places a full grid of nodes,
 * walks paths of coordinates down it from the boss, shifts the nodes, links them along the paths,
 * untangles crossings and drops what no path touched. The steps share the grid, so it must be
 * placed before anything looks up a node. They also share the random source, so changing their
 * order changes the map that a given seed yields.
 */
namespace Kelvarns.Game.CardBattle.RunMap.Generation;

/// <summary>Builds one map: it lays out a grid, walks random paths down it from the boss, and keeps the nodes that they touch.</summary>
public sealed class MapGenerator(MapConfig config, Random rng)
{
    private const int MostAttempts = 100;

    private readonly int width = config.GridWidth;
    /// <summary>
    /// Indexed by layer and then column, with layer 0 at the bottom. PlaceGrid appends to it, so
    /// one generator serves for one map.
    /// </summary>
    private readonly List<Node[]> nodes = [];

    public Map GenerateMap()
    {
        var layerDistances = config.Layers.ConvertAll(layer => layer.DistanceFromPreviousLayer.GetValue(rng));
        PlaceGrid(layerDistances);
        var paths = GeneratePaths();
        Jitter(layerDistances);
        // Paths run downward, so pairing each point with its follower gives the upper one first:
        // A, B, C yields (A, B) and (B, C).
        foreach (var (upper, lower) in paths.SelectMany(path => path.Zip(path.Skip(1))))
        {
            Connect(GetNode(lower), GetNode(upper));
        }

        for (var x = 0; x < width - 1; x++)
        {
            for (var y = 0; y < nodes.Count - 1; y++)
            {
                RemoveCrossing(nodes[y][x], nodes[y][x + 1], nodes[y + 1][x], nodes[y + 1][x + 1]);
            }
        }

        return new Map { Nodes = [.. nodes.SelectMany(layer => layer).Where(node => !node.HasNoConnections())] };
    }

    /// <summary>A kind of node by the layer's weights; without any, a boss.</summary>
    public NodeType GetRandomNode(Layer layer)
    {
        var weights = layer.GetWeights();
        // Weights 5, 3, 2 and a draw of 6 leave 1 and then -2, so the second kind is chosen. If
        // they sum to zero, no step goes below zero and the index is -1.
        var draw = rng.Next(weights.Sum());
        var kind = Array.FindIndex(weights, weight => (draw -= weight) < 0);
        return kind < 0 ? NodeType.Boss : (NodeType)kind;
    }

    private static bool PathsLeadToAtLeastNDifferentPoints(List<List<Coordinate>> paths, int n) =>
        paths.DistinctBy(path => path[^1].X).Count() >= n;

    private static void Connect(Node lower, Node upper)
    {
        lower.AddOutgoing(upper.Coordinate);
        upper.AddIncoming(lower.Coordinate);
    }

    private static void Disconnect(Node lower, Node upper)
    {
        lower.RemoveOutgoing(upper.Coordinate);
        upper.RemoveIncoming(lower.Coordinate);
    }

    private Node GetNode(Coordinate p) => nodes[p.Y][p.X];

    private void PlaceGrid(List<float> layerDistances)
    {
        var height = 0f;
        foreach (var (y, layer) in config.Layers.Index())
        {
            height += layerDistances[y];
            nodes.Add([.. Enumerable.Range(0, width).Select(x => new Node
            {
                Type = GetRandomNode(layer),
                Coordinate = new Coordinate(x, y),
                Position = new Vector2(layer.DistanceBetweenNodes * (x - (width / 2f)), height),
            })]);
        }
    }

    private List<List<Coordinate>> GeneratePaths()
    {
        // The boss takes the middle column: 3 for a width of 7, and 2 or 3 by chance for a width
        // of 6.
        var boss = new Coordinate((width / 2) - (width % 2 == 0 ? rng.Next(2) : 0), nodes.Count - 1);
        var (startCount, preBossCount) = (config.NumStartingNodes.GetValue(rng), config.NumPreBossNodes.GetValue(rng));
        int[] columns = [.. Enumerable.Range(0, width)];
        rng.Shuffle(columns);
        // Taken from shuffled columns, so the entries are distinct. Each gets one path first,
        // which makes sure that it is used.
        var preBoss = columns[..Math.Max(1, preBossCount)];
        List<List<Coordinate>> paths = [.. preBoss.Select(column => WalkDown(boss, column))];
        // More walks follow until enough columns of the bottom layer are reached. The cap ends the
        // loop when chance, or a count that the walks can't reach, would keep it going.
        while (!PathsLeadToAtLeastNDifferentPoints(paths, startCount) && paths.Count < MostAttempts)
        {
            paths.Add(WalkDown(boss, preBoss[rng.Next(preBoss.Length)]));
        }

        return paths;
    }

    private List<Coordinate> WalkDown(Coordinate boss, int preBossColumn)
    {
        List<Coordinate> path = [boss, new Coordinate(preBossColumn, boss.Y - 1)];
        while (path[^1] is (var x, > 0 and var y))
        {
            // A step goes straight down or one column aside, and columns outside the grid are left
            // out: from column 0 only 0 and 1 remain.
            var candidates = Array.FindAll([x, x - 1, x + 1], column => column >= 0 && column < width);
            path.Add(new Coordinate(candidates[rng.Next(candidates.Length)], y - 1));
        }

        return path;
    }

    private void Jitter(List<float> layerDistances)
    {
        foreach (var (y, layer) in config.Layers.Index())
        {
            foreach (var node in nodes[y])
            {
                var (sideways, upward) = (rng.Between(-0.5f, 0.5f), rng.Between(-1, 1));
                // The distance on the side toward which the node moves. The top layer has none
                // above it and gets 0, so the boss doesn't rise. With RandomizePosition at 1, a
                // node moves at most half this gap and a quarter of the node spacing.
                var gap = layerDistances.ElementAtOrDefault(upward >= 0 ? y + 1 : y);
                node.Position += new Vector2(sideways * layer.DistanceBetweenNodes, upward * gap) * 0.5f * layer.RandomizePosition;
            }
        }
    }

    /// <summary>Two diagonals that cross give way to the straight connections, and at most one of them stays.</summary>
    private void RemoveCrossing(Node left, Node right, Node upperLeft, Node upperRight)
    {
        if (!left.Outgoing.Contains(upperRight.Coordinate) || !right.Outgoing.Contains(upperLeft.Coordinate))
        {
            return;
        }

        // The straight links come before any cut, so that no node loses its only way up or down.
        Connect(left, upperLeft);
        Connect(right, upperRight);
        // Below 0.2 both diagonals go, from 0.2 to 0.6 only the left node's, and from 0.6 only the
        // right node's.
        var draw = rng.NextDouble();
        if (draw < 0.6)
        {
            Disconnect(left, upperRight);
        }

        if (draw is < 0.2 or >= 0.6)
        {
            Disconnect(right, upperLeft);
        }
    }
}
