/*
 * Works as one button of a radio group: a tap runs Select, which marks this portrait after the
 * container has unmarked its whole set, and the container later finds the choice by isSelected.
 */
namespace Kelvarns.Game.Startup.Creation;

/// <summary>One portrait of the avatar picker.</summary>
public sealed class AvatarWidget : Tappable
{
    private const float UnselectedAlpha = 0.4f;

    private readonly AvatarsContainerWidget avatarsContainerWidget;
    private readonly int avatarId;

    public AvatarWidget(AvatarsContainerWidget container, int id, Picture picture)
    {
        (avatarsContainerWidget, avatarId, Name, Tapped) = (container, id, $"Avatar:{id}", Select);
        Add(new Image(picture) { Padding = 3 });
        Width = Height = Theme.SmallTile;
    }

    public bool isSelected { get; private set; }

    public int GetId() => avatarId;

    public void Select()
    {
        // Has to come first, since the container's pass unmarks this portrait too.
        avatarsContainerWidget.DisableAllAvatars();
        SetAsSelected();
    }

    public void SetAsSelected() => (isSelected, Alpha, Background) = (true, 1, Theme.SelectedCard);

    public void SetAsUnselected() => (isSelected, Alpha, Background) = (false, UnselectedAlpha, Theme.Card);
}
