namespace Kelvarns.Game.Startup;

/// <summary>The command-line options that the window and the playtest tool share.</summary>
public sealed record LaunchOptions
{
    private const string LockName = "game.lock";

    /// <summary>Replaces the server address of the settings.</summary>
    public Uri? Server { get; init; }

    public string? DataDirectory { get; init; }

    /// <summary>Switches the development state on.</summary>
    public bool Dev { get; init; }

    public bool Help { get; init; }

    /// <param name="takeOther">Is offered any other argument, with a way to take its value, and says whether it knew it.</param>
    /// <exception cref="LaunchException">An argument is unknown or lacks its value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments, Func<string, Func<string>, bool>? takeOther = null)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            options = argument switch
            {
                "--server" => options with { Server = WebAddress(Value()) },
                "--data-dir" => options with { DataDirectory = Value() },
                "--dev" => options with { Dev = true },
                "--help" => options with { Help = true },
                _ when takeOther?.Invoke(argument, Value) == true => options,
                _ => throw new LaunchException($"Unknown option {argument}; --help lists the options."),
            };

            string Value() =>
                rest.TryDequeue(out var value) && value.Length > 0 ? value : throw new LaunchException($"{argument} needs a value.");
        }

        return options;
    }

    /// <exception cref="LaunchException">The text is no http or https address.</exception>
    public static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new LaunchException($"\"{text}\" is not an http or https address.");

    /// <summary>
    /// Keeps every other copy of the game out of the folder until the returned handle is disposed, since two that share its
    /// server and its unsent syncs undo each other's progress. The system lets go of the lock when the process ends, however it
    /// ends, so a killed copy never keeps the next one out.
    /// </summary>
    /// <exception cref="LaunchException">Another copy has the folder.</exception>
    public static IDisposable ClaimFolder(string folder)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            return new FileStream(Path.Combine(folder, LockName), options);
        }
        catch (IOException)
        {
            throw new LaunchException(
                $"The data folder {folder} is in use by another copy of the game. Close that one first, or give this one another --data-dir.");
        }
        catch (UnauthorizedAccessException failure)
        {
            // As when another user, or the game run once as the administrator, left the lock behind.
            throw new LaunchException($"The data folder {folder} cannot be used: {failure.Message}");
        }
    }

    /// <summary>Makes sure that the folder exists and can be written to, and returns its full path.</summary>
    /// <exception cref="LaunchException">It cannot be used.</exception>
    public static string PrepareFolder(string folder)
    {
        try
        {
            var path = PrivateFolder.Create(folder).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {folder} cannot be used: {failure.Message}");
        }
    }
}
