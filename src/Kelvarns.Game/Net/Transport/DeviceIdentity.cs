namespace Kelvarns.Game.Net.Transport;

/// <summary>Tells this install from others. It is drawn at random once, so it says nothing about the machine.</summary>
public static class DeviceIdentity
{
    private const string Key = "deviceId";

    public static string Id
    {
        get
        {
            var settings = Stage.Current.Settings;
            if (settings.GetString(Key).Length == 0)
            {
                settings.Set(Key, Guid.NewGuid().ToString("N"));
            }

            return settings.GetString(Key);
        }
    }
}
