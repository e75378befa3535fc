namespace Kelvarns.Game.Startup;

/// <summary>Puts the failure of background work into words.</summary>
internal static class TaskFailures
{
    public static string FailureText(this Task task) => task.Exception?.InnerException?.Message ?? "Request timeout";
}
