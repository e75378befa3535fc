using Kelvarns.Game.CardBattle;

namespace Kelvarns.Game.Tests.Balance;

/// <summary>
/// Fights seeded card battles on automatic play with the shipped catalogue: the real card battle, without a map or a server.
/// Where automatic play leaves a turn to the player, the player ends it, as one who has nothing to add would.
/// </summary>
internal sealed class CardSparring : IDisposable
{
    private const float FrameSeconds = 0.1f;
    private const float PatientSeconds = 6;
    private const int LongestBattle = 60;

    private readonly BareStage stage = new();

    public CardSparring(GameDatabase database)
    {
        stage.Admit(database, () => Build.Arriving(1).AsPlayer(Build.Classes[0]));
        NotificationController.Instance.Active = false;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Makes a player the one who fights from now on, with the whole team rested.</summary>
    public static void Field(PlayerCharacter player)
    {
        PerRun.Publish(new CharacterInstance { PlayerCharacter = player });
        foreach (var heroId in Team(player))
        {
            player.heroesHealthState[heroId] = player.GetMaxHeroHealthState(heroId: heroId);
        }
    }

    /// <summary>The team's share of health left, as the battle leaves it, counts toward the margin.</summary>
    public CardOutcome Fight(EncounterListEntry encounter)
    {
        GameInfo.Instance.Encounter = encounter;
        Stage.Current.LoadScene(GameBootstrap.SceneName, () => new GameBootstrap());
        var (turns, battle) = (0, PerRun.Require<GameBootstrap>());
        battle.turnManagementSystem.PlayerTurnBegan += () => turns++;
        var idle = 0f;
        for (var frames = 0; !battle.turnManagementSystem.isEndOfGame; frames++)
        {
            stage.Step(FrameSeconds);
            Assert.Empty(Stage.Current.Faults);
            Assert.True(turns <= LongestBattle, $"{encounter.Name} was a stalemate.");
            idle = battle.turnManagementSystem.CanPlayerAct ? idle + FrameSeconds : 0;
            if (idle > PatientSeconds)
            {
                battle.turnManagementSystem.EndPlayerTurn();
            }
        }

        var player = PlayerCharacter.Current;
        var team = Team(player).Sum(player.GetCurrentHeroHealthState) / (double)Team(player).Sum(id => player.GetMaxHeroHealthState(heroId: id));
        var enemies = battle.battlefield.Enemies.ConvertAll(enemy => enemy.Character);
        var foes = enemies.Sum(enemy => Math.Max(0, enemy.Hp.Value)) / (double)enemies.Sum(enemy => enemy.MaxHp);
        return new(foes == 0, team - foes, turns);
    }

    private static List<int> Team(PlayerCharacter player) => player.heroSlots.FindAll(heroId => heroId != 0);
}
