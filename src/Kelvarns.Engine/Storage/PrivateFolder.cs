namespace Kelvarns.Engine.Storage;

/// <summary>A data folder that holds what is enough to act for the player, such as a login or a device id.</summary>
public static class PrivateFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Creates the folder for its owner alone, and takes other users' access away from one that exists.</summary>
    public static DirectoryInfo Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path);
        }

        var folder = Directory.CreateDirectory(path, OwnerOnly);
        if ((folder.UnixFileMode & ~OwnerOnly) != 0)
        {
            folder.UnixFileMode &= OwnerOnly;
        }

        return folder;
    }
}
