/*
 * Checks the run's map in three ways: the shape of generated maps, the odds of each kind of node,
 * and the reading of stored maps. Config builds the small settings they share, and fixed seeds
 * make a failure repeatable.
 */
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.CardBattle.RunMap.Generation;
using Layer = Kelvarns.Game.CardBattle.RunMap.Generation.Layer;

namespace Kelvarns.Game.Tests.CardBattle.RunMap;

public sealed class MapGeneratorTests
{
    [Theory]
    [InlineData(1, 3, new[] { 0 })]
    [InlineData(5, 7, new[] { 2 })]
    [InlineData(6, 12, new[] { 2, 3 })]
    public void EveryWayUpEndsAtTheBossAndNoTrailsCross(int width, int layers, int[] bossColumns)
    {
        var config = Config(width, layers);
        var maps = Enumerable.Range(0, 500).Select(seed => new MapGenerator(config, new Random(seed)).GenerateMap()).ToList();

        // A width of 6 has two middle columns, and over 500 seeds the boss must turn up in both
        // and nowhere else.
        Assert.Equal(bossColumns, maps.Select(map => map.GetBossNode().Coordinate.X).Distinct().Order());
        Assert.All(maps, map =>
        {
            // With one dead end, and each trail climbing exactly one layer, every way up must
            // finish there.
            var boss = Assert.Single(map.Nodes, node => node.Outgoing.Count == 0);
            var trails = map.Nodes.SelectMany(node => node.Outgoing.Select(next => (From: node.Coordinate, To: next))).ToList();
            Assert.Equal((NodeType.Boss, layers - 1), (boss.Type, boss.Coordinate.Y));
            Assert.InRange(map.Reachable.Count(), config.NumStartingNodes.Min, width);
            Assert.All(map.Nodes, node => Assert.Equal(node.Coordinate.Y == 0, node.Incoming.Count == 0));
            Assert.All(trails, trail => Assert.Equal(trail.From.Y + 1, trail.To.Y));
            // Each trail is noted at both ends, and only once at the upper one.
            Assert.All(trails, trail => Assert.Single(map.GetNode(trail.To).Incoming, trail.From));
            // Trails from columns 1 and 2 to columns 2 and 1 cross, while two that meet in one
            // node don't.
            Assert.DoesNotContain(trails, one => trails.Exists(
                other => one.From.Y == other.From.Y && one.From.X < other.From.X && one.To.X > other.To.X));
        });
    }

    [Fact]
    public void KindsAreDrawnByWeightsCutToTenths()
    {
        var generator = new MapGenerator(Config(3, 3), new Random(1));
        var layer = new Layer
        {
            DistanceFromPreviousLayer = new(),
            EnemyNodeChance = 0.5f,
            EliteNodeChance = 0.09f,
            RestNodeChance = 0.29f,
        };

        var kinds = Enumerable.Range(0, 7000).Select(_ => generator.GetRandomNode(layer)).CountBy(kind => kind).ToDictionary();

        Assert.Equal([NodeType.Enemy, NodeType.Rest], kinds.Keys.Order());
        // 0.09 is cut to 0 and 0.29 to 0.2, so rest gets 0.2 / 0.7 of 7000 draws, about 2000.
        // Uncut weights of 0.5 and 0.29 would give about 2570.
        Assert.InRange(kinds[NodeType.Rest], 1850, 2150);
    }

    [Theory]
    [InlineData("\"Nodes\": [", "\"Nodes\": [null,")]
    [InlineData("\"Path\": []", "\"Path\": null")]
    [InlineData("\"Path\": []", "\"Path\": [{ \"X\": 1, \"Y\": 2 }]")]
    [InlineData("\"Type\": 6", "\"Type\": 0")]
    [InlineData("\"Type\": 0", "\"Type\": 17")]
    [InlineData("\"Outgoing\": [", "\"Outgoing\": [{ \"X\": 9, \"Y\": 9 }, { \"X\": 0, \"Y\": 0 }], \"Lost\": [")]
    [InlineData("\"Position\"", "\"Place\"")]
    [InlineData("}", "")]
    public void AStoredMapIsReadBackUnlessItIsDamaged(string sound, string damaged)
    {
        var json = RunJson.Write(new MapGenerator(Config(3, 3), new Random(1)).GenerateMap());

        Assert.Equal(json, RunJson.Write(Assert.IsType<Map>(RunJson.ReadMap(json))));
        // Replace changes every match. If the sound text were not found, the map would be read
        // back whole and the test would fail, so an outdated case can't pass unnoticed.
        Assert.Null(RunJson.ReadMap(json.Replace(sound, damaged, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The least number of nodes is half the width, rounded up: 1 for 1, 3 for 5 and 3 for 6.
    /// Layers below the last hold only enemies.
    /// </summary>
    private static MapConfig Config(int width, int layers) => new()
    {
        NumStartingNodes = new IntMinMax { Min = (width + 1) / 2, Max = width },
        NumPreBossNodes = new IntMinMax { Min = (width + 1) / 2, Max = width },
        Layers =
        [
            .. Enumerable.Range(1, layers).Select(number => new Layer
            {
                DistanceFromPreviousLayer = new FloatMinMax { Min = 100, Max = 120 },
                DistanceBetweenNodes = 100,
                RandomizePosition = 0.5f,
                EnemyNodeChance = number < layers ? 1 : 0,
            }),
        ],
    };
}
