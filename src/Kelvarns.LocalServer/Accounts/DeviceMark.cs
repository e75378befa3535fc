namespace Kelvarns.LocalServer.Accounts;

/// <summary>The number of the last sync of one field that a device had applied; none from a game that does not number them.</summary>
internal sealed record DeviceMark(string Device, long? Sequence = null);
