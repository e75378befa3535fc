namespace Kelvarns.Game.Platform;

/// <summary>Opens the addresses of the settings in the browser.</summary>
public static class OutboundLinks
{
    /// <summary>Anything but a web address is refused, since the system would start a program for it.</summary>
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Stage.Current.Host.OpenBrowser(link);
            return;
        }

        Log.Warning($"\"{address}\" is not a web address and was not opened.");
        NotificationController.Instance.SetNotification("This link is not available.", NotificationType.WARNING);
    }
}
