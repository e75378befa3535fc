/*
 * Lays out a screen in two layers: the town's scenery, and a centred row with the banner on the
 * left and the caller's card on the right. The card is whatever widget the caller passes in; only
 * its width, padding and panel are set here.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Startup;

/// <summary>The look of every screen before the town: the game's name over its three heroes, and a card beside them.</summary>
public sealed class FrontDoor : Widget
{
    private const float CardWidth = 440;

    private static readonly TextStyle GameName = TextStyle.Banner with { Size = 88 };
    private static readonly TextStyle Motto = TextStyle.Heading with { Size = 18, Color = Theme.Text };

    public FrontDoor(Widget card)
    {
        // The swordsman stands in the middle and is the largest. The widths add up to 670, which
        // has to fit beside the card of 440 within the row of 1160.
        var heroes = new Row(0, Align.Center)
        {
            Hero(CharacterClassType.SNIPER).Sized(210, 270).At(Anchor.Bottom),
            Hero(CharacterClassType.SWORDSMAN).Sized(250, 290).At(Anchor.Bottom),
            Hero(CharacterClassType.ARCHMAGE).Sized(210, 270).At(Anchor.Bottom),
        };
        var banner = new Column(0)
        {
            new Image("icon:spiked-dragon-head", Theme.Emblem * 0.75f),
            new Label("Kelvarns", GameName) { Plain = true },
            new Label("Take up arms. Write your legend.", Motto).Pad(Theme.LargeGap, Theme.SmallGap).On(Theme.Pill).At(Anchor.Center),
            new Spacer(),
            heroes.Pad(new Insets(Bottom: 116)),
        };
        Add(Backdrop());
        Add(new Row(Theme.LargeGap) { banner.Grow(), card.Wide(CardWidth).Pad(28).On(Theme.Panel).At(Anchor.Center) }
            .Sized(1160, 650).At(Anchor.Center));
    }

    /// <summary>
    /// Static, so that CreateClassPanel can use the same scenery without the banner and card.
    /// </summary>
    public static Widget Backdrop() => new Image(new SceneryPicture(GameController.TownScene)).Solid();

    private static FigureView Hero(CharacterClassType characterClass) => new(Outfit.OfClass(characterClass));
}
