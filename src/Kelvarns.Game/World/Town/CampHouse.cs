using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.World.Town;

/// <summary>The camp from close by, with the hero team before the tent.</summary>
public sealed class CampHouse : SceneObject
{
    private readonly SceneObject heroes = new();

    public CampHouse(Action leave)
    {
        Add(new Camera());
        Add(Landscape.ForBattle("Camp", halfWidth: 12.8f));
        Add(heroes);
        Add(new Layer(UiOrder.Scene) { new Button("Back to town", leave) { Shortcut = Key.Escape }.At(Anchor.Top, 110) });
    }

    public void RenderCamp() => heroes.Clear();
}
