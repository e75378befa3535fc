namespace Kelvarns.LocalServer.Accounts;

/// <summary>
/// Tells a newer value of a field from a late copy of an older one, and from a change that one computer kept while another played on.
/// Games that send no numbers are served as if this were not here.
/// </summary>
internal sealed class SyncMarks
{
    /// <summary>How many devices each field remembers; one more forgets the least recent, whose late copies then land again.</summary>
    private const int MostDevices = 4;

    /// <summary>Counts the profile's writes. The login reply gives it, and a game names it when it replays a change of that run.</summary>
    public long Revision { get; set; }

    public Dictionary<string, FieldMark> Fields { get; set; } = [];

    /// <summary>
    /// The field that a sub-type writes, or none for those that add to a value or start a timer rather than replace a value.
    /// The heroes' syncs write the same tables, whole or one hero at a time, so they share one.
    /// </summary>
    public static string? FieldOf(string subType) => subType switch
    {
        "pacc" or "battleCampsTime" or "resourcesTime" => null,
        "availableHeroes" or "heroesExp" or "health" => "heroes",
        _ => subType,
    };

    public SyncVerdict Judge(string field, string device, long? sequence, long? since)
    {
        if (!Fields.TryGetValue(field, out var mark))
        {
            return SyncVerdict.Fresh;
        }

        if (sequence is not null && mark.Devices.Find(seen => seen.Device == device)?.Sequence >= sequence)
        {
            return SyncVerdict.Repeated;
        }

        return since < mark.Revision && mark.Devices is [.., var writer] && writer.Device != device ? SyncVerdict.Outdated : SyncVerdict.Fresh;
    }

    public void Record(string field, string device, long? sequence)
    {
        if (!Fields.TryGetValue(field, out var mark))
        {
            Fields[field] = mark = new FieldMark();
        }

        var earlier = mark.Devices.FindIndex(seen => seen.Device == device);
        if (earlier >= 0)
        {
            sequence ??= mark.Devices[earlier].Sequence;
            mark.Devices.RemoveAt(earlier);
        }
        else if (mark.Devices.Count == MostDevices)
        {
            mark.Devices.RemoveAt(0);
        }

        mark.Devices.Add(new DeviceMark(device, sequence));
        mark.Revision = ++Revision;
    }
}
