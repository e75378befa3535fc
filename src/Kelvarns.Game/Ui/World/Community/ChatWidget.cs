/*
 * Keeps a chat window in step with the server by polling. OnEnable subscribes and fetches once, so
 * lines can be there before the window is first opened; EnableChat then fetches every five seconds
 * until DisableChat stops it. Each answer arrives through ReceiveChatMessages and is drawn by
 * RenderGlobalChat. MessageToDiscord sends the player's text and adds a line for it at once,
 * without waiting for the next answer.
 */
using System.Globalization;

namespace Kelvarns.Game.Ui.World.Community;

/// <summary>The global chat, over the world and the panels. It refreshes itself while it is shown.</summary>
public sealed class ChatWidget : Widget
{
    public const string GlobalChannel = "global";

    private const int LongestMessage = 500;
    private const float PollSeconds = 5;
    private const float WindowWidth = 420;

    private readonly Column chatMessagesContainer = new(Theme.SmallGap, Align.End);
    private readonly ScrollView scrollRect;
    /// <summary>
    /// Twice the allowed length fits in the field, so an overlong text reaches MessageToDiscord and
    /// is refused there with a notice.
    /// </summary>
    private readonly TextField inputField = new(nameof(inputField), "Say something...") { MaxLength = 2 * LongestMessage };
    private readonly Dialog window;
    private Routine? poll;
    private float scrolledAtRender;

    public ChatWidget()
    {
        inputField.Submitted = MessageToDiscord;
        scrollRect = new ScrollView { chatMessagesContainer.Pad(Theme.Gap) };
        window = Add(new Dialog("Global chat", WindowWidth, Dialog.FullHeight)
        {
            new Column
            {
                scrollRect.On(Theme.Well).Grow(),
                new Row(Theme.SmallGap) { inputField.Grow(), new Button("Send", MessageToDiscord, ButtonStyle.Primary) { MinWidth = 0 } },
            },
        }.At(Anchor.Right, new Insets(Top: Theme.Gap, Right: Theme.Gap)).Hidden());
        // Closing the dialog by itself must also end the polling, which hiding the window alone
        // would not do.
        window.OnClose = DisableChat;
    }

    public bool isActive => window.Active;

    private bool userScrolled => scrollRect.Scrolled < scrollRect.Range && scrollRect.Scrolled != scrolledAtRender;

    public void ToggleChat()
    {
        if (isActive)
        {
            DisableChat();
        }
        else
        {
            EnableChat();
        }
    }

    protected override void OnEnable()
    {
        SystemEvents.ReceiveChatMessages += RenderGlobalChat;
        FetchGlobalChat();
    }

    protected override void OnDisable()
    {
        SystemEvents.ReceiveChatMessages -= RenderGlobalChat;
        DisableChat();
    }

    private static void FetchGlobalChat() => SystemRepository.GetChat(GlobalChannel);

    private static ChatMessageWidget LineOf(CommunityMessage message) => new ChatMessageWidget().With(line => line.SetInfo(message));

    private void EnableChat()
    {
        window.Active = true;
        poll = Every(PollSeconds, FetchGlobalChat);
        inputField.Focus();
    }

    private void DisableChat()
    {
        window.Active = false;
        // No routine exists yet if the widget is disabled before the chat was ever opened.
        poll?.Stop();
    }

    private void RenderGlobalChat(List<CommunityMessage> newestFirst)
    {
        // Messages without text are left out, and the rest is reversed to put the oldest on top
        // and the latest at the bottom.
        chatMessagesContainer.Fill(newestFirst.Where(message => message.content.Length > 0).Reverse().Select(LineOf));
        if (!userScrolled)
        {
            scrollRect.ScrollToBottom();
        }

        scrolledAtRender = scrollRect.Scrolled;
    }

    private void MessageToDiscord()
    {
        var (name, text) = (PlayerCharacter.Current.characterName ?? "", inputField.Text);
        // A text of 500 characters passes and one of 501 is refused, staying in the field to be
        // shortened.
        if (text.Length > LongestMessage)
        {
            NotificationController.Instance.SetNotification("Message is too long.", NotificationType.ERROR);
        }
        else if (text.Length > 0)
        {
            SystemRepository.MessageToDiscord(name, text);
            // Carries the signature like any line sent from the game, so SetInfo can strip it and
            // find the name even if that holds blanks. The invariant culture keeps the date in the
            // same form whatever the player's locale.
            chatMessagesContainer.Add(LineOf(new CommunityMessage
            {
                author = name,
                content = ChatMessageWidget.SignatureOf(name) + text,
                date = Stage.Current.Host.Time.GetUtcNow().ToString(Helper.ServerDateFormat, CultureInfo.InvariantCulture),
            }));
            scrollRect.ScrollToBottom();
            inputField.Text = "";
            inputField.Focus();
        }
    }
}
