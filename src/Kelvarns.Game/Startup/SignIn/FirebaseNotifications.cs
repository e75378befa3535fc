/*
 * Logs the sender of each push message and subscribes to one fixed topic.
 */
using Kelvarns.Game.Platform.Cloud;

namespace Kelvarns.Game.Startup.SignIn;

/// <summary>Subscribes to push messages, which the game only logs.</summary>
public sealed class FirebaseNotifications
{
    public const string Topic = "/topics/tester";

    public void Init()
    {
        // Attached before subscribing, so that a message arriving right afterwards is logged.
        FirebaseMessaging.DefaultInstance.MessageReceived += from => Log.Info($"Received a new message from: {from}");
        Subscribe();
    }

    public void Subscribe() => _ = FirebaseMessaging.DefaultInstance.SubscribeAsync(Topic);
}
