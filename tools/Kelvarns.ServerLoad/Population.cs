using System.Text.Json;

namespace Kelvarns.ServerLoad;

/// <summary>Accounts far into the game, spread over every band that the town and the dungeons ask for.</summary>
internal static class Population
{
    public const string Password = "load password";

    private static readonly string[] Classes = ["SWORDSMAN", "SNIPER", "ARCHMAGE"];

    public static string Login(int index) => $"load-{index:D5}";

    /// <summary>The record of one account, in the form of the login reply, as a long game leaves it.</summary>
    public static string Fields(int index, Random random)
    {
        var items = Enumerable.Range(1000, 700).ToArray();
        random.Shuffle(items);
        return JsonSerializer.Serialize(new
        {
            characterName = $"Loader {index}",
            characterClass = Classes[index % Classes.Length],
            avatarId = index % 8,
            gold = random.Next(0, 5_000_000),
            dungeonPoints = random.Next(0, 100_000),
            heroesExp = new Dictionary<int, int> { [999] = random.Next(500, 214_375), [1] = random.Next(0, 50_000) },
            availableHeroIds = new[] { 999, 1 },
            heroSlots = new[] { 999, 1, 0 },
            heroSlotsEq = new Dictionary<int, Dictionary<int, int>>
            {
                [999] = new() { [1] = 1321, [2] = 1302, [3] = 1221, [4] = 0, [5] = 0, [6] = 0 },
                [1] = new() { [1] = 0, [2] = 1301, [3] = 1201, [4] = 0, [5] = 0, [6] = 0 },
            },
            eqItems = items[..120].ToDictionary(item => item, _ => random.Next(1, 99)),
            skills = Enumerable.Range(1, 12).ToDictionary(skill => 100 * (1 + index % 3) + skill, _ => random.Next(1, 5)),
            cardDeck = Enumerable.Range(1, 8).Select(card => 100 * (1 + index % 3) + card),
            completedQuests = Enumerable.Range(1, 30),
            unlockedBattlePoints = Enumerable.Range(1, 10).ToDictionary(map => map, _ => Enumerable.Range(1, 8)),
        });
    }
}
