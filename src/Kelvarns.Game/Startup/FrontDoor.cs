using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Startup.Creation;

namespace Kelvarns.Game.Startup;

/// <summary>The look of every screen before the town: the game's name over its three heroes, and a card beside them.</summary>
public sealed class FrontDoor : Widget
{
    private const float CardWidth = 440;

    private static readonly TextStyle GameName = TextStyle.Banner with { Size = 88 };
    private static readonly TextStyle Motto = TextStyle.Heading with { Outlined = true, Color = Theme.Text };

    public FrontDoor(Widget card)
    {
        var heroes = new Row(0, Align.Center)
        {
            new ClassFigure(ClassChoice.Sniper).Sized(190, 270).At(Anchor.Bottom, new Insets(Bottom: 26)),
            new ClassFigure(ClassChoice.Swordsman).Sized(230, 330).At(Anchor.Bottom),
            new ClassFigure(ClassChoice.Archmage).Sized(190, 270).At(Anchor.Bottom, new Insets(Bottom: 26)),
        };
        var banner = new Column(0)
        {
            new Image("icon:spiked-dragon-head", Theme.Emblem * 0.75f),
            new Label("Kelvarns", GameName) { Plain = true },
            new Label("Take up arms. Write your legend.", Motto),
            new Spacer(),
            heroes,
        };
        Add(Backdrop());
        Add(new Row(Theme.LargeGap) { banner.Grow(), card.Wide(CardWidth).Pad(28).On(Theme.Panel).At(Anchor.Center) }
            .Sized(1160, 650).At(Anchor.Center));
    }

    public static Widget Backdrop() => new Image(new SceneryPicture(GameController.TownScene)).Solid();
}
