using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.CardBattle;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Bench;

/// <summary>Each takes a new player to its scene, and returns what is done before a frame, given the seconds so far.</summary>
internal static class Scenarios
{
    private const int Fighters = 24;
    private const float CastSeconds = 4;
    private const int Stacks = 300;
    private const int DeckSize = 8;
    private const int EndlessHealth = 9000;

    public static IReadOnlyDictionary<string, Func<Journey, Action<float>>> All { get; } =
        new OrderedDictionary<string, Func<Journey, Action<float>>>
        {
            ["floor"] = Floor,
            ["town"] = Town,
            ["battle"] = Battle,
            ["backpack"] = Backpack,
            ["card-battle"] = CardBattle,
        };

    private static GameDatabase Catalogue => GameDatabase.Current;

    private static IEnumerable<SkillTemplate> Skills => Catalogue.skillTemplates.Where(skill => skill.CardTemplate is not null);

    /// <summary>One cached full-screen picture and nothing else.</summary>
    private static Action<float> Floor(Journey game)
    {
        Stage.Current.LoadScene("Floor", () => new SceneObject());
        foreach (var manager in Stage.Current.Persistent.Children.ToArray())
        {
            manager.Active = false;
        }

        Stage.Current.Scene.Add(new Layer(0) { Background = new SceneryPicture(GameController.TownScene) });
        return _ => { };
    }

    /// <summary>The view sweeps from one end of the town to the other and back.</summary>
    private static Action<float> Town(Journey game)
    {
        var camera = Display.Current.World.Camera;
        var (start, reach) = (camera?.Focus ?? default, camera?.Limits?.Width ?? 0);
        return seconds => camera?.Focus = start with { X = start.X + (reach * float.SinPi(seconds / 15)) };
    }

    /// <summary>A full team on auto-play against different monsters. Besides, everyone casts a skill in turn. Nobody falls.</summary>
    private static Action<float> Battle(Journey game)
    {
        Muster(game.Player);
        Fight(Monsters(Fighters - game.Player.heroSlots.Count(hero => hero != 0), EndlessHealth));
        var battle = PerRun.Require<BattleSceneController>();
        game.Driver.WaitUntil(() => battle.Fighters.Count == Fighters, $"{Fighters} fighters");

        // Left to themselves, those at the back would only wait for a place.
        var cards = Skills.Select(skill => skill.CardTemplate).OfType<CardTemplate>().ToList();
        var turn = 0;
        battle.Every(CastSeconds / Fighters, () =>
            battle.Fighters[turn++ % Fighters].characterBattleController.CastSkill(Chance.Pick(cards), breakRules: true));
        return _ =>
        {
            Require(!battle.isBattleEnd, "The battle has ended.");
            battle.Fighters.ForEach(static fighter => Revive(fighter.Character));
        };
    }

    /// <summary>The wheel turns ten notches a second, from one end of the list to the other and back.</summary>
    private static Action<float> Backpack(Journey game)
    {
        var gear = Catalogue.gameItems.FindAll(item => item is { IsUsable: false, IsLootItem: false });
        var ids = Enumerable.Range(0, 10).SelectMany(level => gear.Select(item => ItemIds.WithUpgradeRate(item.Id, level)));
        game.Player.eqItems = ids.Take(Stacks).ToDictionary(id => id, id => 1 + (id % 7));
        game.Ui.GetInventoryPanel().Open();
        game.Driver.Advance(1);
        var list = game.Ui.GetInventoryPanel().Branch().OfType<TileList<EqItem>>().First(tiles => tiles.IsLive);
        Require(list.Items.Count == Stacks, $"The backpack shows only {list.Items.Count} stacks.");
        Input.Current.MovePointer(list.ToScreen.MapPoint(list.Area.MidX, list.Area.MidY));
        var (notch, due) = (-1, 0f);
        return seconds =>
        {
            if (seconds >= due)
            {
                (notch, due) = (list.Scrolled <= 0 ? -1 : list.Scrolled >= list.Range ? 1 : notch, due + 0.1f);
                Input.Current.TurnWheel(notch);
            }
        };
    }

    /// <summary>A full team plays its hands by itself against three monsters. Nobody falls.</summary>
    private static Action<float> CardBattle(Journey game)
    {
        Muster(game.Player);
        game.Player.completedQuests.Add(QuestMarkers.CardBattleTutorial);
        GameInfo.Instance.Encounter = Monsters(count: 3, EndlessHealth);
        Transition.LoadLevel(GameBootstrap.SceneName);
        game.WaitForScene(GameBootstrap.SceneName);
        if (PerRun.Require<DiceRollController>().Active)
        {
            game.Play("tap #ThrowADice\ntap #CloseTable");
        }

        var battle = PerRun.Require<GameBootstrap>();
        game.Driver.WaitUntil(() => battle.turnManagementSystem.CanPlayerAct, "the player's turn");
        return _ => Revive(battle.battlefield.Player.Character);
    }

    /// <summary>Starts a real-time battle in the present scene.</summary>
    public static void Fight(EncounterListEntry encounter)
    {
        var map = new BattleMapConfiguration { battleMapId = BattleMapConfiguration.StandaloneMapId, battleMapName = "Graveyard" };
        StandaloneBattleController.RunBattle(encounter, map, 0, isBoss: false);
    }

    /// <summary>The catalogue's first ordinary monsters.</summary>
    public static EncounterListEntry Monsters(int count, int health)
    {
        var monsters = Catalogue.enemyTemplates.Where(monster => !monster.IsBoss).Take(count).Select(monster => monster.Copy()).ToList();
        monsters.ForEach(monster => monster.HpLow = monster.HpHigh = health);
        return new EncounterListEntry { Name = "Ambush", Enemies = [.. monsters] };
    }

    /// <summary>Fills the team and the deck, and switches auto-play on.</summary>
    private static void Muster(PlayerCharacter player)
    {
        foreach (var (index, hero) in Catalogue.heroTemplates.Where(hero => hero.CharacterId != PlayerCharacter.MainHeroId).Take(2).Index())
        {
            player.AddNewHero(hero.CharacterId);
            player.ChangeHeroSlot(hero.CharacterId, index + 1);
        }

        player.cardDeck.AddRange(Skills.Take(DeckSize).Select(skill => skill.id));
        player.isAutoPlay = true;
    }

    private static void Revive(RuntimeCharacter character) => character.Hp.Value = character.MaxHp = EndlessHealth;

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestException(otherwise);
        }
    }
}
