namespace Kelvarns.LocalServer.Protocol;

/// <summary>An answer: the kind that picks the client's handler, and the data for it.</summary>
internal sealed record Reply(MessageKind Kind, object? Data)
{
    /// <summary>A bare acknowledgement, on which the client does nothing.</summary>
    public static readonly Reply Done = new(MessageKind.HealthCheck, null);

    /// <summary>Acknowledges a sync that was not applied, since another device wrote its field after the change was made.</summary>
    public static readonly Reply Outdated = new(MessageKind.SyncPlayer, new { outdated = true });

    public string ToWire() =>
        Data is null ? "OK" : Json.Write(new { success = true, message = "OK", isOutput = true, outputType = Kind, data = Data });
}
