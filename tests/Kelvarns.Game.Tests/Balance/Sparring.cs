/*
 * Runs one battle at a time to its end and boils it down to an Outcome. The constructor has to
 * come first, as it admits a player to the stage, and Field then puts the hero to be tested in
 * that player's place. Each kind of fight names its opponents, gets a battle area from Open and
 * leaves the rest to FightOut. The opponents and the player travel through shared instances, so a
 * new battle starts from whatever the last one left there.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.State.Rules.Currency;

namespace Kelvarns.Game.Tests.Balance;

/// <summary>Fights seeded battles on auto-play with the shipped catalogue: the real battle area, without a map or a server.</summary>
internal sealed class Sparring : IDisposable
{
    private const float FrameSeconds = 0.1f;

    private readonly BareStage stage = new();

    public Sparring(GameDatabase database)
    {
        stage.Admit(database, () => Build.Arriving(1).AsPlayer(Build.Classes[0]));
        NotificationController.Instance.Active = false;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Makes a rested player the one who fights from now on.</summary>
    public static void Field(PlayerCharacter player)
    {
        PerRun.Publish(new CharacterInstance { PlayerCharacter = player });
        player.heroesHealthState[PlayerCharacter.MainHeroId] = player.GetMaxHeroHealthState();
    }

    public Outcome Fight(IEnumerable<EnemyTemplate> monsters)
    {
        GameInfo.Instance.Encounter = new EncounterListEntry { Enemies = [.. monsters] };
        return FightOut(Open(isDungeon: false));
    }

    /// <summary>Calls the dragon, with a full soul, as soon as the hero has struck once.</summary>
    public Outcome FightWithTheDragon(IEnumerable<EnemyTemplate> monsters)
    {
        var player = PlayerCharacter.Current;
        (player.elixirs[ItemIds.Dragon], player.dragonSoul) = (int.MaxValue, AddDragonSoulEvent.MaxDragonSoul);
        GameInfo.Instance.Encounter = new EncounterListEntry { Enemies = [.. monsters] };
        var hasCalled = false;
        return FightOut(Open(isDungeon: false), battle =>
        {
            // The call counts as made only once the soul reads 0, so a cast that didn't take is
            // tried again on the next frame.
            if (!hasCalled && battle.playerAICharacter?.Character.WasBaseHitOnCurrentTarget == true)
            {
                battle.CastDragonSoul();
                hasCalled = player.dragonSoul == 0;
            }
        });
    }

    public Outcome Duel(ServerPlayer enemy)
    {
        var battle = Open(isDungeon: false);
        // The opponent belongs to the battle's own location, so it is set after Open and before
        // FightOut calls Bootstrap.
        battle.currentBattleLocation.enemyServerPlayers = [enemy];
        return FightOut(battle);
    }

    public Outcome Delve(DungeonTemplate dungeon, params ServerPlayer[] party)
    {
        var battle = Open(isDungeon: true);
        GameController.Instance.partyRentPlayers = [.. party];
        (battle.currentDungeonTemplate, battle.currentBattleLocation.availableEnemies) = (dungeon, DungeonController.DrawMonsters(dungeon));
        return FightOut(battle);
    }

    /// <summary>
    /// The share is pooled, not averaged by fighter: 50 of 100 and 0 of 300 give 50 / 400 = 0.125.
    /// </summary>
    private static double HealthOf(List<AICharacter> side) =>
        (double)side.Sum(fighter => fighter.Character.Hp.Value) / side.Sum(fighter => fighter.Character.MaxHp);

    private BattleSceneController Open(bool isDungeon)
    {
        // With no battle area yet, the left side is null, which differs from both values, so one
        // is loaded.
        if (BattleSceneController.Instance?.isDungeon != isDungeon)
        {
            Stage.Current.LoadScene("Graveyard", () => new BattleArea(isDungeon));
        }

        return PerRun.Require<BattleSceneController>();
    }

    private Outcome FightOut(BattleSceneController battle, Action<BattleSceneController>? play = null)
    {
        var frames = 0;
        for (battle.Bootstrap(); !battle.isBattleEnd; frames++)
        {
            play?.Invoke(battle);
            stage.Step(FrameSeconds);
            Assert.Empty(Stage.Current.Faults);
        }

        Assert.True(battle.IsEndOfBattle(), "The battle was a stalemate.");
        // A win with 60% of health left has a margin of 0.6, a defeat by enemies with 25% left one
        // of -0.25, and 300 frames make 30 seconds.
        return new(HealthOf(battle.enemies) == 0, HealthOf(battle.players) - HealthOf(battle.enemies), frames * FrameSeconds);
    }
}
