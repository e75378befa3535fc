using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Hands the five best players to the dungeon preview.</summary>
public static class OnGetDungeonTop5
{
    public static void Exec(ReplyNode data)
    {
        var players = ServerRecords.Players(data);
        GameController.Instance.HideGlobalLoader();
        UserInterfaceController.Instance.GetDungeonPreviewPanel().RenderTop5(players);
    }
}
