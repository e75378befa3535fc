namespace Kelvarns.LocalServer.Accounts;

/// <summary>Who wrote one field, and when in the profile's count of writes it was last written.</summary>
internal sealed class FieldMark
{
    public long Revision { get; set; }

    /// <summary>The devices that wrote it, the least recent first, so the last one is its writer.</summary>
    public List<DeviceMark> Devices { get; set; } = [];
}
