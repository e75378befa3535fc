using Kelvarns.Game.Platform;

namespace Kelvarns.Game.Startup.SignIn;

/// <summary>Subscribes to push messages, which the game only logs.</summary>
public sealed class FirebaseNotifications
{
    public const string Topic = "/topics/tester";

    public void Init()
    {
        PlatformServices.Current.Cloud.MessageReceived += from => Log.Info($"Received a new message from: {from}");
        Subscribe();
    }

    public void Subscribe() => PlatformServices.Current.Cloud.Subscribe(Topic);
}
