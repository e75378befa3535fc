/*
 * Builds the camp's interior once, with three fixed spots, and refills those spots whenever the
 * team is rendered. The constructor adds the camera, ground, spots and back button, but no heroes,
 * so the spots stay empty until RenderCamp runs. Each render replaces the figures instead of
 * updating them, which is how changed equipment comes to show.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.World.Town;

/// <summary>The inside of the camp's house, with the hero team before the hearth.</summary>
public sealed class CampHouse : SceneObject
{
    private readonly SceneObject mainHeroSpot = new() { LocalPosition = new Vector3(0, 0, -8) };
    private readonly SceneObject teamHeroSpot1 = new() { LocalPosition = new Vector3(-6, 0, -6.6f) };
    private readonly SceneObject teamHeroSpot2 = new() { LocalPosition = new Vector3(6, 0, -6.6f) };

    public CampHouse()
    {
        var yard = new Vector3(0, 0, -5);
        Add(new Camera());
        Add(new Landscape("Camp House", halfWidth: 0, clearings: [new Clearing(yard, 10, 9), new Clearing(yard, 8.5f, 5, Paved: true)]));
        Add(mainHeroSpot);
        Add(teamHeroSpot1);
        Add(teamHeroSpot2);
        var back = new Button("Back to town", LeaveHouse) { Shortcut = Key.Escape };
        Add(new Layer(UiOrder.Scene) { back.At(Anchor.BottomLeft, new Insets(Left: Theme.Gap, Bottom: 100)) });
    }

    /// <summary>Stands the main hero and the teammates up anew, in what they wear now.</summary>
    public void RenderCamp()
    {
        // The middle spot takes the fixed main hero id, so slot 0 is not read here; slots 1 and 2
        // must exist.
        var slots = PlayerCharacter.Current.heroSlots;
        Stand(mainHeroSpot, PlayerCharacter.MainHeroId, size: 1.7f);
        Stand(teamHeroSpot1, slots[1], size: 1.35f);
        Stand(teamHeroSpot2, slots[2], size: 1.35f);
    }

    private static void LeaveHouse() => UserInterfaceController.Instance.GetUserInterfaceBottomBar().ToggleHouse();

    private static void Stand(SceneObject spot, int heroId, float size)
    {
        // Clearing comes before the check, so a teammate who was removed disappears even when
        // nobody takes the place.
        spot.Clear();
        if (heroId > 0 && GameDatabase.Current.GetHeroTemplate(heroId) is { } hero)
        {
            // A figure right of the centre, as at x = 6, is turned left towards the middle; those
            // at 0 and -6 are not.
            spot.Add(new HeroFigure(Outfit.OfHero(hero)) { Size = size, FacesLeft = spot.Position.X > 0 });
            var plate = new NamePlate(hero.GetSprite(), hero.GetHeroDisplayName(), plain: hero.IsCharacterHero());
            spot.Add(new Billboard(plate) { Offset = new Vector2(0, 26) });
        }
    }
}
