/*
 * Shows one quest's title as a tappable card, coloured by whether the player has completed it, and
 * passes the quest to the shared preview panel on a tap.
 */
namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>A quest that a location requires. A tap opens its preview.</summary>
public sealed class LocationQuestInfoWidget : Tappable
{
    private readonly Quest currentQuest;

    public LocationQuestInfoWidget(Quest quest)
    {
        (currentQuest, Name, Tapped) = (quest, $"{nameof(PreviewQuest)}:{quest.id}", PreviewQuest);
        (Height, Background) = (Theme.SmallTile, Theme.Card);
        // The colour is chosen once, while the widget is built, so a quest completed later shows
        // as done only in a new widget.
        var questNameText = new Label($"- {Texts.Translate(quest.title)}", TextStyle.Value)
        {
            Color = PlayerCharacter.Current.IsQuestCompleted(quest.id) ? Theme.Good : Theme.Lacking,
        };
        Add(new Row { questNameText.Grow(), new Image("icon:scroll-unfurled", Theme.SmallIcon) }.Pad(Theme.Gap, 0));
    }

    private void PreviewQuest() => UserInterfaceController.Instance.GetQuestPreviewPanel().SetInfo(currentQuest);
}
