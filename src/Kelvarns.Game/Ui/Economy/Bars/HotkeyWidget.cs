/*
 * Shows the item bound to one hotkey number and turns touches into player events. OnPress starts a
 * two-second fill; OnRelease stops it, and if it runs to its end, Unbind raises the removal event
 * and blocks the tap that would follow. The widget does not listen for changes itself: its owner
 * must call SetInfo after the bindings or the backpack change.
 */
namespace Kelvarns.Game.Ui.Economy.Bars;

/// <summary>One quick-use button: a tap uses a unit of its item, and holding it unbinds the item.</summary>
public sealed class HotkeyWidget : Tappable
{
    private const float UnbindSeconds = 2;

    private readonly int hotkeyIndex;
    private readonly EqItemWidget eqItemWidget = new(Theme.SmallTile) { BlocksInput = false, iconEmpty = "icon:standing-potion/steel" };
    private readonly Image holdShade = new(Frame.Solid(Theme.Bad.Faded(0.4f))) { FillMethod = FillMethod.Radial, FillAmount = 0 };
    private Routine? heldButtonCoroutine;
    private bool preventUse;

    public HotkeyWidget(int hotkeyIndex)
    {
        this.hotkeyIndex = hotkeyIndex;
        (Name, Tapped, Anchor) = ($"{nameof(UseHotkey)}:{hotkeyIndex}", UseHotkey, Anchor.Center);
        Fill([eqItemWidget, holdShade]);
    }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    /// <summary>
    /// Taken from the tile, so it is the item as of the last SetInfo; null means that the hotkey is
    /// empty.
    /// </summary>
    private GameItem? currentGameItem => eqItemWidget.currentEqItem?.GameItem;

    public void SetInfo()
    {
        // The binding stores only an item id; the quantity is read afresh from the player each
        // time.
        var stack = Player.hotkeys.TryGetValue(hotkeyIndex, out var itemId) ? EqItem.Find(itemId, Player.GetEqItemQty(itemId)) : null;
        eqItemWidget.SetInfo(stack);
        // The item's name is left to the tiles that open its details.
        eqItemWidget.Name = "";
        // Set on both paths, because the tile is reused and would otherwise stay dimmed after a
        // refill.
        eqItemWidget.Tint = stack is { Qty: <= 0 } ? Theme.Dimmed : null;
        if (stack is not null)
        {
            eqItemWidget.SetLabel(Texts.Number(stack.Qty));
        }
    }

    protected override void OnPress(Vector2 point)
    {
        // Cleared on each new press, so that an unbinding hold blocks only its own tap.
        preventUse = false;
        if (currentGameItem is not null)
        {
            heldButtonCoroutine = this.Tween(UnbindSeconds, t => holdShade.FillAmount = t, Ease.Linear, Unbind);
        }
    }

    protected override void OnRelease(Vector2 point) => ClearHeldCoroutine();

    private void UseHotkey()
    {
        if (preventUse)
        {
            return;
        }

        // An empty hotkey explains itself; a bound item that has run out does nothing.
        if (currentGameItem is not { } item)
        {
            NotificationController.Instance.SetNotification("You can assign any consumable item to this hotkey.", NotificationType.WARNING);
        }
        else if (Player.GetEqItemQty(item.Id) > 0)
        {
            PlayerEvents.OnUseItem(EqItem.Of(item));
        }
    }

    private void Unbind()
    {
        ClearHeldCoroutine();
        // The release that ends this hold is not a tap.
        preventUse = true;
        PlayerEvents.OnRemoveFromHotkey(hotkeyIndex);
    }

    private void ClearHeldCoroutine()
    {
        // Null until a bound item has first been pressed. Clearing the shade here serves both a
        // hold cut short and one that ran to the end.
        heldButtonCoroutine?.Stop();
        holdShade.FillAmount = 0;
    }
}
