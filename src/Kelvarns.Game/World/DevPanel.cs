/*
 * Adds a row of developer buttons at the top right. The location buttons go through GoToLocation
 * to the travel step, with no check here that the place is unlocked, and the last one opens the
 * alehouse panel.
 */
namespace Kelvarns.Game.World;

/// <summary>The developer's shortcuts: straight to a location, and into the alehouse that no building opens.</summary>
public sealed class DevPanel : Widget
{
    public DevPanel() => Add(new Row(Theme.SmallGap)
    {
        new Label("Developer", TextStyle.Caption).At(Anchor.Center),
        new Button("Graveyard", Graveyard),
        new Button("Desert", VuzedusGateDesert),
        new Button("Alehouse", OpenAlehouse),
    }.Pad(Theme.Gap, Theme.SmallGap).On(Theme.Panel).At(Anchor.TopRight, new Insets(Top: 104, Right: Theme.Gap)));

    public static void Graveyard() => GoToLocation("Graveyard", "Graveyard");

    public static void VuzedusGateDesert() => GoToLocation("VuzedusGateDesert", "Vuzedu's Gate Desert");

    /// <summary>
    /// Takes the scene's name first and the location's name second; the two can differ, as they do
    /// for the desert.
    /// </summary>
    public static void GoToLocation(string sceneName, string locationName) => TravelStep.To(sceneName, locationName);

    private static void OpenAlehouse() => UserInterfaceController.Instance.GetWitchingAlehousePanel().Open();
}
