/*
 * Gives a mission its goal: Generate picks the generator for the kind, which sets MissionType and
 * the one field that kind counts. By selects a size for the difficulty, and DrawCount draws a
 * number within it. Fields of other kinds keep their old values, which IsCompleted ignores because
 * it reads only the field MissionType names.
 */
using static Kelvarns.Game.State.Missions.ArtifactDungeonMissionType;

namespace Kelvarns.Game.State.Missions;

// Drawing new goals. When the player's tiers offer nothing to ask for, the goal is met from the start.
public sealed partial class ArtifactDungeonMission
{
    /// <summary>Rarer drops would make a loot goal take too long.</summary>
    private const float GoalDropsAbovePercent = 16;

    public void GenerateHuntingMission(ArtifactMissionDifficulty difficulty)
    {
        MissionType = HUNT;
        // Passing false lets in enemies of the tier above, whereas DrawEnemy passes true and stays
        // within the player's own tier.
        huntingEnemies = DrawGoal([.. Helper.GetAvailableEnemies(false).Select(enemy => enemy.Name)], difficulty);
    }

    public void GenerateDropMission(ArtifactMissionDifficulty difficulty)
    {
        var loot = AvailableDrops.Where(chance => chance > GoalDropsAbovePercent).Where(item => item.IsLootItem && !item.IsConsumable);
        MissionType = DROP;
        dropItems = DrawGoal([.. loot.Select(item => item.Id)], difficulty);
    }

    public void GenerateGoldMission(ArtifactMissionDifficulty difficulty)
    {
        MissionType = GOLD;
        // An enemy with a RewardGoldTo of 40 makes a medium goal of 40 * 20 = 800. Without an
        // enemy the goal is 0, which counts as met.
        huntingGold = (DrawEnemy()?.RewardGoldTo ?? 0) * By(difficulty, 5, 20, 35);
    }

    public void GenerateExpMission(ArtifactMissionDifficulty difficulty)
    {
        MissionType = EXP;
        huntingExp = (DrawEnemy()?.RewardExpTo ?? 0) * By(difficulty, 5, 20, 30);
    }

    public void GenerateTavernMission(ArtifactMissionDifficulty difficulty)
    {
        MissionType = TAVERN;
        tavernMissions = DrawCount(By(difficulty, (5, 15), (20, 40), (40, 110)));
    }

    public void GenerateGloomsMission(ArtifactMissionDifficulty difficulty)
    {
        MissionType = GLOOMS;
        gloomsGames = DrawCount(By(difficulty, (1, 1), (1, 2), (3, 6)));
    }

    /// <summary>Draws a new goal of a kind into this mission and returns the mission.</summary>
    public ArtifactDungeonMission Generate(ArtifactDungeonMissionType kind, ArtifactMissionDifficulty difficulty)
    {
        Action<ArtifactMissionDifficulty>? generator = kind switch
        {
            HUNT => GenerateHuntingMission,
            DROP => GenerateDropMission,
            GOLD => GenerateGoldMission,
            EXP => GenerateExpMission,
            TAVERN => GenerateTavernMission,
            GLOOMS => GenerateGloomsMission,
            _ => null,
        };
        // An unknown kind has no generator, so the mission comes back unchanged, with its old
        // MissionType.
        generator?.Invoke(difficulty);
        return this;
    }

    /// <summary>
    /// The goal asks for a single enemy or item. An empty list counts as met because IsDone finds
    /// no count above zero in it.
    /// </summary>
    private static List<Dictionary<T, int>> DrawGoal<T>(List<T> candidates, ArtifactMissionDifficulty difficulty) where T : notnull =>
        candidates.Count == 0 ? [] : [new() { [Chance.Pick(candidates)] = DrawCount(By(difficulty, (5, 10), (10, 20), (20, 30))) }];

    private static EnemyTemplate? DrawEnemy() => Helper.GetAvailableEnemies(true) is { Count: > 0 } enemies ? Chance.Pick(enemies) : null;

    /// <summary>
    /// The upper end is raised by one so that Most itself can be drawn: (1, 2) gives 1 or 2.
    /// </summary>
    private static int DrawCount((int Least, int Most) range) => Chance.Range(range.Least, range.Most + 1);

    /// <summary>
    /// For an unlisted difficulty the struct default is 0 or (0, 0), so the goal becomes zero.
    /// </summary>
    private static T By<T>(ArtifactMissionDifficulty difficulty, T easy, T medium, T hard) where T : struct => difficulty switch
    {
        ArtifactMissionDifficulty.EASY => easy,
        ArtifactMissionDifficulty.MEDIUM => medium,
        ArtifactMissionDifficulty.HARD => hard,
        _ => default,
    };
}
