/*
 * Takes a gift code and sends it to the server after a confirmation. The Exchange button and
 * submitting the field both lead to ExchangeCode, which checks the length only once the player has
 * accepted.
 */
namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>Exchanges gift codes. Only a code's length is judged here; the rest is up to the server.</summary>
public sealed class PremiumStorePanel : UserInterfacePanel
{
    private const int ShortestCode = 4;
    private const int LongestCode = 50;

    private readonly TextField codeInput = new(nameof(codeInput), "Enter your code");

    public PremiumStorePanel()
    {
        codeInput.Submitted = ExchangeCode;
        Content = new Dialog("Gift codes")
        {
            new Column(Theme.LargeGap)
            {
                new Emblem("icon:present/rose"),
                new Label(
                    "A Kelvarns Code brings gold, experience or items. Look for codes in the news and in our community.",
                    TextStyle.Message),
                new Row(Theme.SmallGap) { codeInput.Grow(), new Button("", ResetCodeInput, icon: "icon:cancel/steel") },
                new Row
                {
                    new Button("Community", OpenDiscord, icon: "icon:world").Grow(),
                    new Button("Exchange", ExchangeCode, ButtonStyle.Primary).Grow(),
                },
            },
        };
    }

    public override void Open()
    {
        // Clears what was typed but not sent before the panel was last closed.
        ResetCodeInput();
        base.Open();
    }

    /// <summary>The invite of the front door, which is not the one that the town's community buttons give.</summary>
    private static void OpenDiscord() => AppVersionManager.Instance.OpenDiscord();

    private void ResetCodeInput() => codeInput.Text = "";

    /// <summary>
    /// The field is read inside the callback, so the code sent is the one it holds at the moment of
    /// acceptance, not when the question was raised.
    /// </summary>
    private void ExchangeCode() => Notifications.Confirm("Are you sure to exchange Kelvarns Code?", () =>
    {
        var code = codeInput.Text;
        // Lengths 4 and 50 both pass, while 3 and 51 are refused. A refusal returns before the
        // loader and the request, and leaves the text in place to be corrected.
        if (code.Length is < ShortestCode or > LongestCode)
        {
            Notifications.SetNotification(code.Length > LongestCode ? "Code is too long!" : "Code is too short!", NotificationType.ERROR);
            return;
        }

        GameController.Instance.ShowGlobalLoader();
        SystemRepository.ExchangeCode(code);
        // The field is emptied without looking at the outcome, so a code that the server refuses
        // has to be typed again.
        ResetCodeInput();
    });
}
