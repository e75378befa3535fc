using Kelvarns.Game.Net.Reading;
using Kelvarns.Game.Net.Transport;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Replaces the cool-downs of the battle points with the server's.</summary>
public static class OnGetBattleCampsTime
{
    /// <summary>What goes on once the cool-downs are known. It stays set until a caller sets another.</summary>
    public static Action? OnGetCallback
    {
        get => PerRun.Shared<Slot>().Callback;
        set => PerRun.Shared<Slot>().Callback = value;
    }

    /// <summary>The server has yet to hear of a cool-down, so its answer to a query made now would lift it again.</summary>
    public static void ExpectOutdated() =>
        PerRun.Shared<Slot>().OutdatedUntil = Clock.UnscaledTime + QueryRunner.LongestHold + HttpClient.Patience.TotalSeconds;

    public static void Exec(ReplyNode data)
    {
        var coolDowns = data["battleCampsTime"].ToIdMap(static map => map.ToIdMap(static seconds => seconds.ParseInteger()));
        if (Clock.UnscaledTime >= PerRun.Shared<Slot>().OutdatedUntil)
        {
            PlayerCharacter.Current.battleCampsTime = coolDowns;
        }

        OnGetCallback?.Invoke();
    }

    private sealed class Slot
    {
        public Action? Callback { get; set; }

        public double OutdatedUntil { get; set; }
    }
}
