namespace Kelvarns.Game.Platform.Cloud;

/// <summary>Stands in for the phone's push messages and cloud database. It talks to nothing outside the game.</summary>
public sealed class CloudServices
{
    private readonly HashSet<string> topics = [];

    /// <summary>Carries the sender of a push message.</summary>
    public event Action<string>? MessageReceived;

    public DependencyStatus Status { get; init; }

    /// <summary>The path of the database's root.</summary>
    public string RootReference => "/";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

    public void Subscribe(string topic) => topics.Add(topic);

    public void Deliver(string topic, string from)
    {
        if (topics.Contains(topic))
        {
            MessageReceived?.Invoke(from);
        }
    }
}
