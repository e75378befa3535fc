namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>What the stored settings keep of a run between launches: its map, its cards, and a win that the map has yet to see.</summary>
public static class StoredRun
{
    public const string mapPrefKey = "map";

    private const string saveDataPrefKey = "save";
    private const string WinKey = "mapWin";

    private static StoredSettings Settings => Stage.Current.Settings;

    /// <summary>The map of the run under way, or none if there is no such run.</summary>
    public static Map? LoadMap()
    {
        var stored = RunJson.ReadMap(Settings.GetString(mapPrefKey));
        if (stored is null && Settings.Has(mapPrefKey))
        {
            Log.Warning("The stored run map cannot be read, and a new one takes its place.");
        }

        return stored is { IsFinished: false } ? stored : null;
    }

    public static void SaveMap(Map map) => Settings.Set(mapPrefKey, RunJson.Write(map));

    public static SaveData LoadPlayerData() => RunJson.ReadSaveData(Settings.GetString(saveDataPrefKey)) ?? new SaveData();

    public static void SavePlayerData(SaveData data) => Settings.Set(saveDataPrefKey, RunJson.Write(data));

    /// <summary>Keeps a win for the map's next start, even if the game is closed before that.</summary>
    public static void NoteWin(Coordinate point) => Settings.Set(WinKey, RunJson.Write(point));

    /// <summary>Where the noted win was, once.</summary>
    public static Coordinate? TakeWin()
    {
        var point = RunJson.ReadCoordinate(Settings.GetString(WinKey));
        Settings.Remove(WinKey);
        return point;
    }
}
