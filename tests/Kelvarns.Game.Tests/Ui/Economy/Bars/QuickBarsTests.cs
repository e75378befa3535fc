using Kelvarns.Game.Tests.Support;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.Ui.Economy.Bars;

public sealed class QuickBarsTests : IDisposable
{
    private const int Potion = ItemIds.ProsperityPotion;
    private const string Hint = "You can assign any consumable item to this hotkey.";
    private readonly Journey journey = Journey.NewPlayer();

    public void Dispose() => journey.Dispose();

    [Fact]
    public void A_hotkey_uses_one_unit_a_tap_and_stays_bound_when_they_run_out()
    {
        journey.Player.eqItems.Remove(Potion);
        PlayerEvents.OnRemoveProsperity(journey.Player.prosperity);
        PlayerEvents.OnAddToHotkey(Potion);
        journey.GiveItem(Potion, 2);

        foreach (var left in new[] { "1", "0", "0" })
        {
            journey.Play("tap #UseHotkey:1");
            Assert.Equal([left], TextsOf<UserInterfaceHotkeysBar>());
        }

        Assert.Equal(40, journey.Player.prosperity);
        journey.Play($"absent {Hint}\ntap #UseHotkey:2\nwait {Hint}");
    }

    [Fact]
    public void Holding_for_two_seconds_unbinds_without_using_the_item()
    {
        journey.GiveItem(Potion, 5);
        PlayerEvents.OnAddToHotkey(Potion);
        journey.Play("hold #UseHotkey:1 1.9\nadvance 1");
        Assert.Single(journey.Player.hotkeys);

        var held = journey.Player.GetEqItemQty(Potion);
        journey.Play($"hold #UseHotkey:1 2.1\nadvance 0.1\nabsent {Hint}");
        Assert.Empty(TextsOf<UserInterfaceHotkeysBar>());
        journey.Restart();
        Assert.Empty(journey.Player.hotkeys);
        Assert.Equal(held, journey.Player.GetEqItemQty(Potion));
    }

    [Fact]
    public void Elixirs_count_down_and_leave_the_bar_at_zero()
    {
        journey.Player.elixirs = new() { [ItemIds.Dragon] = 125, [Potion] = 2, [ItemIds.Tokens] = 0 };
        journey.Ui.UpdateElixirsBar();
        Assert.Equal(["02:05", "00:02"], TextsOf<UserInterfaceActiveElixirsBar>());

        journey.Play("advance 2.5");
        Assert.Equal(["02:03"], TextsOf<UserInterfaceActiveElixirsBar>());
    }

    private static IEnumerable<string?> TextsOf<TBar>() =>
        Sight.Present().OfType<Label>().Where(label => label.Lineage().OfType<TBar>().Any()).Select(Sight.TextOf);
}
