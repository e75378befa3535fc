namespace Kelvarns.LocalServer;

/// <summary>Where a <see cref="LocalGameServer"/> listens and keeps its data, and what it takes time and chance from.</summary>
public sealed record LocalServerOptions
{
    /// <summary>The folder that holds the database. It is created when missing.</summary>
    public required string DataDirectory { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes missions, market stock and player lists repeatable. Ids and salts never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The cost of hashing a new password. Each stored hash remembers its own.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>
    /// Told of a failure inside the server. A full or failing disk comes as an <see cref="IOException"/>. The request that met it
    /// is answered with status 500.
    /// </summary>
    public Action<Exception>? OnFault { get; init; }
}
