namespace Kelvarns.Game.Platform.Cloud;

/// <summary>Whether the device has what the cloud services need.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
