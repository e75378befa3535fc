/*
 * Creates the hotkey buttons and redraws them all whenever a binding or the backpack changes. It
 * listens to PlayerEvents only while enabled.
 */
using Kelvarns.Game.State.Rules.Items;

namespace Kelvarns.Game.Ui.Economy.Bars;

/// <summary>The three quick-use buttons, kept in step with the bindings and the backpack.</summary>
public sealed class UserInterfaceHotkeysBar : Row
{
    /// <summary>
    /// Numbers start at 1 and are the keys looked up in the player's hotkeys.
    /// </summary>
    private readonly HotkeyWidget[] hotkeyWidgets =
        [.. Enumerable.Range(1, AddToHotkeyEvent.HotkeyCount).Select(index => new HotkeyWidget(index))];

    public UserInterfaceHotkeysBar()
        : base(Theme.SmallGap) => Fill(hotkeyWidgets);

    protected override void OnEnable()
    {
        PlayerEvents.AddToHotkey += SetInfo;
        PlayerEvents.RemoveFromHotkey += SetInfo;
        PlayerEvents.UseItem += SetInfo;
        PlayerEvents.RemoveItemFromEqItems += SetInfo;
        PlayerEvents.AddItemToEqItems += SetInfo;
        // Catches up with changes made while the bar was not listening.
        SetInfo();
    }

    /// <summary>
    /// Must mirror OnEnable: a handler left behind would run twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerEvents.AddToHotkey -= SetInfo;
        PlayerEvents.RemoveFromHotkey -= SetInfo;
        PlayerEvents.UseItem -= SetInfo;
        PlayerEvents.RemoveItemFromEqItems -= SetInfo;
        PlayerEvents.AddItemToEqItems -= SetInfo;
    }

    private void SetInfo() => Array.ForEach(hotkeyWidgets, static widget => widget.SetInfo());

    /// <summary>
    /// This overload and the next only fit the events' signatures; the argument is ignored.
    /// </summary>
    private void SetInfo(int itemId) => SetInfo();

    private void SetInfo(EqItem item) => SetInfo();
}
