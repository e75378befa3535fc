namespace Kelvarns.Game.Tests.Ui.Shell;

public sealed class ToastTests : TownTest
{
    [Fact]
    public void ABurstOfToastsKeepsAboveTheDialogAndEachIsShownInItsTurn()
    {
        Game.Play("tap #MERCHANT\nadvance 0.5");
        var dialog = Sight.Present().OfType<Dialog>().Single().ScreenBounds;
        List<string> burst = [.. Enumerable.Range(1, 9).Select(i => $"Toast {i}{new string('W', 8 * (i % 3))}")];
        burst.ForEach(text => NotificationController.Instance.SetNotification(text, NotificationType.SUCCESS));

        List<string> seen = [];
        for (var frame = 0; frame < 400 && seen.Count < burst.Count; frame++)
        {
            Driver.Step(0.05f);
            var toasts = Sight.Present().OfType<Label>().Where(label => burst.Contains(label.ShownText) && label.Alpha > 0).ToList();
            Assert.All(toasts, toast => Assert.True(toast.ScreenBounds.Bottom <= dialog.Top, $"\"{toast.ShownText}\" reaches the dialog."));
            seen.AddRange(toasts.Select(toast => toast.ShownText).Except(seen).Order());
        }

        Assert.Empty(Stage.Current.Faults);
        Assert.Equal(burst, seen);
    }
}
