namespace Kelvarns.LocalServer.Accounts;

/// <summary>What becomes of a sync that names its number, or the progress that its game had seen.</summary>
internal enum SyncVerdict
{
    /// <summary>It is applied.</summary>
    Fresh,

    /// <summary>The same device has since written this field with a later number: a late copy, acknowledged and dropped.</summary>
    Repeated,

    /// <summary>A change replayed from an earlier run, and another device has written the field since that run's login.</summary>
    Outdated,
}
