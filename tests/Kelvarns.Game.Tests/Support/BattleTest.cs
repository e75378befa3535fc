/*
 * Builds monsters, cards and party members for battle tests and drives a battle from start to
 * finish. A test prepares its fighters and deck, calls Fight or EnterDungeon, which return once
 * fighters exist, then reads Battle and Hero and ends with Finish. The helpers change the shared
 * Player and Catalogue, so preparation belongs before the battle starts.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Tests.Support;

/// <summary>A new player in the town, and ways to start battles against monsters made for the test.</summary>
public abstract class BattleTest : TownTest
{
    protected const int Olaf = 1;

    /// <summary>
    /// Looked up on every read, so a test gets the current controller and not one kept from an
    /// earlier scene.
    /// </summary>
    protected static BattleSceneController Battle => PerRun.Require<BattleSceneController>();

    protected static AICharacter Hero => Battle.playerAICharacter ?? throw new InvalidOperationException("The main hero is not fighting.");

    /// <summary>
    /// Low and high bounds are equal, so health, damage and gold do not vary between runs.
    /// </summary>
    protected static EnemyTemplate Monster(
        int hp = 10, int attack = 0, int gold = 0, bool ranged = false, bool boss = false, float size = 1) => new()
        {
            Name = "Ghoul",
            sprite = Catalogue.GetEnemyByName("Cryptorat")?.sprite,
            HpLow = hp,
            HpHigh = hp,
            AutoAttackFrom = attack,
            AutoAttackTo = attack,
            RewardGoldFrom = gold,
            RewardGoldTo = gold,
            IsRanged = ranged,
            IsBoss = boss,
            Size = size,
        };

    /// <summary>
    /// The nested initializer writes into the equipment the new player already has, and replaces
    /// the hand slot alone.
    /// </summary>
    protected static ServerPlayer Stranger(string name, int weapon = ItemIds.StartingWeapon) =>
        new() { characterName = name, avatarId = 2, eq = { [EqSlots.Hand] = weapon } };

    protected static CardTemplate Card(string name, float coolDown, params Effect[] effects) =>
        new() { Name = name, Duration = coolDown, Effects = [.. effects] };

    /// <summary>Puts a card in the main hero's deck.</summary>
    protected static void Learn(CardTemplate card)
    {
        // The deck holds skill ids, so the card needs a skill in the catalogue. The id follows the
        // deck's length: with 3 cards it is 9003, then 9004. Removing cards between calls could
        // repeat an id.
        var skill = new SkillTemplate { id = 9000 + Player.cardDeck.Count, CardTemplate = card };
        Catalogue.skillTemplates.Add(skill);
        Player.cardDeck.Add(skill.id);
    }

    protected static void RecruitOlaf()
    {
        // Joining makes the hero available; a separate step puts him in a team slot.
        Player.AddNewHero(Olaf);
        Player.ChangeHeroSlot(Olaf, 1);
    }

    /// <summary>Starts a battle in the scene's battle area and waits for its fighters.</summary>
    protected void Fight(params EnemyTemplate[] monsters)
    {
        var map = new BattleMapConfiguration { battleMapId = BattleMapConfiguration.StandaloneMapId, battleMapName = "Tavern" };
        // The encounter is never flagged as a boss fight here, even if a monster was made with
        // boss set.
        StandaloneBattleController.RunBattle(new EncounterListEntry { Enemies = [.. monsters] }, map, 0, isBoss: false);
        WaitForFighters();
    }

    protected void EnterDungeon(DungeonTemplate dungeon, params ServerPlayer[] party)
    {
        // The dungeon and party are set before the level loads, so they are in place when its
        // scene starts.
        var game = GameController.Instance;
        (game.currentDungeonTemplate, game.isDungeon, game.partyRentPlayers) = (dungeon, true, [.. party]);
        Transition.LoadLevel(dungeon.sceneName);
        Game.WaitForScene(dungeon.sceneName);
        WaitForFighters();
    }

    /// <summary>
    /// Depends on the graveyard being the first location in the catalogue.
    /// </summary>
    protected void TravelToGraveyard() => GoTo(Catalogue.worldLocations[0]);

    protected void WaitForFighters() => Driver.WaitUntil(() => Battle.Fighters.Count > 0, "the fighters");

    protected void WaitForFirstHit() => Driver.WaitUntil(() => Hero.Character.WasBaseHitOnCurrentTarget, "the first hit");

    /// <summary>Waits for the result, continues, and accepts the gift that a new player is offered.</summary>
    protected void Finish(string result)
    {
        // The script waits for the result text before tapping, as the button belongs to the result
        // screen.
        Game.Play($"wait {result}\ntap #OnContinueButtonPressed");
        if (NotificationController.Instance.IsInfoPopupVisible())
        {
            Driver.Tap("#HandleOnInfo");
        }

        Driver.Advance(0.5f);
    }
}
