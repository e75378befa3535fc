using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Hands other players to the dungeon preview when it is open, else to the town's camps.</summary>
public static class OnGetDungeonPartyPlayers
{
    public static void Exec(ReplyNode data)
    {
        var players = ServerRecords.Players(data);
        foreach (var player in players.Where(static player => player.avatarId == 0))
        {
            player.avatarId = 1;
        }

        GameController.Instance.HideGlobalLoader();
        if (UserInterfaceController.Instance.GetDungeonPreviewPanel() is { IsEnabled: true } preview)
        {
            preview.RenderPartyPropositions(players);
        }
        else
        {
            WorldMapController.Instance?.RenderQueue(players);
        }
    }
}
