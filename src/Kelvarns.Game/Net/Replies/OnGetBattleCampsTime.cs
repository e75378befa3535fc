using Kelvarns.Game.Net.Reading;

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

    public static void Exec(ReplyNode data)
    {
        PlayerCharacter.Current.battleCampsTime =
            data["battleCampsTime"].ToIdMap(static map => map.ToIdMap(static seconds => seconds.ParseInteger()));
        OnGetCallback?.Invoke();
    }

    private sealed class Slot
    {
        public Action? Callback { get; set; }
    }
}
