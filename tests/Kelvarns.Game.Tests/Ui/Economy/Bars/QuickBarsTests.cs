/*
 * Plays scripted taps, holds and waits against the hotkey bar and the elixir bar, then compares
 * the labels on screen with the player record. The tests set up that record through player events
 * or directly, and TextsOf reads back one bar at a time. A restart shows that an unbound hotkey
 * was also saved as such.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Bars;

public sealed class QuickBarsTests : TownTest
{
    private const int Potion = ItemIds.ProsperityPotion;
    private const string Hint = "You can assign any consumable item to this hotkey.";

    [Fact]
    public void AHotkeyUsesOneUnitATapAndStaysBoundWhenTheyRunOut()
    {
        Player.eqItems.Remove(Potion);
        PlayerEvents.OnRemoveProsperity(Player.prosperity);
        PlayerEvents.OnAddToHotkey(Potion);
        Game.GiveItem(Potion, 2);

        // The third tap finds an empty stack: 2 goes to 1, then 0, and the label must stay at 0
        // instead of vanishing.
        foreach (var left in new[] { "1", "0", "0" })
        {
            Game.Play("tap #UseHotkey:1");
            Assert.Equal([left], TextsOf<UserInterfaceHotkeysBar>());
        }

        Assert.Equal(40, Player.prosperity);
        Game.Play($"absent {Hint}\ntap #UseHotkey:2\nwait {Hint}");
    }

    [Fact]
    public void HoldingForTwoSecondsUnbindsWithoutUsingTheItem()
    {
        Game.GiveItem(Potion, 5);
        PlayerEvents.OnAddToHotkey(Potion);
        Game.Play("hold #UseHotkey:1 1.9\nadvance 1");
        Assert.Single(Player.hotkeys);

        // Read after the short hold, so a unit spent by that press does not count against the long
        // one.
        var held = Player.GetEqItemQty(Potion);
        Game.Play($"hold #UseHotkey:1 2.1\nadvance 0.1\nabsent {Hint}");
        Assert.Empty(TextsOf<UserInterfaceHotkeysBar>());
        Game.Restart();
        Assert.Empty(Player.hotkeys);
        Assert.Equal(held, Player.GetEqItemQty(Potion));
    }

    [Fact]
    public void ElixirsCountDownAndLeaveTheBarAtZero()
    {
        Player.elixirs = new() { [ItemIds.Dragon] = 125, [Potion] = 2, [ItemIds.Tokens] = 0 };
        Game.Ui.UpdateElixirsBar();
        Assert.Equal(["02:05", "00:02"], TextsOf<UserInterfaceActiveElixirsBar>());

        // 125 less 2.5 is 122.5, shown rounded up as 02:03, while the 2-second elixir has run out.
        Game.Play("advance 2.5");
        Assert.Equal(["02:03"], TextsOf<UserInterfaceActiveElixirsBar>());
    }

    private static IEnumerable<string?> TextsOf<TBar>() =>
        Sight.Present().OfType<Label>().Where(label => label.Lineage().OfType<TBar>().Any()).Select(Sight.TextOf);
}
