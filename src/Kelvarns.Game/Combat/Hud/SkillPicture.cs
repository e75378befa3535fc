using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>The picture of a skill or a card, framed in the colour of its quality.</summary>
internal sealed class SkillPicture : Image
{
    public SkillPicture()
        : base(size: Theme.Tile) => (Padding, Flattened) = (9, true);

    public void SetInfo(Picture? picture, EqItemQuality quality) => (Picture, Background) = (picture, Theme.TileOf(quality.GetColor()));

    /// <summary>An item's card has the item's quality.</summary>
    public void SetInfo(CardTemplate card) => SetInfo(card.Picture, CardWidget.QualityOf(card));
}
