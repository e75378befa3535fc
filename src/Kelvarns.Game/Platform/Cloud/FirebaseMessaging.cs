namespace Kelvarns.Game.Platform.Cloud;

/// <summary>Stands in for the phone's push messages. It talks to nothing outside the game.</summary>
public sealed class FirebaseMessaging
{
    private readonly HashSet<string> topics = [];

    /// <summary>Carries the sender of a push message.</summary>
    public event Action<string>? MessageReceived;

    public static FirebaseMessaging DefaultInstance => PerRun.Shared<FirebaseMessaging>();

    public Task SubscribeAsync(string topic)
    {
        topics.Add(topic);
        return Task.CompletedTask;
    }

    public void Deliver(string topic, string from)
    {
        if (topics.Contains(topic))
        {
            MessageReceived?.Invoke(from);
        }
    }
}
