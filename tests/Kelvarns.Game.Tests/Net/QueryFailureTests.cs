/*
 * Makes queries fail in many ways and checks what the player is left with: the loader, the toasts,
 * the log and the cool-downs of battle camps. A test sets Transport.Spoil to choose the fault,
 * calls a repository as a screen would, and lets frames run through the rig until the outcome can
 * be read. Some faults end at once and others only when game time has passed, which decides
 * between Settle and the Advance methods.
 */
using System.Net;
using System.Net.Http;
using Kelvarns.Game.Net;
using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.Tests.Net;

public sealed class QueryFailureTests : IDisposable
{
    /// <summary>
    /// The text depends on how far the exchange came: no reply arrived, a reply came with an error
    /// status, or its body could not be used.
    /// </summary>
    private const string Unreachable = "The server could not be reached. Please try again.";
    private const string Refused = "The server refused the request. Please try again later.";
    private const string Unreadable = "The server's answer could not be read. Please try again.";

    /// <summary>Each way in which a query can come to nothing, with what the player is told of it.</summary>
    private static readonly Dictionary<string, (Fault Fault, string Toast)> Failures = new()
    {
        ["unreachable"] = (Faults.Unreachable, Unreachable),
        ["reply lost"] = (Faults.ReplyLost, Unreachable),
        ["silence"] = (Faults.Silence, Unreachable),
        ["stuck"] = (Faults.Stuck, Unreachable),
        ["error status"] = (Faults.Status(HttpStatusCode.InternalServerError), Refused),
        ["forbidden"] = (Faults.Status(HttpStatusCode.Forbidden), Refused),
        ["not json"] = (Faults.Body("<html>Sign in to this network</html>"), Unreadable),
        ["bare acknowledgement"] = (Faults.Body("OK"), Unreadable),
        ["no message"] = (Faults.Body("""{"isOutput":true,"outputType":9,"data":{}}"""), Unreadable),
        ["not output"] = (Faults.Body("""{"message":"","isOutput":false,"outputType":9,"data":{}}"""), Unreadable),
        ["another kind"] = (Faults.Body(LinkStage.Reply(HttpDataType.GET_CHAT, "{}")), Unreadable),
        ["bad id"] = (Faults.Body(LinkStage.Reply(HttpDataType.BATTLE_CAMPS_TIME, "{'battleCampsTime':{'x':{}}}")), Unreadable),
        ["half a character"] =
            (Faults.Body(LinkStage.Reply(HttpDataType.BATTLE_CAMPS_TIME, @"{'battleCampsTime':{'1':{'2':'\ud800'}}}")), Unreadable),
        ["too large"] = (Faults.Body(LinkStage.Reply(HttpDataType.BATTLE_CAMPS_TIME, "{}") + new string(' ', 5_000_000)), Unreadable),
    };

    /// <summary>
    /// xUnit builds the class anew for each test case, so faults, toasts and player do not carry
    /// over on the rig.
    /// </summary>
    private readonly LinkStage rig = new();

    /// <summary>
    /// Only the names are handed to the theory, since a Fault is a delegate and cannot be
    /// serialised as test data.
    /// </summary>
    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void AQueryThatComesToNothingTakesTheLoaderDownWithOneToastThatSaysWhatHappened(string failure)
    {
        var hasTravelled = false;
        rig.Transport.Spoil = _ => Failures[failure].Fault;
        // Would be called if a failed answer were treated as a good one.
        OnGetBattleCampsTime.OnGetCallback = () => hasTravelled = true;
        GameController.Instance.ShowGlobalLoader();
        // Asked twice, so that a second failure has the chance to bring a second toast; the list
        // compared at the end allows just one.
        PlayerRepository.GetBattleCampsTime();
        PlayerRepository.GetBattleCampsTime();
        // Game time has to pass here, because a fault such as silence ends only with the request's
        // time limit. The further 0.1 seconds let a belated toast show up.
        rig.AdvanceUntil(() => !rig.IsLoaderUp);
        rig.Advance(0.1);

        Assert.False(hasTravelled);
        Assert.Equal([Failures[failure].Toast], rig.Toasts);
    }

    [Fact]
    public void AScreenThatFailsOnASoundReplyIsADefectAndStillFreesThePlayer()
    {
        var defect = new FormatException("The screen's own mistake.");
        MarketEvents.GetMarketItems += _ => throw defect;
        GameController.Instance.ShowGlobalLoader();
        rig.Receive(HttpDataType.MARKET_GET, "{'marketData':[]}");

        // The very exception that the screen threw must be among the faults, not a wrapper around
        // it. Dequeuing also takes it off the list of faults.
        Assert.True(Stage.Current.Faults.TryDequeue(out var logged));
        Assert.Same(defect, logged);
        Assert.False(rig.IsLoaderUp);
        Assert.Equal([Unreadable], rig.Toasts);
    }

    [Fact]
    public void ARequestGivesUpAfterTenSecondsAndABackgroundPollDoesSoQuietly()
    {
        rig.Transport.Spoil = _ => Faults.Silence;
        GameController.Instance.ShowGlobalLoader();
        SystemRepository.IsCommunityBadge();
        TimingMissionsRepository.CheckIfAnyMissionIsInProgress();
        SystemRepository.GetChat("global");
        // The two advances lie on either side of the limit: nothing is logged after 9.9 seconds,
        // and the timeout is there after 10.1. The loader staying up and the lack of toasts are
        // what make these requests quiet.
        rig.Advance(9.9);
        Assert.DoesNotContain("Error While Sending: ", rig.LogText);

        rig.Advance(0.2);
        rig.Settle();
        Assert.Contains("Error While Sending: Request timeout\nURL: ", rig.LogText);
        Assert.True(rig.IsLoaderUp);
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void AnEmptyReplyShowsTheInformationPaneInPlaceOfTheToast()
    {
        // An empty body is a case apart from the unreadable ones in the table: it opens the
        // information pane and brings no toast.
        rig.Transport.Spoil = _ => Faults.Body("");
        GameController.Instance.ShowGlobalLoader();
        MarketRepository.GetMarket();
        rig.Settle();

        Assert.True(NotificationController.Instance.IsInfoPopupVisible());
        Assert.False(rig.IsLoaderUp);
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void AFailedPurchaseClosesTheItemSoThatALaterOneCannotCompleteIt()
    {
        var preview = UserInterfaceController.Instance.GetItemPreviewPanel();
        rig.Transport.Spoil = _ => Faults.ReplyLost;
        preview.Open();
        // Without this check the last assertion would also pass for a panel that had never opened.
        Assert.True(preview.IsEnabled);

        MarketRepository.BuyFromMarket(1061, 1, "offer");
        rig.Settle();
        Assert.False(preview.IsEnabled);
    }

    [Fact]
    public void AnAnswerThatOvertookACoolDownDoesNotLiftIt()
    {
        // The server's answer knows of no cool-down, while the sync that would tell it of one
        // cannot get through. As long as that sync is outstanding, the empty answer must not clear
        // the player's own record.
        var none = Faults.Body(LinkStage.Reply(HttpDataType.BATTLE_CAMPS_TIME, "{'battleCampsTime':{}}"));
        rig.Transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? Faults.Unreachable : none;
        rig.Player.MarkBattleCampTime(6, battleMapId: 1, isBoss: true);
        PlayerRepository.GetBattleCampsTime();
        rig.Settle();
        // Shows that the query did go out; otherwise the record could have survived for want of
        // any answer.
        Assert.Contains(rig.Transport.Seen, seen => seen.Kind == HttpDataType.BATTLE_CAMPS_TIME);
        Assert.NotEmpty(rig.Player.battleCampsTime);

        // Now the sync may pass, and 15 seconds leave time for its retry. After that the same
        // empty answer is believed and clears the record.
        rig.Transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? null : none;
        rig.Advance(15);
        rig.Settle();
        PlayerRepository.GetBattleCampsTime();
        rig.Settle();
        Assert.Empty(rig.Player.battleCampsTime);
    }

    [Fact]
    public void AnAnswerThatWasUnderWayDuringAFightDoesNotLiftItsCoolDown()
    {
        // The gate keeps the answer under way: the query leaves before the fight is marked, and
        // its reply arrives only afterwards, so it describes a time before the cool-down.
        var gate = new TaskCompletionSource();
        rig.Transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? Faults.Unreachable : async (_, cancellation) =>
        {
            await gate.Task.WaitAsync(cancellation);
            return new HttpResponseMessage { Content = new StringContent(LinkStage.Reply(HttpDataType.BATTLE_CAMPS_TIME, "{}")) };
        };
        PlayerRepository.GetBattleCampsTime();
        rig.Advance(1);
        rig.Player.MarkBattleCampTime(6, battleMapId: 1, isBoss: false);
        gate.SetResult();
        rig.Settle();

        // Indexed by map first and camp second, the reverse of the order in the call above.
        Assert.Equal(120, rig.Player.battleCampsTime[1][6]);
    }

    [Fact]
    public void AQueryWaitsForTheCommandThatItAsksAboutButNotForLong()
    {
        rig.Transport.Spoil = seen => seen.Kind == HttpDataType.START_CRAFTING_MACHINE ? Faults.Silence : null;
        CraftingMachineRepository.StartCraftingMachine(1, 1061, 5, 2);
        CraftingMachineRepository.GetCraftingMachine(1);
        // After 2 seconds only the command has been sent and the query is held back behind it.
        // After 4 the query has gone out although the command is still unanswered, so the wait
        // ends somewhere in between, well before the command's own time limit.
        rig.Advance(2);
        Assert.Single(rig.Transport.Seen);

        rig.Advance(2);
        Assert.Equal(HttpDataType.GET_CRAFTING_MACHINE, rig.Transport.Seen.Last().Kind);
    }
}
