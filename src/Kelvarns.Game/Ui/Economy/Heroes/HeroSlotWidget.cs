/*
 * Shows the hero in one team slot and lets the player change or empty it. The dropdown and the
 * clear button both go through Seat, which checks the request with RefusalOf before it touches the
 * team. A hero id of 0 stands for an empty slot throughout. The widget stores no hero of its own:
 * it reads the slot from the player each time, and Render brings the controls into line with it.
 */
namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>One of the three places in the team, with a choice of the heroes that the player owns.</summary>
public sealed class HeroSlotWidget : Row
{
    private readonly int widgetIndex;
    private readonly Portrait heroImage = new(Theme.Tile);
    private readonly Label heroNameText = new(TextStyle.Subheading) { Plain = true };
    private readonly Dropdown dropdown;

    public HeroSlotWidget(int widgetIndex)
    {
        this.widgetIndex = widgetIndex;
        (Background, Padding, Flex) = (Theme.Card, new Insets(Left: Theme.Gap, Right: Theme.Gap), 1);
        dropdown = new Dropdown([], ChangeHero, plain: true) { Name = $"{nameof(ChangeHero)}:{widgetIndex}" };
        var clearButton = new Button("", ClearHeroSlot, icon: "icon:cancel/steel") { Name = $"{nameof(ClearHeroSlot)}:{widgetIndex}" };
        Add(heroImage);
        Add(new Column(gap: 4, Align.Center) { heroNameText, new Row(Theme.SmallGap) { dropdown.Grow(), clearButton } }.Grow());
    }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    /// <summary>
    /// Built anew at each read, in the order of the player's ids. Ids without a template are left
    /// out, so positions here match the dropdown and not the id list.
    /// </summary>
    private static List<HeroTemplate> Owned => [.. Player.availableHeroIds.Select(Player.GetHeroTemplate).OfType<HeroTemplate>()];

    private int HeroId => Player.heroSlots[widgetIndex];

    /// <summary>A hero's name with the level.</summary>
    public static string Caption(HeroTemplate hero) =>
        Texts.Format("{0} lv. {1}", hero.GetHeroDisplayName(), Player.GetCurrentHeroLevel(hero.CharacterId));

    public void Render()
    {
        var hero = Player.GetHeroTemplate(HeroId);
        dropdown.Options = [Texts.Translate("Select hero..."), .. Owned.Select(owned => owned.GetHeroDisplayName())];
        // Option 0 is the prompt, so heroes start at 1: the third owned hero, at index 2, is
        // option 3, and ChangeHero takes the 1 off again. A hero not found gives -1 and lands on
        // the prompt.
        dropdown.Selected = hero is null ? 0 : Owned.IndexOf(hero) + 1;
        heroNameText.Text = hero is null ? "---" : Caption(hero);
        heroImage.Picture = hero?.GetSprite() ?? "icon:cowled/iron";
        heroImage.Alpha = hero is null ? 0.3f : 1;
    }

    // Heroes go by their place in the list, since the player may have taken the name of one of them.
    private void ChangeHero(int option) => Seat(option == 0 ? 0 : Owned[option - 1].CharacterId);

    private void ClearHeroSlot() => Seat(0);

    private void Seat(int heroId)
    {
        // Read before the change, because HeroId gives the new hero once the slot is written.
        var leaving = HeroId;
        if (heroId == leaving)
        {
            return;
        }

        if (RefusalOf(heroId) is { } refusal)
        {
            NotificationController.Instance.SetNotification(refusal, NotificationType.ERROR);
            // The dropdown may already show the refused choice, so it is drawn again from the
            // slot, which has not changed.
            Render();
            return;
        }

        if (widgetIndex == 0)
        {
            PlayerEvents.OnChangeCurrentCharacter(heroId);
        }

        // An empty slot has no hero whose equipment needs clearing.
        if (leaving > 0)
        {
            Player.ClearHeroSlotEq(leaving);
        }

        Player.ChangeHeroSlot(heroId, widgetIndex);
        UserInterfaceController.Instance.GetInventoryPanel().ShowTeamChange();
    }

    private bool IsHeroOnOtherSlot(int heroId) => heroId != HeroId && Player.heroSlots.Contains(heroId);

    /// <summary>
    /// The arms are tried in order, so a slot that holds the main hero refuses each change,
    /// whatever was asked for. Choosing the hero already seated does not get this far, as Seat
    /// returns first.
    /// </summary>
    private string? RefusalOf(int heroId) => heroId switch
    {
        _ when HeroId == PlayerCharacter.MainHeroId => "You cannot delete your main hero from team.",
        > 0 when IsHeroOnOtherSlot(heroId) => "This hero is already assigned to other slot.",
        0 when widgetIndex == 0 => "First fighter slot cannot be empty.",
        _ => null,
    };
}
