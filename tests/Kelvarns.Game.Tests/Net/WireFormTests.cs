/*
 * Pins the exact text that the game's static repository methods put on the wire. Each test
 * prepares the player of a LinkStage, calls a repository method, lets the stage settle and then
 * reads what its transport has seen. The comparisons are of strings, so member order, spacing and
 * quoting count as much as the values. The tables write JSON with single quotes, and one side of
 * the comparison has its quotes swapped to match.
 */
using System.Globalization;
using Kelvarns.Game.Net;
using Kelvarns.Game.Net.Transport;
using static Kelvarns.Game.Net.Repositories.PlayerRepository;

namespace Kelvarns.Game.Tests.Net;

public sealed class WireFormTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the stage is in place before the
    /// first repository call, and no test sees another's messages in it.
    /// </summary>
    private readonly LinkStage rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASyncIsJsonInsideJsonInsideJson()
    {
        rig.Player.gold = 1250;
        UpdateGold();
        rig.Settle();

        // Single also proves that one UpdateGold makes one message. The number is read back
        // because the test relies only on its being positive.
        var sequence = Assert.Single(rig.Transport.Seen).Data["seq"]!.GetValue<long>();
        Assert.True(sequence > 0);
        // Read it from the inside out: the gold object, indented and with its amount as a string,
        // is the data of the sync, and the sync is the data of the body. Each wrapping escapes
        // again, so a line break in the gold object becomes \n in the sync and \\n in the body.
        Assert.Equal(
            """{"type":2,"data":"{\"type\":\"gold\",\"data\":\"{\\n  \\\"gold\\\": \\\"1250\\\"\\n}\","""
            + $$"""\"playerId\":\"p1\",\"mac\":\"{{DeviceIdentity.Id}}\",\"seq\":{{sequence}}}"}""",
            Assert.Single(rig.Transport.Seen).Body);
    }

    [Fact]
    public void EverySyncHasItsSubTypeAndForm()
    {
        // The two heroes have different figures so that a mix-up shows: 999, the current one, has
        // 10 exp and 70 health, 5 has 20 and 30. UpdateCurrentHeroHealth must therefore send 70
        // without an argument and 30 when given 5.
        var player = rig.Player;
        (player.characterName, player.characterClass, player.avatarId) = ("Ann", CharacterClassType.SNIPER, 3);
        (player.prosperity, player.dragonSoul, player.dungeonPoints, player.skillPoints) = (40, 35, 7, 2);
        (player.currentArtifactDungeonMission, player.currentTimeRushMission, player.pod) = (4, 1, PathOfDestinyType.WEALTH);
        (player.currentHeroId, player.availableHeroIds, player.heroSlots) = (999, [999, 5], [999, 5, 0]);
        (player.heroesExp, player.heroesHealthState) = (new() { [999] = 10, [5] = 20 }, new() { [999] = 70, [5] = 30 });
        (player.skills, player.elixirs, player.hotkeys) = (new() { [4] = 2 }, new() { [1100] = 30 }, new() { [1] = 1061 });
        (player.completedQuests, player.claimedQuestTreasures, player.dailyRewards, player.cardDeck) = ([], [8], [0, 1], [4]);
        (player.eqItems, player.eqItemSlots, player.heroEqEach) = ([], new() { [3] = 1017 }, new() { [999] = new() { [3] = 1017 } });
        (player.unlockedBattlePoints, player.timeRushRewards) = (new() { [1] = [2, 3] }, [new() { itemId = 1061, count = 2 }]);
        // Only two members are set; the expected text has the others written out as zeros and an
        // empty list, not left out. The mission type goes as a number, whereas the character class
        // and the pod go by name.
        player.artifactDungeonMissions = [new() { MissionType = ArtifactDungeonMissionType.DROP, dropItems = [new() { [1073] = 2 }] }];
        player.timeRushMissions = [];
        // Taken once, before the sends, so the four time cases match only if the clock stands
        // still through the whole loop.
        var now = Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);

        (Action Send, string SubType, string Value)[] cases =
        [
            (CreateCharacter, "createCharacter", "{'characterName':'Ann','characterClass':'SNIPER','avatarId':'3'}"),
            (UpdateProsperity, "prosperity", "{'prosperity':40}"),
            (UpdateDragonSoul, "dragonSoul", "{'dragonSoul':35}"),
            (UpdateDungeonPoints, "dungeonPoints", "{'dungeonPoints':7}"),
            (UpdatePod, "pod", "{'pod':'WEALTH'}"),
            (UpdateHasRated, "hasRated", "{'hasRated':1}"),
            (() => UpdatePacc(14), "pacc", "{'days':14}"),
            (UpdateSkills, "skills", "{'4':2}"),
            (UpdateCardDeck, "cardDeck", "[4]"),
            (UpdateElixirs, "elixirs", "{'1100':30}"),
            (UpdateQuest, "completedQuests", "[]"),
            (UpdateQuestTreasure, "quest_treasures", "[8]"),
            (UpdateDailyRewards, "dailyRewards", "[0,1]"),
            (UpdateBattlePoints, "battle_points", "{'1':[2,3]}"),
            (() => UpdateBattleCampTime(1, 2, true), "battleCampsTime", "{'battleMapId':1,'battleCampId':2,'isBoss':1}"),
            (() => UpdateResourcesTime(1, 2, 60), "resourcesTime", "{'battleMapId':1,'onMapId':2,'duration':60}"),
            (UpdateGloomsEntries, "gloomsTime", $"{{'gloomsTime':'{now}'}}"),
            (UpdateHealerTime, "healerTime", $"{{'healerTime':'{now}'}}"),
            (UpdateGambitTime, "gambitTime", $"{{'gambitTime':'{now}'}}"),
            (UpdateTimeRushTime, "timeRushTime", $"{{'timeRushTime':'{now}'}}"),
            (UpdateArtifactMissions, "artifactDungeonMissions", "[{'MissionType':1,'huntingEnemies':[],'dropItems':[{'1073':2}],"
                + "'huntingGold':0,'huntingExp':0,'tavernMissions':0,'gloomsGames':0}]"),
            (UpdateCurrentArtifactDungeonIndex, "currentArtifactDungeonMission", "{'currentArtifactDungeonMission':'4'}"),
            (UpdateTimeRushMissions, "timeRushMissions", "[]"),
            (UpdateCurrentTimeRushIndex, "currentTimeRushMission", "{'currentTimeRushMission':'1'}"),
            (UpdateTimeRushRewards, "timeRushRewards", "[{'itemId':1061,'count':2}]"),
            (UpdateHeroSlots, "heroSlots", "[999,5,0]"),
            (UpdateCurrentHeroIndex, "hero_index", "{'currentHeroId':'999'}"),
            (() => UpdateExp(5), "heroesExp", "{'currentHeroId':'5','exp':'20'}"),
            (UpdateCurrentHeroHealth, "health", "{'currentHeroId':'999','health':'70'}"),
            (() => UpdateCurrentHeroHealth(5), "health", "{'currentHeroId':'5','health':'30'}"),
            (UpdateEqSlots, "eq_slots", "{'3':1017}"),
            (UpdateEqItems, "eq_items", "{}"),
            (UpdateHeroSlotsEqItems, "heroSlotsEq", "{'999':{'3':1017}}"),
            (UpdateHotkeys, "hotkeys", @"{'hotkeys':'{\n  \'1\': 1061\n}'}"),
            (UpdateAvailableHeroes, "availableHeroes", @"{'availableHeroIds':'[\n  999,\n  5\n]',"
                + @"'heroesHealthState':'{\n  \'999\': 70,\n  \'5\': 30\n}','heroesExp':'{\n  \'999\': 10,\n  \'5\': 20\n}'}"),
        ];

        foreach (var (send, subType, value) in cases)
        {
            send();
            rig.Settle();
            // Seen grows through the loop, so the newest message is the one to check. Had a send
            // produced nothing, the previous case's message would be here and fail, since no two
            // cases expect the same sub-type and value.
            var seen = rig.Transport.Seen.Last();
            // The swap also turns \' into \", which is how the table writes JSON held in a string,
            // as for the hotkeys. An expected value therefore can't contain an apostrophe of its
            // own.
            Assert.Equal((HttpDataType.SYNC_PLAYER, subType, value.Replace('\'', '"')), (seen.Kind, seen.SubType, seen.Value));
        }

        // The time methods also store the stamp they send in the player; nothing above sets these
        // four fields.
        Assert.All([player.gloomsTime, player.healerTime, player.gambitTime, player.timeRushTime], stamp => Assert.Equal(now, stamp));
    }

    [Fact]
    public void QueriesAndBareValuesCarryTheirMembersInOrder()
    {
        (rig.Player.skillPoints, rig.Player.isAutoPlay) = (2, true);
        (Action Send, int Kind, string Members)[] cases =
        [
            (UpdateIsAutoPlay, 2, "'type':'isAutoPlay','data':true,"),
            (UpdateIsTimeRushPicked, 2, "'type':'isTimeRushPicked','data':false,"),
            (UpdateSkillPoints, 2, "'type':'skillPoints','data':2,"),
            (() => TimingMissionsRepository.GetTimingMissions(true), 3, "'isTimingMission':true,'playerLevel':1,"),
            (() => TimingMissionsRepository.StartTimingMission(2), 4, "'missionIndex':2,'playerLevel':1,"),
            (() => TimingMissionsRepository.CollectMission(false), 5, "'isTimingMission':true,"),
            (TimingMissionsRepository.SkipMission, 6, "'isTimingMission':true,"),
            (TimingMissionsRepository.CancelTimingMission, 7, "'isTimingMission':false,"),
            (TimingMissionsRepository.CheckIfAnyMissionIsInProgress, 8, "'isTimingMission':true,'playerLevel':1,"),
            (() => GetBattleCampsTime(), 9, @"'type':'battleCampsTime','data':'{\n  \'userId\': null\n}',"),
            (() => SystemRepository.ExchangeCode("żółć"), 10, "'code':'żółć',"),
            (MarketRepository.GetMarket, 11, ""),
            (() => MarketRepository.BuyFromMarket(1061, 2, "r"), 12, "'itemId':1061,'count':2,'recordId':'r',"),
            (() => SystemRepository.GetCommunityMessages("global"), 13, "'channelName':'global',"),
            (SystemRepository.IsCommunityBadge, 14, ""),
            (() => SystemRepository.MessageToDiscord("Ann", "hi"), 17, "'authorName':'Ann','content':'hi',"),
            (() => SystemRepository.GetDungeonPartyPlayers(1, 2, 10), 18, "'minLevel':1,'maxLevel':2,'size':10,"),
            (SystemRepository.GetDungeonTop5, 19, ""),
            (() => SystemRepository.GetChat("global"), 20, "'channelName':'global',"),
            (() => CraftingMachineRepository.StartCraftingMachine(1, 2, 3, 4), 21, "'machineId':1,'itemId':2,'eachTime':3,'qty':4,"),
            (() => CraftingMachineRepository.GetCraftingMachine(1), 22, "'machineId':1,"),
            (() => CraftingMachineRepository.RemoveCraftingMachine(1), 23, "'machineId':1,"),
        ];

        // Syncs also carry their number, which counts up in the order made.
        long? last = null;
        foreach (var (send, kind, members) in cases)
        {
            send();
            rig.Settle();
            var seen = rig.Transport.Seen.Last();
            Assert.Equal(kind, (int)seen.Kind);
            // Stays empty for the other kinds, so a sequence number in one of them would fail the
            // comparison below.
            var number = "";
            if (kind == 2)
            {
                var sequence = seen.Data["seq"]!.GetValue<long>();
                // The first sync may have any number, but a later one must follow without a gap:
                // after 8 only 9 passes.
                Assert.True(last is null || sequence == last + 1);
                (last, number) = (sequence, $",'seq':{sequence}");
            }

            // The members end in a comma or are empty, so GetMarket expects just playerId and mac.
            // The closing brace follows the number, which makes a member added at the end fail
            // too.
            Assert.Equal($"{{{members}'playerId':'p1','mac':'{DeviceIdentity.Id}'{number}}}", seen.DataText.Replace('"', '\''));
        }
    }
}
