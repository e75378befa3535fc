using static Kelvarns.Game.State.Missions.ArtifactDungeonMissionType;

namespace Kelvarns.Game.State.Missions;

/// <summary>One goal of a mission chain, counting down to zero. Its properties, in this order, are its form on the wire.</summary>
public sealed partial class ArtifactDungeonMission
{
    /// <summary>Says which of the goals below counts.</summary>
    public ArtifactDungeonMissionType MissionType { get; set; }

    /// <summary>Enemies still to defeat, by name.</summary>
    public List<Dictionary<string, int>> huntingEnemies { get; set; } = [];

    /// <summary>Items still to loot, by id.</summary>
    public List<Dictionary<int, int>> dropItems { get; set; } = [];

    public int huntingGold { get; set; }

    public int huntingExp { get; set; }

    /// <summary>Minutes still to spend on tavern missions.</summary>
    public int tavernMissions { get; set; }

    /// <summary>Memory games still to play.</summary>
    public int gloomsGames { get; set; }

    public bool IsCompleted() => MissionType switch
    {
        HUNT => IsDone(huntingEnemies),
        DROP => IsDone(dropItems),
        GOLD => huntingGold <= 0,
        EXP => huntingExp <= 0,
        TAVERN => tavernMissions <= 0,
        GLOOMS => gloomsGames <= 0,
        _ => true,
    };

    public string GetDescription() => MissionType switch
    {
        HUNT => Texts.Format("Defeat {0}.", Listed(huntingEnemies, name => name)),
        DROP => Texts.Format("Loot {0}.", Listed(dropItems, id => GameDatabase.Current.GetItemById(id)?.Name ?? "?")),
        GOLD => Texts.Format("Gain {0} gold.", huntingGold),
        EXP => Texts.Format("Gain {0} exp.", huntingExp),
        TAVERN => Texts.Format("Spend {0} minutes on tavern missions.", tavernMissions),
        GLOOMS => Texts.Format("Play {0}x Zodir'o Zera Ruroda.", gloomsGames),
        _ => Texts.Translate("Something went wrong"),
    };

    public void Complete(CharacterTemplate enemyTemplate) => CountDown(huntingEnemies, enemyTemplate.Name);

    public void Complete(GameItem gameItem) => CountDown(dropItems, gameItem.Id);

    public void Complete(int value)
    {
        switch (MissionType)
        {
            case GOLD:
                huntingGold = Left(huntingGold, value);
                break;
            case EXP:
                huntingExp = Left(huntingExp, value);
                break;
            case TAVERN:
                tavernMissions = Left(tavernMissions, value);
                break;
            case GLOOMS:
                gloomsGames = Left(gloomsGames, value);
                break;
        }
    }

    /// <summary>A lost gambit: a new goal of the same kind, of medium size in either chain.</summary>
    public void Reset()
    {
        Generate(MissionType, ArtifactMissionDifficulty.MEDIUM);
        MissionChain.Holding(this)?.SyncMissions();
    }

    /// <summary>A won gambit: meets the goal and moves its chain one mission on.</summary>
    public void InstantComplete(MissionSuperType missionType)
    {
        switch (MissionType)
        {
            case HUNT:
                huntingEnemies = Done(huntingEnemies);
                break;
            case DROP:
                dropItems = Done(dropItems);
                break;
            default:
                Complete(int.MaxValue);
                break;
        }

        var chain = missionType == MissionSuperType.ARTIFACT ? MissionChain.Artifact : MissionChain.TimeRush;
        chain.SyncMissions();
        chain.Advance();
    }

    /// <summary>What is left of a goal after progress, which may be a loss of gold; never below zero, and never wrapped round.</summary>
    private static int Left(int counter, int value) => (int)Math.Clamp((long)counter - value, 0, int.MaxValue);

    private static bool IsDone<T>(List<Dictionary<T, int>> goals) where T : notnull =>
        goals.All(goal => goal.Values.All(count => count <= 0));

    private static List<Dictionary<T, int>> Done<T>(List<Dictionary<T, int>> goals) where T : notnull =>
        goals.ConvertAll(goal => goal.Keys.ToDictionary(key => key, _ => 0));

    private static void CountDown<T>(List<Dictionary<T, int>> goals, T key) where T : notnull
    {
        foreach (var goal in goals.Where(goal => goal.GetValueOrDefault(key) > 0))
        {
            goal[key]--;
        }
    }

    private static string Listed<T>(List<Dictionary<T, int>> goals, Func<T, string> nameOf) where T : notnull =>
        string.Concat(goals.SelectMany(goal => goal).Select(entry => $"{entry.Value}x {Texts.Translate(nameOf(entry.Key))}"));
}
