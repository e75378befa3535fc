namespace Kelvarns.Game.Platform.Cloud;

/// <summary>Stands in for the phone's check that the cloud services can run. The desktop's stand-ins need nothing.</summary>
public sealed class FirebaseApp
{
    public static FirebaseApp DefaultInstance => PerRun.Shared<FirebaseApp>();

    public DependencyStatus Status { get; init; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);
}
