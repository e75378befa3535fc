/*
 * Lets the player look through the unlocked locations, showing the chosen one's background above a
 * fixed message. Open refreshes the list before the panel appears, and both that refresh and the
 * dropdown end in ShowLocation.
 */
namespace Kelvarns.Game.Ui.World.Party;

/// <summary>The first step toward a monster in the party: the locations that the player may travel to.</summary>
public sealed class PartyPanelAddMonsterPopup : UserInterfacePanel
{
    private readonly Widget view = new();
    private readonly Dropdown locationsDropdown;
    /// <summary>
    /// Kept in the same order as the dropdown's options, because ShowLocation uses the option's
    /// index to look up the location here.
    /// </summary>
    private List<WorldLocation> availableLocations = [];

    public PartyPanelAddMonsterPopup()
    {
        locationsDropdown = new Dropdown([], ShowLocation);
        Content = new Dialog("Add a monster")
        {
            new Column
            {
                new Section("Location") { locationsDropdown },
                view.Tall(170),
                new Label("No monster is willing to follow you yet.", TextStyle.Body.Centered),
            },
        };
    }

    public override void Open()
    {
        RenderLocationsDropdown();
        base.Open();
    }

    private void RenderLocationsDropdown()
    {
        availableLocations = GameDatabase.Current.worldLocations.FindAll(Player.IsUnlocked);
        locationsDropdown.Options = availableLocations.ConvertAll(location => location.locationName);
        // Assigns 0 and passes that same 0 on, so the picture matches the new list. With nothing
        // unlocked, the lookup gives null and the frame has no picture.
        ShowLocation(locationsDropdown.Selected = 0);
    }

    private void ShowLocation(int index) =>
        view.Background = new FramedPicture(availableLocations.ElementAtOrDefault(index)?.backgroundImage, Shade: 0);
}
