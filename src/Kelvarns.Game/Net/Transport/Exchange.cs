namespace Kelvarns.Game.Net.Transport;

/// <summary>How one HTTP exchange ended: with the reply's text, or with an error.</summary>
public sealed record Exchange(string? Reply, string Error = "")
{
    /// <summary>No connection was made, so the server has surely not seen the request.</summary>
    public bool NeverLeft { get; init; }

    /// <summary>An answer came, but too large or in a form that is no HTTP at all.</summary>
    public bool IsGarbled { get; init; }

    /// <summary>The error status with which the server answered, if it did.</summary>
    public int? Status { get; init; }

    /// <summary>The server found fault with the request itself, which waiting will not mend.</summary>
    public bool IsMalformed => Status is 400 or 413 or 422;
}
