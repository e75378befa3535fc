using Microsoft.Extensions.Configuration;

namespace Kelvarns.Game.Startup;

/// <summary>The deployment's settings: the shipped settings.json, overridden by one in the data folder and by the command line.</summary>
public sealed record GameSettings
{
    private const string FileName = "settings.json";

    public static GameSettings Current => PerRun.Require<GameSettings>();

    /// <summary>Chooses the development server in place of the production server.</summary>
    public bool IsDev { get; init; }

    /// <summary>Shows the developer panel and lifts several checks.</summary>
    public bool IsDevState { get; init; }

    public string ProductionServer { get; init; } = "";

    public string DevelopmentServer { get; init; } = "";

    public string ContentHost { get; init; } = "";

    /// <summary>Has the bundle path go straight to the shipped start-up scene.</summary>
    public bool preventDownloadingAssetBundle { get; init; }

    public string StorePage { get; init; } = "";

    public string LaunchCommunityInvite { get; init; } = "";

    public string GameCommunityInvite { get; init; } = "";

    /// <summary>The chosen server's base address without a closing slash; empty when the host has to start the local server.</summary>
    public string ServerAddress => (IsDev ? DevelopmentServer : ProductionServer).TrimEnd('/');

    /// <exception cref="LaunchException">A settings file cannot be read.</exception>
    public static GameSettings Load(string dataDirectory, LaunchOptions options)
    {
        try
        {
            var settings = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName))
                .AddJsonFile(Path.GetFullPath(FileName, Path.GetFullPath(dataDirectory)), optional: true)
                .Build()
                .Get<GameSettings>() ?? new GameSettings();
            var server = options.Server ?? (settings.ServerAddress.Length > 0 ? LaunchOptions.WebAddress(settings.ServerAddress) : null);
            return (server is null ? settings : settings.WithServer(server)) with { IsDevState = settings.IsDevState || options.Dev };
        }
        catch (Exception failure)
            when (failure is InvalidDataException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings cannot be read: {failure.Message}");
        }
        catch (LaunchException wrong)
        {
            // Only an address from a settings file gets here, and the player has to know which file to mend.
            throw new LaunchException($"The server address in {FileName} cannot be used: {wrong.Message}");
        }
    }

    public GameSettings WithServer(Uri address) =>
        this with { ProductionServer = address.AbsoluteUri, DevelopmentServer = address.AbsoluteUri };
}
