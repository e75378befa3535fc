using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Replaces the respawn times of the resource objects with the server's.</summary>
public static class OnGetResourcesTime
{
    public static void Exec(ReplyNode data) => PlayerCharacter.Current.resourcesTime =
        data["resourcesTime"].ToIdMap(static map => map.ToIdMap(static seconds => seconds.ParseBareInteger()));
}
