/*
 * Follows a crafting machine run from its paid start to its claim, over a link whose faults the
 * tests choose. The constructor picks a product and records gold and backpack as the baseline,
 * Start orders the run through the panel, and AssertOutcome or AssertHoldings compares the result
 * with that baseline. Lose sets Link.Spoil to break one command and, if asked, the state requests
 * after it. LookAgain then heals the link and, where the player was left in doubt, restarts the
 * game so that the run can be settled.
 */
using System.Net;
using Kelvarns.Game.Net;
using static Kelvarns.Game.Net.HttpDataType;

namespace Kelvarns.Game.Tests.Ui.Economy.Crafting;

public sealed class CraftingMachineTests : WorkshopTest
{
    private const int Count = 3;

    private readonly CraftingMachineItem product;
    private readonly Dictionary<int, int> items;
    private readonly int gold;

    public CraftingMachineTests()
    {
        // The quickest product keeps the simulated time short, and a fee above zero makes a
        // missing or double charge show in the purse.
        product = Catalogue.craftingMachines[0].craftItems
            .OrderBy(item => item.craftTimeInSeconds)
            .First(item => item.goldFee > 0);
        // The fee is given before the snapshot, so the recorded gold already includes the price of
        // one run.
        Game.GiveGold(Fee);
        (gold, items) = (Player.gold, new(Player.eqItems));
    }

    /// <summary>
    /// The first value says whether the command reaches the server, the second whether the state
    /// requests after it fail too.
    /// </summary>
    public static TheoryData<bool, bool> Losses => new() { { false, false }, { true, false }, { false, true }, { true, true } };

    private int Fee => product.goldFee * Count;

    private TimeSpan WholeRun => TimeSpan.FromSeconds(product.craftTimeInSeconds * Count);

    [Fact]
    public void ARunIsPaidAtItsStartGoesOnWhileTheGameIsClosedAndIsClaimedOnce()
    {
        Start();
        Assert.False(Game.Ui.IsAnyPanelEnabled);
        Game.Play("tap #CRAFT_MACHINE\ntap #Claim\nwait has not crafted any item yet");
        AssertHoldings(gold - Fee, items);

        Game.Restart(WholeRun);
        Game.Play($"tap #CRAFT_MACHINE\nwait Completed!\ntap #Claim\nwait Claimed {Count}x");
        Game.Play("tap #CRAFT_MACHINE\nadvance 1\nabsent Completed!");
        AssertOutcome(made: Count);
    }

    [Fact]
    public void AWatchedRunAsksForItsStateOnceWhenItsCountdownEndsAndIsNotCoveredMeanwhile()
    {
        Start();
        Game.Play("tap #CRAFT_MACHINE\nwait 0x");
        var asked = StateRequests();
        var covered = false;
        // Start has already spent one second, so counting from 2 stops just short of the end: a
        // 30-second run gets 28 more steps, about 29 seconds in all.
        for (var second = 2; second < WholeRun.TotalSeconds; second++)
        {
            Driver.Advance(1, frameSeconds: 0.1f);
            covered |= GameController.Instance.IsGlobalLoaderShown;
        }

        Assert.Equal((asked, false), (StateRequests(), covered));
        Game.Play($"wait Completed!\nwait {Count}x\nadvance 5");
        Assert.Equal(asked + 1, StateRequests());

        Game.Play($"tap #Claim\nwait Claimed {Count}x");
        AssertOutcome(made: Count);
    }

    [Fact]
    public void AnEarlyClaimGivesUpWhatTheRunHasNotMade()
    {
        Start();
        // One and a half craft times finish one unit and leave the second half done. The claim
        // pays that one unit, and the whole fee stays spent.
        Driver.Advance((product.craftTimeInSeconds * 1.5f) + 1, frameSeconds: 0.1f);
        Game.Play("tap #CRAFT_MACHINE\nwait 1x\ntap #Claim\nwait still working\ntap #HandleOnConfirm\nwait Claimed 1x");

        AssertOutcome(made: 1);
    }

    [Fact]
    public void ARunThatStartedWithoutAnAnswerCostsItsWholeFeeWhateverIsSpentBeforeItIsSettled()
    {
        // The start is carried out but its reply is lost, and state requests fail from then on.
        // Earlier ones pass, so the panel can still open.
        Link.Spoil = seen => seen.Kind == START_CRAFTING_MACHINE ? Faults.ReplyLost
            : seen.Kind == GET_CRAFTING_MACHINE && Link.Seen.Any(earlier => earlier.Kind == START_CRAFTING_MACHINE) ? Faults.Unreachable
            : null;
        Start();
        Assert.Equal(gold - Fee, Player.gold);
        // With the purse emptied before the run is settled, a refund would show up as a balance
        // above 0.
        PlayerEvents.OnRemoveGold(Player.gold);

        LookAgain(wasLeftInDoubt: true);

        Assert.NotNull(Game.Ui.GetCraftingMachinePreviewPanel().currentCraftingMachineState);
        AssertHoldings(0, items);
    }

    [Fact]
    public void AStartThatTheServerRefusesCostsNothing()
    {
        Link.Spoil = seen => seen.Kind == START_CRAFTING_MACHINE ? Faults.Status(HttpStatusCode.Conflict) : null;
        Start();
        LookAgain(wasLeftInDoubt: false);

        Assert.Null(Game.Ui.GetCraftingMachinePreviewPanel().currentCraftingMachineState);
        AssertHoldings(gold, items);
    }

    [Fact]
    public void TheSliderAndTheCountFieldFollowEachOther()
    {
        Game.Play($"tap #CRAFT_MACHINE\ntap #ChangeCategory:{product.craftItem.Type}\ntap #Product:{product.craftItem.Id}");

        Game.Play($"tap #HandleSliderChange\nwait 50x\nwait {Texts.Number(50 * product.goldFee)}\ntap #Increase\nwait 51x");

        Assert.Equal(51, Shown<Slider>().Single().Value);
    }

    [Fact]
    public void AHugeCountIsCappedAndWhatCannotBePaidIsNotOrdered()
    {
        // This leaves exactly the fee for three units, so an order capped at 99 is too dear. The
        // letter in the typed count is dropped.
        PlayerEvents.OnRemoveGold(gold - Fee);
        Start("9x99999999");
        Game.Play("wait The treasury is devoid of gold.\nwait 99x");

        Assert.DoesNotContain(Link.Seen, seen => seen.Kind == START_CRAFTING_MACHINE);
        AssertHoldings(Fee, items);
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void AnUnansweredStartIsChargedOnlyIfItHappened(bool arrives, bool stateIsLostToo)
    {
        Lose(START_CRAFTING_MACHINE, arrives, stateIsLostToo);
        Start();
        LookAgain(stateIsLostToo);

        Assert.Equal(arrives, Game.Ui.GetCraftingMachinePreviewPanel().currentCraftingMachineState is not null);
        AssertHoldings(arrives ? gold - Fee : gold, items);
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void AnUnansweredClaimPaysExactlyOnce(bool arrives, bool stateIsLostToo)
    {
        Start();
        Game.Restart(WholeRun);
        Lose(REMOVE_CRAFTING_MACHINE, arrives, stateIsLostToo);
        Game.Play("tap #CRAFT_MACHINE\ntap #Claim\nadvance 1");
        LookAgain(stateIsLostToo);

        // A claim that did not arrive has paid nothing and can be made again; one that arrived has
        // paid although its answer was lost.
        if (!arrives)
        {
            Assert.Equal(items, Player.eqItems);
            Game.Play("tap #Claim\nwait Claimed");
        }

        Game.Play("absent Completed!");
        AssertOutcome(made: Count);
    }

    private int StateRequests() => Link.Seen.Count(seen => seen.Kind == GET_CRAFTING_MACHINE);

    private void Start(string count = "3") => Game.Play($"""
        tap #CRAFT_MACHINE
        tap #ChangeCategory:{product.craftItem.Type}
        tap #Product:{product.craftItem.Id}
        type #countInput {count}
        tap #StartMachine
        tap #HandleOnConfirm
        advance 1
        """);

    /// <summary>
    /// Looking for the command among the requests already seen lets earlier state requests through,
    /// so the panel can open and the command be sent.
    /// </summary>
    private void Lose(HttpDataType command, bool arrives, bool stateIsLostToo) => Link.Spoil = seen =>
        seen.Kind == command ? (arrives ? Faults.ReplyLost : Faults.Unreachable)
        : seen.Kind == GET_CRAFTING_MACHINE && stateIsLostToo && Link.Seen.Any(earlier => earlier.Kind == command) ? Faults.Unreachable
        : null;

    /// <summary>Mends the link. A player who was left in doubt comes back after a restart.</summary>
    private void LookAgain(bool wasLeftInDoubt)
    {
        Link.Heal();
        if (wasLeftInDoubt)
        {
            // The panels are closed while the outcome is unknown, so the machine has to be opened
            // anew after the restart.
            Assert.False(Game.Ui.IsAnyPanelEnabled);
            Game.Restart();
            Game.Play("tap #CRAFT_MACHINE\nadvance 1");
        }
    }

    /// <summary>Also after another look at the machine, which must find nothing left to settle.</summary>
    private void AssertOutcome(int made)
    {
        Game.Ui.CloseAllPanels();
        Game.Play("tap #CRAFT_MACHINE\nadvance 1");
        // The indexer replaces a stack instead of adding to it, so the expected count holds for a
        // player who had none of the product.
        AssertHoldings(gold - Fee, new(items) { [product.craftItem.Id] = made });
    }
}
