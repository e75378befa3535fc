/*
 * Loads two channels one after the other each time the panel opens. Open clears the lines and asks
 * for the updates, RenderPatchInfo draws them and asks for the chat, and RenderGlobalChat draws
 * that and stops listening. At most one of the two handlers is subscribed at a time, which is how
 * an answer finds its column. OnDisable drops a handler that still waits, so a late answer is not
 * drawn into a disabled panel.
 */
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Community;

/// <summary>The news and the global chat, as they stand at each opening.</summary>
public sealed class CommunityPanel : UserInterfacePanel
{
    private const string UpdateChannel = "🆙update";
    private const float BannerHeight = 92;

    private readonly Column patchInfoDiscordMessagesContainer = new(Theme.SmallGap);
    private readonly Column globalChatDiscordMessagesContainer = new(Theme.SmallGap);

    public CommunityPanel() => Content = Dialog.Full("News", new Row(Theme.LargeGap)
    {
        new Column(Theme.SmallGap)
        {
            Banner("Tidings of the Kingdom", GameController.TownScene, "icon:trumpet-flag"),
            List(patchInfoDiscordMessagesContainer),
        }.Grow(),
        new Column(Theme.SmallGap)
        {
            Banner("Global chat", "Tavern", "icon:chat-bubble"),
            List(globalChatDiscordMessagesContainer),
            new Button("Join the community", OpenDiscord, ButtonStyle.Primary),
        }.Grow(),
    });

    public override void Open()
    {
        base.Open();
        if (IsEnabled)
        {
            Hud.GetUserInterfaceBottomBar().HideCommunityBadge();
            // Lines from the last opening would otherwise stay up while the new ones are on their
            // way.
            ClearLines();
            FetchPatchInfo();
        }
    }

    protected override void OnDisable() => StopListening();

    private static Widget Banner(string heading, string place, Picture icon) => new Widget
    {
        new Row(Theme.SmallGap) { new Image(icon, Theme.SmallIcon), new Label(heading, TextStyle.Subheading) }
            .On(Theme.Pill).Pad(Theme.Gap, Theme.SmallGap).At(Anchor.BottomLeft, Theme.SmallGap),
    }.On(new FramedPicture(new SceneryPicture(place), Shade: 0.3f)).Tall(BannerHeight);

    private static ScrollView List(Column lines) => new ScrollView { lines.Pad(Theme.SmallGap) }.On(Theme.Well).Grow();

    private static void Show(Column container, List<CommunityMessage> messages) =>
        container.Fill(messages.Select(message => new DiscordMessageWidget().With(line => line.SetInfo(message))));

    private static void OpenDiscord() => GameController.Instance.OpenDiscord();

    private void ClearLines()
    {
        patchInfoDiscordMessagesContainer.Clear();
        globalChatDiscordMessagesContainer.Clear();
    }

    private void FetchPatchInfo() => Fetch(UpdateChannel, RenderPatchInfo);

    private void FetchGlobalChat() => Fetch(ChatWidget.GlobalChannel, RenderGlobalChat);

    // Both channels answer on the same event, so one is asked for only once the other has arrived.
    private void Fetch(string channelName, Action<List<CommunityMessage>> render)
    {
        // Drops whichever handler is still waiting, so reopening during a fetch cannot subscribe
        // one twice.
        StopListening();
        GameController.Instance.ShowGlobalLoader();
        // Subscribed before the request, so even an answer given during the call is caught.
        SystemEvents.ReceiveCommunityMessages += render;
        SystemRepository.GetCommunityMessages(channelName);
    }

    private void RenderPatchInfo(List<CommunityMessage> messages)
    {
        Show(patchInfoDiscordMessagesContainer, messages);
        // Fetch swaps the handlers while the event is still being raised. The raise goes on with
        // the handlers it began with, so RenderGlobalChat gets the next answer and not this one.
        FetchGlobalChat();
    }

    private void RenderGlobalChat(List<CommunityMessage> messages)
    {
        StopListening();
        Show(globalChatDiscordMessagesContainer, messages);
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this can be called in any state.
    /// </summary>
    private void StopListening()
    {
        SystemEvents.ReceiveCommunityMessages -= RenderPatchInfo;
        SystemEvents.ReceiveCommunityMessages -= RenderGlobalChat;
    }
}
