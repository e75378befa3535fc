using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Shows or hides the bottom bar's badge for unread news.</summary>
public static class OnCommunityBadge
{
    public static void Exec(ReplyNode data)
    {
        var bar = UserInterfaceController.Instance.GetUserInterfaceBottomBar();
        (data["isBadge"].Flag ? (Action)bar.ShowCommunityBadge : bar.HideCommunityBadge)();
    }
}
