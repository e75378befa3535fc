/*
 * Keeps the portraits exclusive by unmarking them all whenever one is about to be selected.
 */
namespace Kelvarns.Game.Startup.Creation;

/// <summary>Picks one avatar; the first is picked to begin with.</summary>
public sealed class AvatarsContainerWidget : Row
{
    private readonly List<AvatarWidget> avatarWidgets;

    public AvatarsContainerWidget(IEnumerable<Picture> avatars)
        : base(Theme.SmallGap)
    {
        // Ids count from 1, so the third picture gets id 3.
        avatarWidgets = [.. avatars.Select((picture, index) => new AvatarWidget(this, index + 1, picture))];
        Fill(avatarWidgets);
        // Select calls back into DisableAllAvatars, so the list must be filled by now.
        avatarWidgets.FirstOrDefault()?.Select();
    }

    public void DisableAllAvatars() => avatarWidgets.ForEach(avatar => avatar.SetAsUnselected());

    public AvatarWidget? GetSelectedAvatar() => avatarWidgets.Find(avatar => avatar.isSelected);
}
