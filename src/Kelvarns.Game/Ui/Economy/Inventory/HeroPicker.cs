/*
 * Lets the player change the current hero through a dropdown or two arrows. Both ways end in Lead,
 * which swaps the hero into the first slot and asks the inventory panel to show the change; while
 * that panel is open, its redraw comes back here through Render. Team is read anew from the slots
 * at each use, in the order of the dropdown's options, so an option's index finds its hero.
 */
namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>Chooses which hero of the team is current. The chosen one swaps places with the leader.</summary>
public sealed class HeroPicker : Row
{
    private readonly Dropdown heroEqDropdown;
    private readonly Button previous;
    private readonly Button next;

    public HeroPicker()
        : base(Theme.SmallGap)
    {
        previous = Add(new Button("<", SelectPreviousHero));
        heroEqDropdown = Add(new Dropdown([], ChangeHeroEq, plain: true).Grow());
        next = Add(new Button(">", SelectNextHero));
    }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    private static List<HeroTemplate> Team => [.. Player.heroSlots.Select(Player.GetHeroTemplate).OfType<HeroTemplate>()];

    public void Render()
    {
        heroEqDropdown.Options = Team.ConvertAll(HeroSlotWidget.Caption);
        heroEqDropdown.Selected = 0;
        previous.Interactable = next.Interactable = Player.HasAssignedMoreThenOneHeroToSlots();
    }

    private static void ChangeHeroEq(int option) => Lead(Team[option].CharacterId);

    private static void SelectNextHero() => Step(1);

    private static void SelectPreviousHero() => Step(-1);

    // The slots change places with each step, so the round follows the ids.
    private static void Step(int direction)
    {
        var ids = Team.Select(hero => hero.CharacterId).Order().ToList();
        // Adding the count keeps the index from going negative: with ids 3, 5 and 9 and hero 3
        // current, a step back gives (0 - 1 + 3) % 3 = 2, hero 9.
        Lead(ids[(ids.IndexOf(Player.currentHeroId) + direction + ids.Count) % ids.Count]);
    }

    private static void Lead(int heroId)
    {
        if (heroId != Player.heroSlots[0])
        {
            Player.SwapWithLeader(heroId);
            UserInterfaceController.Instance.GetInventoryPanel().ShowTeamChange();
        }
    }
}
