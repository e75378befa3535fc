using System.Text.Json.Serialization;

namespace Kelvarns.LocalServer.Accounts;

/// <summary>What is left to do in one mission of the artifact-dungeon chain or of a time rush.</summary>
internal sealed record MissionGoals(
    [property: JsonPropertyName("MissionType")] int MissionType,
    int HuntingGold = 0,
    int HuntingExp = 0,
    int TavernMissions = 0,
    int GloomsGames = 0,
    Dictionary<string, int>[]? HuntingEnemies = null,
    Dictionary<int, int>[]? DropItems = null);
