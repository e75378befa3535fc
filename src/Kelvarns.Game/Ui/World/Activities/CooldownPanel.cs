/*
 * Builds the dialog that timed activities share: a subclass constructor assigns the result of
 * Describe to Content, and Open later switches the widgets inside it.
 */
namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>An activity with a cool-down: each opening shows either its button or the time left.</summary>
public abstract class CooldownPanel(ActivityCooldown cooldown, string readyText) : UserInterfacePanel
{
    private readonly Label timerInfoText = new(TextStyle.Heading);
    private readonly CountdownLabel timerText = new();
    private readonly Widget offer = new();

    public override void Open()
    {
        // Read once, so that the text, its colour and the choice between button and timer cannot
        // disagree if the cool-down ends midway.
        var ready = cooldown.IsOver;
        (timerInfoText.Text, timerInfoText.Color) = ready ? (readyText, Theme.Good) : ("You need to wait...", Theme.Caution);
        (offer.Active, timerText.Active) = (ready, !ready);
        timerText.StartTimer(cooldown.Left.Seconds);
        base.Open();
    }

    protected Dialog Describe(string title, Picture emblem, string description, Button action)
    {
        // The button sits inside offer, so Open can hide it without knowing it.
        offer.Add(action.At(Anchor.Center));
        return new Dialog(title)
        {
            new Column { new Emblem(emblem), new Label(description, TextStyle.Body.Centered), timerInfoText, timerText, offer },
        };
    }
}
