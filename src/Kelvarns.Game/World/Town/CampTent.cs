namespace Kelvarns.Game.World.Town;

/// <summary>The player's own camp as it stands in the town.</summary>
public sealed class CampTent : MapObject
{
    public CampTent()
        : base("Camp", "art:objects/camp") => SetPlate(new NamePlate("icon:camping-tent", "Your Camp"));

    protected override void OnTapped() => Hud.GetUserInterfaceBottomBar().ToggleHouse();
}
