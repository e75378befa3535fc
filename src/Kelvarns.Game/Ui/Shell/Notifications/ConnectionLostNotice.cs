namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>Ends play when the machine has gone off the network, since nothing that the player did would be saved.</summary>
public sealed class ConnectionLostNotice : Layer
{
    public ConnectionLostNotice(Action closeApp)
        : base(UiOrder.ConnectionLost) => Add(new Scrim
        {
            new Dialog("Connection lost")
            {
                new Column(Theme.LargeGap)
                {
                    new Image("icon:unplugged/blood", Theme.Emblem),
                    new Label("Your device is offline. Check your connection and start the game again.", TextStyle.Message),
                    new Button("Quit game", closeApp, ButtonStyle.Primary).At(Anchor.Center),
                },
            },
        });
}
