/*
 * Fires twelve toasts while the merchant's dialog is open and checks the layout after each one.
 * Every visible toast must end above the dialog, the newest must appear at once as the last, and
 * the others must keep the order in which they were raised.
 */
namespace Kelvarns.Game.Tests.Ui.Shell;

public sealed class ToastTests : TownTest
{
    [Fact]
    public void ToastsKeepAboveTheDialogTheNewestAtOnceAndInTheirOrder()
    {
        Game.Play("tap #MERCHANT\nadvance 0.5");
        var dialog = Sight.Present().OfType<Dialog>().Single().ScreenBounds;
        // The texts carry 0, 8 or 16 extra letters in turn, so the toasts differ in width.
        List<string> burst = [.. Enumerable.Range(1, 12).Select(i => $"Toast {i}{new string('W', 8 * (i % 3))}")];

        for (var i = 0; i < burst.Count; i++)
        {
            NotificationController.Instance.SetNotification(burst[i], NotificationType.SUCCESS);
            // Every fourth toast is followed by a long step and the rest by short ones, mixing
            // pauses with a rapid pile-up.
            Driver.Step(i % 4 == 0 ? 0.5f : 0.05f);
            var toasts = Sight.Present().OfType<Label>().Where(label => burst.Contains(label.ShownText)).ToList();
            Assert.All(toasts, toast => Assert.True(toast.ScreenBounds.Bottom <= dialog.Top, $"\"{toast.ShownText}\" reaches the dialog."));
            Assert.Equal(burst[i], toasts[^1].ShownText);
            var order = toasts.ConvertAll(toast => burst.IndexOf(toast.ShownText));
            Assert.Equal(order.Order(), order);
            Assert.True(toasts.Count >= Math.Min(i + 1, 3), "Three lines of toasts fit above a dialog.");
        }
    }
}
