/*
 * Hands made-up server replies to the game's reply handlers and checks what they leave behind in
 * the player, the loader, the toasts, the events and the syncs sent back. A LinkStage built anew
 * for each case takes a message kind and its data through Receive. One theory spoils sound replies
 * value by value to show that a handler outlasts bad data. The facts after it pin how single
 * replies are read, above all the login, which fills gaps in the player and syncs what it filled
 * in.
 */
using System.Text.Json.Nodes;
using Kelvarns.Game.Net;
using Kelvarns.Game.Net.Replies;
using Kelvarns.Game.Startup.SignIn;
using static Kelvarns.Game.Net.HttpDataType;

namespace Kelvarns.Game.Tests.Net;

public sealed class ReplyHandlerTests : IDisposable
{
    private const string Players = "{'players':[{'characterName':'Ann','characterClass':'SNIPER','exp':5,'avatarId':1,"
        + "'dungeonPoints':2,'cardDeck':[1],'skills':{'1':2},'eq':{'3':1017}}]}";

    private const string Messages = "{'messages':[{'author':'Ann','content':'Hello','date':'2030-03-01T09:00:00Z'}]}";

    private readonly LinkStage rig = new();

    /// <summary>
    /// One sound reply for each kind under test, from which Spoilt makes the bad ones. Only members
    /// present here get spoilt, so a new member of a reply has to be added here to be covered.
    /// </summary>
    public static TheoryData<HttpDataType, string> SoundReplies => new()
    {
        {
            INIT_LOGIN,
            "{'_id':'p1','characterName':'Ann','characterClass':'SNIPER','pod':'WEALTH','gold':5,'healerTime':'1','currentHeroId':999,"
            + "'availableHeroIds':[999],'heroSlots':[999,0,0],'heroesExp':{'999':1},'heroSlotsEq':{'999':{'3':1017}},'skills':{'1':1},"
            + "'resourcesTime':{'1':{'2':3}},'artifactDungeonMissions':[{'MissionType':0,'huntingEnemies':[{'Rat':2}]}]}"
        },
        { TIMING_MISSIONS_GET, "{'missions':[{'isStarted':true,'rewardItems':[{'itemId':1061,'count':1}]}],'timeToNewMissions':5}" },
        { TIMING_MISSION_IS_IN_PROGRESS, "{'isAnyMissionInProgress':true}" },
        { BATTLE_CAMPS_TIME, "{'battleCampsTime':{'1':{'2':'30'}}}" },
        { EXCHANGE_CODE, "{'success':true,'codeDetails':{'exp':1,'gold':2,'items':[1061],'itemsCount':[2]}}" },
        { MARKET_GET, "{'marketData':[{'_id':'a','itemId':1061,'count':1,'price':5}]}" },
        { MARKET_BUY, "{'success':true}" },
        { GET_COMMUNITY, Messages },
        { GET_CHAT, Messages },
        { COMMUNITY_BADGE, "{'isBadge':true}" },
        { GET_DUNG_PARTY_PLAYER, Players },
        { GET_DUNG_TOP_5, Players },
        { GET_CRAFTING_MACHINE, "{'success':true,'result':{'machineId':1,'timeLeftInSeconds':5,'totalSeconds':9,'itemId':1061}}" },
    };

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(SoundReplies))]
    public void AReplyWithAnyMemberSpoiltIsSurvived(HttpDataType kind, string data)
    {
        // Covers null, wrong types and numbers out of range: 1e400 is beyond a finite double, and
        // the twenty nines are beyond 64 bits.
        string[] junk = ["null", "'text'", "true", "[]", "{'x':[{}]}", "-1", "1e400", "99999999999999999999"];
        // For these kinds the loader must come down even when the reply is unusable. For the rest
        // the test asks only that Receive does not throw.
        var hidesLoader = kind is EXCHANGE_CODE or GET_DUNG_PARTY_PLAYER or GET_DUNG_TOP_5 or GET_CRAFTING_MACHINE or BATTLE_CAMPS_TIME
            or MARKET_GET or GET_COMMUNITY;
        rig.Receive(INIT_LOGIN, "{'_id':'p1'}");
        OnGetBattleCampsTime.OnGetCallback = GameController.Instance.HideGlobalLoader;
        foreach (var spoilt in junk.SelectMany(value => Spoilt(data.Replace('\'', '"'), value)))
        {
            // Raised again for each reply, or the first one to lower it would hide that a later
            // one did not.
            GameController.Instance.ShowGlobalLoader();
            rig.Receive(kind, spoilt);
            Assert.False(hidesLoader && rig.IsLoaderUp, spoilt);
        }
    }

    /// <summary>
    /// The reply names hero 999 in a slot and as the current hero but lists no available heroes, so
    /// the login adds him, with 70 health, and makes the missions. The expected string pins the
    /// order of the syncs that follow, in which hero_index goes twice.
    /// </summary>
    [Fact]
    public void ABareLoginGetsMissionsAndTheMainHero()
    {
        rig.Receive(INIT_LOGIN, "{'_id':'new','heroSlots':[999,0,0],'currentHeroId':999}");

        var player = rig.Player;
        Assert.Equal(
            "artifactDungeonMissions currentArtifactDungeonMission heroSlotsEq hero_index "
            + "heroesExp heroSlotsEq health availableHeroes hero_index",
            string.Join(' ', rig.Transport.Syncs));
        Assert.Equal("new", (string?)rig.Transport.Seen.Last().Data["playerId"]);
        Assert.Equal((999, 70, CharacterClassType.NONE), (player.currentHeroId, player.heroesHealthState[999], player.characterClass));
        Assert.Equal(("0", "0", null, null), (player.gambitTime, player.timeRushTime, player.healerTime, player.gloomsTime));
        // The same object, not an equal one: a change to the equipment in use must show in hero
        // 999's own entry.
        Assert.Same(player.eqItemSlots, player.heroEqEach[999]);
    }

    /// <summary>
    /// Hero 1 leads with item 1017 in hand and hero 999 is not listed. Once 999 takes the first
    /// slot, hero 1 must still hold 1017 and 999 must hold 0; if both entries were one object, the
    /// two reads would agree.
    /// </summary>
    [Fact]
    public void AMainHeroAddedAtLoginDoesNotShareTheEquipmentOfTheFormerLeader()
    {
        rig.Receive(INIT_LOGIN, "{'availableHeroIds':[1],'heroSlots':[1,0,0],'currentHeroId':1,'heroSlotsEq':{'1':{'3':1017}}}");
        rig.Player.SetMainHeroToFirstSlot();

        Assert.Equal((1017, 0), (rig.Player.GetHeroEq(1)[EqSlots.Hand], rig.Player.GetHeroEq(999)[EqSlots.Hand]));
    }

    /// <summary>
    /// The slots 1, 999, 777 come back as 999, 1, 0: the main hero moves to the front and 777 loses
    /// his place, though he is listed as available. Hero 999 keeps his 500 experience and hero 1,
    /// who has no entry, starts at 0. Elixir times are read from text or number alike. Two artifact
    /// missions are padded to six entries, and three time rush missions are cut to two.
    /// </summary>
    [Fact]
    public void ALoginAfterHalfLandedSyncsKeepsWhatIsThere()
    {
        rig.Receive(INIT_LOGIN, "{'heroesExp':{'999':500},'heroSlots':[1,999,777],'currentHeroId':777,'availableHeroIds':[1,777],"
            + "'elixirs':{'5':'30','6':30},'artifactDungeonMissions':[{'MissionType':'GOLD'},{'MissionType':9}],"
            + "'timeRushMissions':[{'MissionType':1},{'MissionType':2},{'MissionType':3}]}");

        var player = rig.Player;
        Assert.Equal([999, 1, 0], player.heroSlots);
        Assert.Equal((500, 0), (player.heroesExp[999], player.heroesExp[1]));
        Assert.Equal([30, 30], player.elixirs.Values);
        Assert.Equal("GOLD,9,,,,", string.Join(',', (player.artifactDungeonMissions ?? []).Select(mission => mission?.MissionType)));
        Assert.Equal(2, player.timeRushMissions?.Length);
    }

    /// <summary>
    /// A bare login syncs the values it fills in, but one that cannot be read must sync nothing, or
    /// defaults would replace what the server holds. The loader comes down and one toast is shown.
    /// </summary>
    [Theory]
    [InlineData("{'_id':'new','resourcesTime':{'1':{'2':'30'}}}")]
    [InlineData("{'_id':'new','eqItems':{'sword':1}}")]
    [InlineData("{'_id':'new','characterClass':'BARD'}")]
    public void AnUnreadableLoginOverwritesNothingOnTheServer(string data)
    {
        GameController.Instance.ShowGlobalLoader();
        rig.Receive(INIT_LOGIN, data);
        Assert.Empty(rig.Transport.Syncs);
        Assert.Equal((false, 1), (rig.IsLoaderUp, rig.Toasts.Count()));
    }

    [Fact]
    public void AGoodCheckIsFollowedByTheRealLoginWhoseEchoIsNotLogged()
    {
        (LoginManager.userName, LoginManager.userId, LoginManager.customLogin, LoginManager.customPass) = ("", "", "ann", "secret");
        // Without an id the requests carry only type, data and mac, as asserted below; with one
        // they also have a playerId.
        rig.Player.id = null;
        var check = Faults.Body(LinkStage.Reply(CHECK_LOGIN, "{'canLogin':true}"));
        // The first request gets the good check. The next gets a body that repeats the request,
        // password included, which the log must then not contain.
        rig.Transport.Spoil = seen => rig.Transport.Seen.Count == 1 ? check : Faults.Body($"failed to serve {seen.Body}");
        PlayerRepository.InitializeLogin(true);
        rig.Settle();

        const string Identity = "{'userName':'','userId':'','customLogin':'ann','customPass':'secret','justLogin':";
        Assert.Equal([Identity + "'1'}", Identity + "null}"], rig.Transport.Seen.Select(seen => seen.Value.Replace('"', '\'')));
        Assert.All(rig.Transport.Seen, seen => Assert.Equal(["type", "data", "mac"], seen.Data.AsObject().Select(member => member.Key)));
        Assert.DoesNotContain("secret", rig.LogText);
    }

    /// <summary>
    /// When both flags are true, only the completed sign is lit.
    /// </summary>
    [Theory]
    [InlineData("true", "false", true, false)]
    [InlineData("true", "true", false, true)]
    [InlineData("false", "false", false, false)]
    public void AMissionWaitingForCollectionWinsOverARunningOne(string running, string waiting, bool runs, bool isReady)
    {
        rig.Receive(TIMING_MISSION_IS_IN_PROGRESS, $"{{'isAnyMissionInProgress':{running},'isAnyMissionWaitingForCollect':{waiting}}}");
        var bar = UserInterfaceController.Instance.GetUserInterfaceBottomBar();
        Assert.Equal((runs, isReady), (bar.tavernMissionInProgressObject.Active, bar.tavernMissionIsCompletedObject.Active));
    }

    /// <summary>
    /// Gold sent as text still counts. Items and counts pair up by position: 1017 and 1124 are
    /// paid, while 4 and the 1061 with a count of -2 are dropped without stopping the rest.
    /// </summary>
    [Fact]
    public void AGiftCodePaysAllThatCanBePaid()
    {
        rig.Receive(EXCHANGE_CODE, "{'success':true,'codeDetails':{'gold':'25','items':[1017,4,1124,1061],'itemsCount':[1,1,3,-2]}}");
        Assert.Equal(25, rig.Player.gold);
        Assert.Equal(new() { [1017] = 1, [1124] = 3 }, rig.Player.eqItems);
        Assert.Equal(2, rig.Toasts.Count(toast => toast.StartsWith("Claimed")));
    }

    /// <summary>
    /// The reward shown as gold is read from rewardHp, so 40 is expected here and not the 7 in
    /// rewardGold.
    /// </summary>
    [Fact]
    public void ATavernMissionsGoldComesFromItsOddMember()
    {
        var gold = 0;
        TimingMissionEvents.GetTimingMissions += (missions, _) => gold = missions[0].rewardGold;
        rig.Receive(TIMING_MISSIONS_GET, "{'missions':[{'rewardHp':40,'rewardGold':7}]}");
        Assert.Equal(40, gold);
    }

    [Fact]
    public void ALongListIsReadWhole()
    {
        var offers = string.Join(',', Enumerable.Range(1, 1200).Select(i => $"{{'_id':'{i}','itemId':1061,'count':1,'price':{i}}}"));
        List<MarketItem> read = [];
        MarketEvents.GetMarketItems += items => read = items;

        rig.Receive(MARKET_GET, $"{{'marketData':[{offers}]}}");

        Assert.Equal((1200, 1200), (read.Count, read[^1].price));
    }

    /// <summary>The data with each of its values in turn, and then itself, replaced by <paramref name="junk"/>.</summary>
    private static IEnumerable<string> Spoilt(string data, string junk)
    {
        // Stops before index 0, the root, which has no parent to be replaced in; the last yield
        // covers it. With null as junk, a reply whose only member is success gives that member as
        // null, then a bare null.
        for (var i = JsonNode.Parse(data).Branch().Count() - 1; i > 0; i--)
        {
            // Parsed afresh each time because ReplaceWith changes the tree, and each result must
            // have one spoilt value only.
            var root = JsonNode.Parse(data);
            root.Branch().ElementAt(i)?.ReplaceWith("JUNK");
            // The marker is swapped in the text, quotes and all, so that junk such as 1e400
            // arrives exactly as written.
            yield return $"{root}".Replace("\"JUNK\"", junk);
        }

        yield return junk;
    }
}
