/*
 * Builds a two-part view of a resource node once, in its constructor, from the template and the
 * name of the place. Nothing here updates it later, so ResourceObjectPopup makes a new one for
 * each node it is given. The node's picture stands on its scenery in the first part, and the facts
 * fill the second.
 */
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Gathering;

/// <summary>A resource node in its landscape, beside its yield, its times, its chance and the tools that it uses up.</summary>
public sealed class ResourceDetails : Row
{
    public ResourceDetails(ResourceObjectTemplate template, string place)
    {
        var tools = new ItemTiles(Theme.SmallTile).With(tiles => tiles.Show(template.requiredTools, template.requiredToolsCount));
        // Shares the section with the tiles and is active only when the tool list is empty, so
        // that the section is not left blank.
        var noToolsObject = new Label("No tools are needed.", TextStyle.Caption) { Active = template.requiredTools.Count == 0 };
        var facts = new Column(Theme.SmallGap)
        {
            new Row
            {
                EqItemWidget.Of(template.resourceItem, template.resourceItemCount),
                new Label(template.resourceItem.Name, TextStyle.Heading.Left).Grow(),
            },
            new StatRow(Icons.Time, "Gathering time", Helper.ConvertSecondsToTimeString(template.gatheringTimeInSeconds)),
            new StatRow(Icons.Regeneration, "Respawn time", Helper.ConvertSecondsToTimeString(template.respawnTimeInSeconds)),
            new StatRow("icon:clover", "Success chance", Texts.Format("{0}%", template.successChance)),
            new Section("Required tools") { tools, noToolsObject },
        };
        Add(new Widget { new Image(template.picture, 190).At(Anchor.Bottom, Theme.LargeGap) }
            .On(new FramedPicture(new SceneryPicture(place), Shade: 0.2f)).Grow());
        Add(facts.Grow());
    }
}
