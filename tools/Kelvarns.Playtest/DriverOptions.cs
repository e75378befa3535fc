using Kelvarns.LocalServer;

namespace Kelvarns.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record DriverOptions
{
    public required string DataDirectory { get; init; }

    public LaunchOptions Launch { get; init; } = new();

    public int? Seed { get; init; }

    /// <summary>The manual clock, which the local server shares.</summary>
    public ManualClock Time { get; init; } = new(new DateTimeOffset(2030, 3, 1, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The size of the pictures, in pixels.</summary>
    public SKSizeI Size { get; init; } = new(1280, 720);

    /// <summary>Adjusts what the game gets from its host, for example to put a faulty transport in the way.</summary>
    public Func<HostServices, HostServices> ConfigureHost { get; init; } = host => host;

    public Func<LocalServerOptions, LocalServerOptions> ConfigureServer { get; init; } = server => server;
}
