/*
 * Shows one reward as a card and hands it out when picked. The button asks for confirmation; only
 * then does the card report to its popup through the callback, mark itself and raise the event
 * that carries the item.
 */
namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>One of the rewards to pick from.</summary>
public sealed class PickItemWidget : Column
{
    public const float CardWidth = 180;

    private const float TileSize = 88;
    private const float NameHeight = 46;

    private readonly EqItem currentEqItem;
    private readonly Action onPickCb;

    public PickItemWidget(EqItem eqItem, Action onPick)
    {
        (currentEqItem, onPickCb) = (eqItem, onPick);
        (Width, Background, Padding) = (CardWidth, Theme.Card, Theme.Gap);
        var halo = new Image(new Glow(eqItem.GameItem.GetQualityColor().Faded(0.35f), 0.3f), CardWidth - Theme.Gap);
        Add(new Widget { halo.At(Anchor.Center), EqItemWidget.Of(eqItem, TileSize).At(Anchor.Center) }.Tall(TileSize + Theme.LargeGap));
        Add(new ItemNameLabel(TextStyle.Value.Centered with { Wraps = true }, eqItem).Tall(NameHeight));
        Add(new Button("Pick", PickReward, ButtonStyle.Primary).Named($"{nameof(PickReward)}:{eqItem.GameItem.Id}"));
    }

    public void SetAsPicked() => (Alpha, Interactable) = (0.5f, false);

    private void PickReward()
    {
        var (count, name) = (currentEqItem.Qty, currentEqItem.GetEqItemName());
        NotificationController.Instance.Confirm(Texts.Format("Are you sure to pick {0}x {1}?", count, name), () =>
        {
            // The callback comes first because on the last pick the popup fades all the cards,
            // this one included. SetAsPicked only sets fixed values, so running it twice changes
            // nothing, and the background set afterwards still tells a picked card from one that
            // was merely disabled.
            onPickCb();
            SetAsPicked();
            Background = Theme.SelectedCard;
            PlayerEvents.OnAddItemToEqItems(currentEqItem);
            NotificationController.Instance.SetNotification(Texts.Format("Looted {0}x {1}.", count, name), NotificationType.INFO);
        });
    }
}
