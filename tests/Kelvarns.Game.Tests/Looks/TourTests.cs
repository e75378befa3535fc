/*
 * Walks one Tour per language through ten legs, each a fixed script of taps, waits and named
 * stops. The theory method runs the legs in order and turns a PlaytestException into a finding, so
 * that one stuck leg does not keep the later ones from running. It then compares the screen types
 * of the game's assembly with the types the tour has seen and asserts once, over all findings
 * together. Each leg opens with BeginAtTheDoor or BeginInTown before it taps anything, while
 * Findings and Seen gather on the shared Tour across the legs.
 */
using Kelvarns.Game.CardBattle;
using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.Combat.View;
using Kelvarns.Game.Platform;
using Kelvarns.Game.Ui.World.MemoryGame;

namespace Kelvarns.Game.Tests.Looks;

/// <summary>Reaches every screen, popup and scene by taps, and reads what it shows.</summary>
public sealed class TourTests
{
    /// <summary>
    /// Tap targets are handler names, some with an argument after a colon: "Slot:" followed by a
    /// value asks for that slot, while a bare "Item:" leaves open which item is meant. These three
    /// recur in most legs, so a renamed handler needs a change here only.
    /// </summary>
    private const string Yes = "HandleOnConfirm";
    private const string Ok = "HandleOnInfo";
    private const string Onward = "OnContinueButtonPressed";

    /// <summary>
    /// A leg runs only if it is listed here, and its method name is what a "got stuck" finding
    /// shows.
    /// </summary>
    private static readonly Action<Tour>[] Legs = [WayIn, Hero, Workshops, Town, Travel, Places, Dungeons, Trials, Cards, Wares];

    private static GameDatabase Catalogue => GameDatabase.Current;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    [Theory]
    [InlineData(GameLanguage.ENGLISH)]
    [InlineData(GameLanguage.POLISH)]
    public void EveryScreenIsReachedAndItsTextsFitAndAreTranslated(GameLanguage language)
    {
        using var tour = new Tour(language);
        foreach (var leg in Legs)
        {
            // Only PlaytestException is caught: a First that finds nothing in the catalogue throws
            // InvalidOperationException, which ends the whole test. A stuck leg skips the rest of
            // its steps, so one broken tap can also bring "was never shown" findings for the
            // screens that lay behind it.
            try
            {
                leg(tour);
            }
            catch (PlaytestException stuck)
            {
                tour.Findings.Add($"{leg.Method.Name} got stuck: {stuck.Message}");
            }
        }

        // IsSubclassOf is false for the type itself, so Scrim and Layer are not asked for, only
        // their concrete descendants. A new screen class therefore fails this test until some leg
        // shows it. Transition is exempt by name.
        var screens = typeof(UserInterfacePanel).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Scrim)) || type.IsSubclassOf(typeof(Layer))));
        tour.Findings.AddRange(screens.Except([.. tour.Seen, typeof(Transition)]).Select(screen => $"{screen.Name} was never shown"));
        Assert.True(tour.Findings.Count == 0, string.Join('\n', tour.Findings));
    }

    private static void WayIn(Tour tour)
    {
        // The transport wraps a real socket handler, so requests reach the server except while
        // Spoil puts a fault in their way.
        var link = new FaultyTransport(new System.Net.Http.SocketsHttpHandler());
        tour.BeginAtTheDoor(host => host with { Transport = link });
        var game = tour.Game;
        tour.Stop("launch");
        tour.ChooseLanguage();
        tour.Stop("greeting", "Continue");
        tour.Stop("sign-in", "ShowLoginOptions");
        game.Play($"type #login_loginInput nobody\ntype #login_passInput {Journey.Password}");
        // Holds each request back for two seconds of the driver's time, which keeps the loader up
        // while the next stop looks at it. The log-in itself must fail for "sign-in-refused",
        // hence the name "nobody", which this leg has not registered.
        link.Spoil = _ => (deliver, cancellation) =>
            Faults.Until(game.Driver.Delay(TimeSpan.FromSeconds(2), cancellation))(deliver, cancellation);
        tour.Stop("loader", "HandleLogin");
        link.Heal();
        game.Driver.Advance(1.5f);
        tour.Stop("sign-in-refused");
        game.Driver.Press(Key.Escape);
        tour.Stop("new-account", "ShowCreateAccountOptions");
        game.Play($"type #create_loginInput {Journey.Login}\ntype #create_passInput {Journey.Password}\ntap #HandleCreateAccount");
        game.Play($"type #class_characterNameInput {Journey.HeroName}\nadvance 3");
        tour.Stop("class-choice");
        tour.Stop("class-skills", "OpenSkellTree:archmage");
        tour.Stop("class-question", "Close", "CreateClass:swordsman");
        tour.Tap(Yes);
        game.WaitForScene(GameController.TownScene);
        tour.Stop("path-of-destiny");
        tour.Stop("dice-table", "SelectPod:combat", Yes, Ok);
        tour.Tap("ThrowADice");
        tour.WaitFor("Victory");
        tour.Stop("dice-result");
        tour.Stop("tutorial", "CloseTable");
        tour.Tap("ManualClose");
        game.WaitForScene("Graveyard");
        tour.Stop("curtain", "BattlePoint:1");
        tour.Stop("first-battle");
        tour.Tap(Onward, Ok, "BackToKingdom", Yes);
        game.WaitForScene(GameController.TownScene);
        tour.Stop("daily-rewards");
        tour.Tap("Claim");
        game.Driver.Advance(4);
        // Grants in one go the experience that level 6 asks for, so that the level-up shows
        // without the fights that would earn it.
        PlayerEvents.OnAddExp((int)ExpCalculator.ExpToNextLevel(6), battleMapId: 0);
        tour.Stop("level-up");
        game.Driver.Advance(3);
        game.Ui.CloseAllPanels();
        tour.Tap("HandleFastTravel");
        game.WaitForScene(GameController.TownScene);
        tour.Stop("rate-us");
        tour.Tap("Close");
        // A scene name that cannot be loaded is the way to the "load-failed" stop.
        Transition.LoadLevel("Nowhere");
        tour.Stop("load-failed");
        // From here each request is answered with a bare "OK", the server address is one that
        // cannot resolve, and the platform reports no network. No later stop could work in that
        // state, so the lost connection has to come last in this leg.
        link.Spoil = _ => Faults.Body("OK");
        PerRun.Publish(GameSettings.Current.WithServer(new Uri("http://kelvarns.invalid")));
        PlatformServices.Current.IsNetworkAvailable = () => false;
        tour.WaitFor("Connection lost");
        tour.Stop("connection-lost");
    }

    private static void Hero(Tour tour)
    {
        tour.BeginInTown();
        // The potion is looked up by its property, so the leg does not hang on an item id; it does
        // need the new hero to carry this very item in the backpack.
        var potion = Catalogue.gameItems.First(item => item.IsHealItem).Id;
        tour.Tap("OpenHeroPanel");
        tour.Stop("item-worn", $"Slot:{EqSlots.Hand}");
        tour.Stop("item-armour", "Close", $"Slot:{EqSlots.Body}");
        tour.Stop("backpack-usable", "Close", "ChangeTab:usable");
        tour.Game.Driver.Tap($"#Item:{potion}");
        tour.Stop("item-potion");
        tour.Stop("backpack-misc", "OpenHeroPanel", "ChangeTab:misc");
        tour.Stop("item-material", "Item:");
        tour.Stop("hero", "OpenHeroPanel");
        tour.Stop("team", "ChangeMainTab:hero");
        tour.Stop("skill-tree", "OpenSkillTree");
        tour.Stop("recruits", "OpenStorePanel");
        tour.Stop("party", "OpenPartyPanel");
        tour.Stop("party-monster", "OpenAddMonsterPopup");
        tour.Stop("stat-bonus", "Close", "OpenHeroPanel", "DisplayStatBonusInfo:crit_chance");
    }

    private static void Workshops(Tour tour)
    {
        tour.BeginInTown();
        tour.Stop("merchant", "MERCHANT");
        tour.Stop("merchant-offer", "Item:");
        tour.Stop("market", "OpenMarketPanel");
        tour.Stop("market-offer", "Item:");
        tour.Stop("gift-codes", "OpenPremiumStorePanel");
        tour.Stop("blacksmith", "OpenBlacksmithPanel");
        tour.Stop("recipes", "OpenCraftingPanel");
        tour.Stop("recipe", "Recipe:");
        tour.Stop("machine", "Close", "Close", "CRAFT_MACHINE");
        tour.Stop("machine-order", "Product:");
        // The machine is tapped again after the order, because the same target shows the products
        // before it and the running work after it.
        tour.Tap("StartMachine", Yes);
        tour.Stop("machine-running", "CRAFT_MACHINE");
    }

    private static void Town(Tour tour)
    {
        tour.BeginInTown();
        tour.Stop("town");
        tour.Stop("town-east", "MoveCameraToNextBattlePoint");
        tour.Stop("town-camps", "MoveCameraToNextBattlePoint", "MoveCameraToNextBattlePoint");
        tour.Stop("other-player", "Preview");
        tour.Tap("Close", "Attack", Yes);
        tour.Game.Driver.Advance(3);
        tour.Stop("camp-fight");
        tour.Stop("healer", Onward, "HEALER");
        tour.Stop("tavern", "OpenTavernPanel");
        tour.Stop("tavern-mission", "StartTask:", Yes);
        tour.Stop("quests", "OpenQuestPanel");
        tour.Stop("quest", "Quest:");
        tour.Stop("time-rush", "OpenTimeRushPanel");
        // Completes the missions at once instead of waiting for their time to run out. A missing
        // array and empty slots in it are passed over, and the seconds that follow give the game
        // frames in which to notice.
        Array.ForEach(Player.timeRushMissions ?? [], mission => mission?.InstantComplete(MissionSuperType.TIME_RUSH));
        tour.Game.Driver.Advance(4);
        tour.Stop("pick-rewards", "PickRewards");
        tour.Stop("news", "PickReward:", Yes, "PickReward:", Yes, "OpenCommunityPanel");
        tour.Stop("chat", "Close", "ToggleChat");
        tour.Stop("camp-introduction", "ToggleChat", "ToggleHouse");
        tour.Stop("camp", Ok);
    }

    private static void Travel(Tour tour)
    {
        tour.BeginInTown();
        // The place in the list matters: the fourth location must be open to a hero fresh in town,
        // and the last one, [^1], must still be locked.
        var location = Catalogue.worldLocations[3];
        tour.Stop("world-map", "TRAVEL");
        tour.Stop("location-locked", $"Location:{Catalogue.worldLocations[^1].locationId}");
        tour.Stop("location", "Close", $"Location:{location.locationId}");
        tour.Stop("location-monsters", "OpenLocation");
        SetOut(tour, location);
        tour.Stop("gathering", "ResourceObject:1");
        tour.Stop(
            "chest", "Close", $"QuestTreasure:{Catalogue.treasureQuests.First(chest => chest.battleMapId == location.locationId).questId}");
        // The camp's number is one below the count of camps, so a location with 8 of them gives
        // BattlePoint:7.
        tour.Tap("CloseRewards", $"BattlePoint:{location.totalCampsCount - 1}");
        tour.Game.Driver.Advance(4);
        tour.Stop("battle-skill", "CastSkill:");
        tour.Stop("battle", "Toggle");
        tour.WaitFor("Victory");
        tour.Stop("battle-won");
    }

    private static void Places(Tour tour)
    {
        tour.BeginInTown();
        // Marks as done the quests that any location requires, so that none stays locked in the
        // loop below. A quest that two locations share is added twice.
        Player.completedQuests.AddRange(Catalogue.worldLocations.SelectMany(location => location.requireQuests).Select(quest => quest.id));
        foreach (var location in Catalogue.worldLocations)
        {
            tour.Tap("OpenWorldMap", $"Location:{location.locationId}", "OpenLocation");
            SetOut(tour, location);
            tour.Stop($"place-{location.sceneName}");
        }

        // The hero still stands in the last location of the catalogue, and this fight must be
        // lost: should that place become easy enough to win, the wait for "Defeat" gets stuck.
        tour.Tap("BattlePoint:1");
        tour.WaitFor("Defeat");
        tour.Stop("battle-lost");
    }

    private static void Dungeons(Tour tour)
    {
        tour.BeginInTown();
        tour.Stop("dungeon-hall", "ARTIFACT_DUNGEON");
        tour.Stop("party-dungeon", "Dungeon:", "RentPlayer:");
        tour.Tap("PlayDungeon", Yes);
        tour.Game.Driver.Advance(6);
        tour.Stop("party-dungeon-battle");

        tour.BeginInTown();
        var dungeon = Catalogue.dungeonTemplates.First(dungeon => dungeon.isForgottenDungeon);
        // Which location leads to the dungeon is written only in the scene layouts, so each layout
        // file is read until one lists this dungeon among its entrances.
        var location = Catalogue.worldLocations.First(location =>
            ContentReader.Current.ReadFile<SceneLayout>($"{SceneLayout.Folder}/{location.sceneName}.json").Entrances.Contains(dungeon));
        // The price of entry is handed over first, since the hero would otherwise lack the items
        // that EnterDungeon takes.
        ItemStacks.Give(dungeon.enterCostItems, dungeon.enterCostItemsCount);
        tour.Tap("OpenWorldMap", $"Location:{location.locationId}", "OpenLocation");
        SetOut(tour, location);
        tour.Stop("forgotten-dungeon", "ForgottenDungeon");
        tour.Tap("EnterDungeon", Yes, Onward);
        tour.Game.WaitForScene(dungeon.backSceneName);
        tour.Stop("vaults");
    }

    private static void Trials(Tour tour)
    {
        tour.BeginInTown(dev: true);
        tour.Stop("artifact-dungeon", "OpenArtifactDungeonPanel", "OpenArtifactDungeon");
        Array.ForEach(Player.artifactDungeonMissions ?? [], mission => mission?.InstantComplete(MissionSuperType.ARTIFACT));
        tour.Tap("OpenDungeon", Yes);
        tour.Game.Driver.Advance(4);
        tour.Stop("artifact-battle");

        tour.BeginInTown(dev: true);
        tour.Stop("alehouse", "OpenAlehouse");
        // The number of drinks before a brawl is not fixed, so the loop asks the game after each
        // one. Prosperity goes back to 90 every time, which keeps earlier drinks from adding up.
        // After 30 rounds the loop ends without an error of its own, and the stops below run
        // regardless.
        for (var round = 0; round < 30 && !GameController.Instance.isBrawlInStartingState; round++)
        {
            Player.prosperity = 90;
            tour.Tap("Activity:drink");
        }

        tour.Stop("brawl-brewing");
        tour.Game.Driver.Advance(4);
        tour.Stop("brawl");

        tour.BeginInTown();
        tour.Stop("memory-door", "GLOOMS_TWIN_TRAILS");
        tour.Tap("Enter", Yes);
        tour.Game.WaitForScene(MemoryScene.SceneName);
        tour.Stop("memory-game", "Card:");
        tour.Stop("memory-paused", "Pause");
        tour.Game.Driver.Press(Key.Escape);
        tour.WaitFor("The trial is over");
        tour.Stop("memory-over");
    }

    private static void Cards(Tour tour)
    {
        tour.BeginInTown();
        var game = tour.Game;
        tour.Tap("OpenArtifactDungeonPanel", "OpenRunMap");
        game.WaitForScene(MapScreen.SceneName);
        var start = Assert.IsType<MapScreen>(game.Driver.Stage.Scene).Map.Reachable.First();
        // A node is addressed by its place on the map: X 2 and Y 0 give "Node:2,0".
        var node = $"Node:{start.X},{start.Y}";
        tour.Stop("run-map", node);
        tour.Tap(node, node);
        game.WaitForScene(GameBootstrap.SceneName);
        // The dice table is tapped through only if one is active, as these taps would have no
        // target otherwise.
        if (DiceRollController.Instance is { Active: true })
        {
            tour.Tap("ThrowADice", "CloseTable");
        }

        tour.Stop("card-tutorial");
        tour.ReadNotices();
        game.Driver.Advance(3);
        tour.Stop("card-battle");
        tour.Stop("card-pile", "DeckButton");
        tour.Tap("Close", "Toggle", "OnButtonPressed");
        tour.WaitFor("Victory");
        tour.Stop("card-battle-won");
        tour.Stop("card-reward", "OnCardRewardButtonPressed");
    }

    /// <summary>What no walk would come by: the details of every item and the face of every card.</summary>
    private static void Wares(Tour tour)
    {
        tour.BeginInTown();
        foreach (var item in Catalogue.gameItems)
        {
            tour.Game.Ui.GetItemPreviewPanel().SetInfo(EqItem.Of(item)).SetAsEqListPreview(EqItem.Of(item));
            // About three short frames for each item, enough for the panel to take up the new
            // texts before Inspect reads them, and little enough for the whole catalogue.
            tour.Game.Driver.Advance(0.15f, frameSeconds: 0.05f);
            tour.Inspect(item.Name);
        }

        var cards = new ShippedContent().Cards.Concat(CardBattleCards.Current.BasicCards)
            .Concat(CardBattleCards.Current.RewardCards.Entries.Select(entry => entry.Card));
        var table = new Flow();
        Stage.Current.Scene.Add(new Layer(UiOrder.Overlays) { table.On(Theme.Well) });
        // Cards count as the same only if name and description both agree, so a variant with
        // another text keeps its own face. Pages hold 21 cards: 50 would give 21, 21 and 8, shown
        // as cards-1 to cards-3.
        foreach (var (page, faces) in cards.DistinctBy(card => (card.Name, CardWidget.Describe(card))).Chunk(21).Index())
        {
            table.Fill(faces.Select(card => new CardWidget(card)));
            tour.Stop($"cards-{page + 1}");
        }
    }

    /// <summary>
    /// Expects the location's panel to be open already, since PlayLocation is tapped at once.
    /// Notices are read on arrival, so that they do not lie over the targets of the caller's next
    /// taps.
    /// </summary>
    private static void SetOut(Tour tour, WorldLocation location)
    {
        tour.Tap("PlayLocation");
        tour.Game.WaitForScene(location.sceneName);
        tour.ReadNotices();
    }
}
