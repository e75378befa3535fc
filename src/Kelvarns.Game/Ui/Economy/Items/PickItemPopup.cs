/*
 * Runs one round of picking rewards. Show sets the number of picks and builds a card per stack;
 * each confirmed card calls SpendPick, and once the count reaches zero CheckIfCanPick disables all
 * the cards. Closing an open panel with picks left asks first.
 */
namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>Lets the player pick some of several rewards. Each pick is paid at once; those not made are lost on leaving.</summary>
public sealed class PickItemPopup : UserInterfacePanel
{
    private readonly Label pickItemsText = new(TextStyle.Heading);
    private readonly Row pickItemWidgetsContainer = new(justify: Align.Center);
    private readonly Dialog dialog;
    private int maxPickCount;

    public PickItemPopup()
    {
        scrollRect = new ScrollView(horizontal: true) { pickItemWidgetsContainer };
        Content = dialog = new Dialog("Your reward")
        {
            new Column { pickItemsText, scrollRect, new Label("Tap an item to take a closer look.", TextStyle.Caption.Centered) },
        };
    }

    public override bool LocksBars => maxPickCount > 0;

    public void Show(List<EqItem> itemToPick, int pickCount)
    {
        maxPickCount = pickCount;
        pickItemsText.Text = Texts.Format("Pick {0} of {1} items.", pickCount, itemToPick.Count);
        pickItemWidgetsContainer.Fill(itemToPick.Select(stack => new PickItemWidget(stack, SpendPick)));
        // Each card takes its width plus one gap, and the dialog's own padding comes on top. The
        // clamp stops a single card from making the dialog too narrow; with many cards the row
        // scrolls sideways.
        var needed = (itemToPick.Count * (PickItemWidget.CardWidth + Theme.Gap)) + dialog.Padding.Size.X;
        dialog.Width = Math.Clamp(needed, Dialog.Narrow, Dialog.FullWidth);
        Open();
        // A pick count of zero disables the cards at once.
        CheckIfCanPick();
    }

    public override void Close()
    {
        if (IsEnabled && maxPickCount > 0)
        {
            Notifications.Confirm("You have still items to pick! Are you sure to leave items pick?", Leave);
        }
        else
        {
            // Leave goes to base.Close, since calling Close again would repeat the question.
            Leave();
        }
    }

    private void Leave()
    {
        pickItemWidgetsContainer.Clear();
        base.Close();
    }

    private void SpendPick()
    {
        maxPickCount--;
        CheckIfCanPick();
    }

    private void CheckIfCanPick()
    {
        if (maxPickCount <= 0)
        {
            foreach (var reward in pickItemWidgetsContainer.Children.OfType<PickItemWidget>())
            {
                reward.SetAsPicked();
            }
        }
    }
}
