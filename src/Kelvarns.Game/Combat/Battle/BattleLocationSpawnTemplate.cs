namespace Kelvarns.Game.Combat.Battle;

/// <summary>Where a battle's fighters start: the middles of the enemies' areas, and the places of the player's side.</summary>
public sealed record BattleLocationSpawnTemplate(Arena Arena, Vector2[] enemySpawnPoints, Vector2[] playerSpawnPoints)
{
    private const int PackSize = 4;
    private const int MostPacks = 5;
    private const float PackSpacing = 7.5f;

    private static readonly BattleLocationSpawnTemplate[] OpenGround =
    [
        new(Arena.OneScreen, [new(2, 0), new(3.5f, 0.8f), new(3.2f, -0.9f)], Wedge(-2.4f)),
        new(Arena.OneScreen, [new(2.2f, -0.4f), new(1.8f, 0.8f), new(3.7f, -0.9f), new(3.6f, 0.5f)], Wedge(-2.6f)),
    ];

    /// <summary>How far the enemies see, in paces.</summary>
    public float EnemySight { get; private init; } = float.PositiveInfinity;

    public static BattleLocationSpawnTemplate ForOpenGround() => Chance.Pick(OpenGround);

    /// <summary>A hall of packs that wait out of each other's sight. The last enemy dealt, the boss, is in the farthest.</summary>
    public static BattleLocationSpawnTemplate ForDungeon(int enemyCount)
    {
        var packs = Math.Clamp((enemyCount + PackSize - 1) / PackSize, 1, MostPacks);
        var arena = new Arena(Arena.OneScreen.HalfLength + ((packs - 1) * PackSpacing / 2));
        var start = 2.3f - arena.HalfLength;
        var areas = Enumerable.Range(0, packs).Select(area => (area + packs - (enemyCount % packs)) % packs);
        return new(arena, [.. areas.Select(rank => new Vector2(start + 5 + (rank * PackSpacing), 0))], Wedge(start)) { EnemySight = 4.8f };
    }

    private static Vector2[] Wedge(float tip) => [new(tip, 0), new(tip - 1.6f, 0.8f), new(tip - 0.9f, -1)];
}
