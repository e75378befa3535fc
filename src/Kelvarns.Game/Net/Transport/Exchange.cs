namespace Kelvarns.Game.Net.Transport;

/// <summary>How one HTTP exchange ended: with the reply's text, or with an error.</summary>
public sealed record Exchange(string? Reply, string Error = "")
{
    /// <summary>No connection was made, so the server has surely not seen the request.</summary>
    public bool NeverLeft { get; init; }

    /// <summary>The server found fault with the request itself, which waiting will not mend.</summary>
    public bool IsRefused { get; init; }
}
