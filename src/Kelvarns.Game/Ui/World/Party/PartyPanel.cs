/*
 * Shows one column for each hero slot, with a button that opens the popup for adding a monster.
 * Open rebuilds the columns from the player's slots, so a change made while the panel is open
 * appears only at the next opening. Member and Vacancy choose what to show, and Place gives both
 * the same frame.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Party;

/// <summary>The player's team, gathered at the camp.</summary>
public sealed class PartyPanel : UserInterfacePanel
{
    private readonly Row members = new(Theme.LargeGap);
    private readonly PartyPanelAddMonsterPopup addMonsterPopup = new();

    public PartyPanel()
    {
        Content = Dialog.Full("Party", new Column
        {
            members.On(new FramedPicture(new SceneryPicture(GameController.TownScene))).Pad(Theme.LargeGap).Grow(),
            new Button("Add a monster", OpenAddMonsterPopup, ButtonStyle.Primary).At(Anchor.Center),
        });
        // The negative inset cancels the panel's own top padding, so the popup also covers that
        // strip.
        Add(addMonsterPopup.At(Anchor.Fill, new Insets(Top: -Padding.Top)));
    }

    public override void Open()
    {
        // The popup is a child of this panel, so it is closed here lest it still be showing from
        // the last visit.
        addMonsterPopup.Close();
        // A slot whose id yields no hero template is drawn as a vacancy, which keeps the number of
        // columns equal to the number of slots.
        members.Fill(Player.heroSlots.Select(heroId => (Player.GetHeroTemplate(heroId) is { } hero ? Member(hero) : Vacancy()).Grow()));
        base.Open();
    }

    private static Column Member(HeroTemplate hero) => Place(
        new FigureView(Outfit.OfHero(hero)),
        new Label(hero.GetHeroDisplayName(), TextStyle.Heading.OneLine) { Plain = hero.IsCharacterHero() },
        Texts.Format("Level {0}", Player.GetCurrentHeroLevel(hero.CharacterId)));

    private static Column Vacancy() => Place(
        new Widget { new Image("icon:cowled/shadow", 130) { Alpha = 0.6f }.At(Anchor.Bottom, Theme.LargeGap) },
        new Label("Empty", TextStyle.Heading) { Color = Theme.Muted },
        "Recruit a hero to stand here.");

    private static Column Place(Widget figure, Label name, string remark) => new(gap: 0)
    {
        figure.Grow(),
        new Column(gap: 0) { name, new Label(remark, TextStyle.Caption.Centered.OneLine) }.On(Theme.Panel).Pad(Theme.Gap, 8),
    };

    private void OpenAddMonsterPopup() => addMonsterPopup.Open();
}
