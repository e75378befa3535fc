using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>What must be true of the player's record, whatever was tapped.</summary>
internal static class RecordAudit
{
    /// <summary>The elixirs' countdown makes its first pass as the game starts.</summary>
    private const int ElixirLag = 1;

    /// <summary>The server starts a cool-down when it hears of it, which over a bad link is late.</summary>
    private const int CoolDownLag = 300;

    /// <exception cref="PlaytestException">A number is out of its range, or the team is in disorder.</exception>
    public static void CheckRanges(PlayerCharacter player)
    {
        int[] amounts = [player.gold, player.dungeonPoints, player.skillPoints];
        Require(amounts.Min() >= 0, "Gold or points are negative");
        Require(player is { prosperity: >= 0 and <= 100, dragonSoul: >= 0 and <= 100 }, "A gauge is out of its range");
        Require(player.eqItems.Values.All(count => count >= 0), "An item's count is negative");
        Require(player.heroesExp.Values.All(exp => exp >= 0), "Experience is negative");
        Require(player.heroesHealthState.Values.All(hp => hp >= 0), "Health is negative");
        Require(player.heroSlots[0] == player.currentHeroId, "The current hero does not lead the team");
        Require(player.heroSlots.Where(id => id != 0).CountBy(id => id).All(hero => hero.Value == 1), "A hero stands in two slots");
    }

    /// <summary>Quits, comes back, and compares the record as the login gives it with the one that was left.</summary>
    /// <exception cref="PlaytestException">They differ.</exception>
    public static void CheckRestart(Journey journey)
    {
        var before = Leaves(journey.Player);
        journey.Relaunch();
        journey.Play("tap #Continue");
        for (var frames = 0; PerRun.Find<CharacterInstance>()?.PlayerCharacter.id is null; frames++)
        {
            Require(frames < 3000, "The game did not sign in again");
            journey.Driver.Step();
        }

        var after = Leaves(journey.Player);
        var changes = before.Keys.Union(after.Keys)
            .Select(path => (Path: path, Old: before.GetValueOrDefault(path, "0"), New: after.GetValueOrDefault(path, "0")))
            .Where(leaf => leaf.Old != leaf.New && !IsClockDrift(leaf.Path, leaf.Old, leaf.New))
            .Select(leaf => $"{leaf.Path} from {leaf.Old} to {leaf.New}")
            .ToList();
        Require(changes.Count == 0, $"The restart changed {string.Join(", ", changes)}");
        journey.WaitForScene(GameController.TownScene);
    }

    private static bool IsClockDrift(string path, string old, string @new) =>
        int.TryParse(old, out var was) && int.TryParse(@new, out var now) && Math.Abs(now - was) <= path.Split('.')[1] switch
        {
            nameof(PlayerCharacter.elixirs) => ElixirLag,
            nameof(PlayerCharacter.battleCampsTime) or nameof(PlayerCharacter.resourcesTime) => CoolDownLag,
            _ => 0,
        };

    private static Dictionary<string, string> Leaves(PlayerCharacter player) => JsonSerializer.SerializeToNode(player).Branch()
        .OfType<JsonValue>()
        .ToDictionary(leaf => leaf.GetPath().Replace('[', '.'), leaf => leaf.ToString());

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlaytestException($"{fault}.");
        }
    }
}
