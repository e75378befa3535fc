/*
 * Exercises the parts every screen relies on: questions, informations, toasts, language changes
 * and the playtest driver's own error reports. Each test gets a driver on its own temporary folder
 * and raises notifications directly on the shared NotificationController. The driver then advances
 * game time or plays a script, after which the texts on screen or the recorded actions are
 * checked.
 */
namespace Kelvarns.Game.Tests.Ui.Shell;

public sealed class ShellTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-shell");
    private readonly GameDriver driver;

    public ShellTests()
    {
        driver = new GameDriver(new DriverOptions { DataDirectory = folder.FullName });
        driver.Step();
    }

    private static NotificationController Notifications => NotificationController.Instance;

    /// <summary>
    /// The driver goes first because its data lives in the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ADoubleClickRunsOnlyTheLatestActionAndOnlyOnce()
    {
        var runs = "";
        Notifications.Confirm("First?", () => runs += "first");
        Notifications.Confirm("Second?", () => runs += "second");
        driver.Advance(0.3f);
        var accept = Targets.Reach("#HandleOnConfirm") ?? throw new InvalidOperationException("There is nothing to accept.");

        // Both clicks are queued before the next step, so the game receives them together and the
        // second meets a question already answered.
        for (var click = 0; click < 2; click++)
        {
            driver.Stage.Input.PressPointer(accept);
            driver.Stage.Input.ReleasePointer(accept);
        }

        driver.Step();
        // The popup is still visible while it closes, so a direct call can still arrive here and
        // must not run the action again.
        Notifications.HandleOnConfirm();

        Assert.Equal("second", runs);
        Assert.True(Notifications.IsConfirmPopupVisible());
        driver.Advance(0.15f);
        Assert.False(Notifications.IsConfirmPopupVisible());
    }

    [Fact]
    public void AQuestionRaisedWhileTheLastOneClosesStaysUp()
    {
        var accepted = false;
        // The second question is raised inside the first one's accept action, just as the popup
        // begins to close. The closing must not take it down.
        Notifications.Confirm("First?", () => Notifications.Confirm("Second?", () => accepted = true));

        driver.Play("tap Accept\nadvance 1\nwait Second?\ntap Accept");

        Assert.True(accepted);
    }

    [Fact]
    public void EscapeDeclinesAQuestionOrAnOfferButLetsAnInformationGoOn()
    {
        var runs = "";
        Notifications.Confirm("Sure?", () => runs += "question");
        driver.Play("key Escape\nadvance 0.2\nabsent Sure?");
        // isOptional decides what Escape means: an optional offer is declined, while a plain
        // information runs its action, so only that one is recorded.
        Notifications.Info("Visit us.", () => runs += "offer", isOptional: true);
        driver.Play("key Escape\nadvance 0.2\nabsent Visit us.");
        Notifications.Info("Read this.", () => runs += "information");
        driver.Play("key Escape\nadvance 0.2\nabsent Read this.");

        Assert.Equal("information", runs);
    }

    [Fact]
    public void ToastsAreShownAsWrittenAndRemoveThemselves()
    {
        // The tags and the {0} must come through untouched, neither read as markup nor filled in
        // as a format.
        const string Text = "<color=#ff0000>{0}</color>";
        Notifications.SetNotification(Text, NotificationType.INFO);

        // The toast is still up after 2 seconds and gone by 3.5.
        driver.Play($"advance 2\nwait {Text}\nadvance 1.5\nabsent {Text}");
    }

    [Theory]
    [InlineData(GameLanguage.ENGLISH, "Cancel", "Heal")]
    [InlineData(GameLanguage.POLISH, "Anuluj", "Ulecz")]
    public void LabelsAndPanesFollowTheLanguageAndKeepWhatHasNoEntry(GameLanguage language, string cancel, string heal)
    {
        Notifications.Confirm("No such entry", null);
        driver.Step();

        // The language changes while the question is already on screen, so its Cancel label has to
        // be translated in place. The toast is raised afterwards, and the text without an entry
        // stays as it is.
        AppVersionManager.Instance.GameLanguage = language;
        Notifications.SetNotification("Heal", NotificationType.INFO);
        driver.Step();

        Assert.Superset(new HashSet<string> { cancel, heal, "No such entry" }, Sight.VisibleTexts().ToHashSet());
    }

    [Fact]
    public void AFailedScriptLineNamesItsNumberAndTheVisibleTexts()
    {
        Notifications.Info("Still here.");

        var failure = Assert.Throws<PlaytestException>(() => driver.Play("advance 0.1\n\nabsent Still"));

        Assert.StartsWith("Line 3", failure.Message);
        Assert.Contains("Still here.", failure.Message);
    }

    [Fact]
    public void AnExceptionInTheGameFailsThePlaytest()
    {
        // Thrown by a timer halfway through the advance, so the error arises inside a game frame
        // and not in the test's own call.
        Notifications.After(0.5f, () => throw new InvalidOperationException("Broken"));

        Assert.Contains("Broken", Assert.Throws<PlaytestException>(() => driver.Play("advance 1")).Message);
    }
}
