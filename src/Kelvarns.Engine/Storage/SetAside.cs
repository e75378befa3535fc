namespace Kelvarns.Engine.Storage;

/// <summary>Moves a file that cannot be used out of the way, so that a start goes on without it and the player can still look at it.</summary>
public static class SetAside
{
    /// <summary>Says whether the file went; a file that cannot be moved either stays where it is, and the log says so.</summary>
    public static bool Damaged(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be set aside: {failure.Message}");
            return false;
        }
    }
}
