/*
 * Drives the community news and the chat through taps, and through receive events raised by hand
 * where a test needs exact messages. What appears is read back by Lines as author, time and text,
 * so one comparison covers order, filtering and wording. Link.Spoil makes chosen requests fail,
 * either to test the failure itself or to keep server messages out of the way. The chat tests call
 * OpenChat before they raise the chat event.
 */
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Ui.World.Community;

public sealed class CommunityTests : TownTest
{
    private const string Date = "2030-03-01T07:08:09.000Z";
    /// <summary>
    /// The same moment as a line shows it: the fraction and the zone mark go, and the hour is not
    /// shifted.
    /// </summary>
    private const string Time = "2030-03-01 07:08:09";

    [Fact]
    public void TheNewsClearTheBadgeAndEachChannelIsListedOnceHoweverOftenItIsOpened()
    {
        var badge = Game.Ui.GetUserInterfaceBottomBar().communityBadge;
        var channels = new List<List<CommunityMessage>>();
        SystemEvents.ReceiveCommunityMessages += channels.Add;
        Driver.WaitUntil(() => badge.Active, "the badge");
        // Requests that mention the global channel fail during the first opening, so the badge has
        // to clear even though the news came in incomplete.
        Link.Spoil = seen => seen.Kind == HttpDataType.GET_COMMUNITY && seen.DataText.Contains("global") ? Faults.Unreachable : null;
        Game.Play("tap #OpenCommunityPanel\nadvance 1");
        Assert.False(badge.Active);

        Link.Heal();
        // Drops what the first opening delivered, so that the two channels counted below belong to
        // the second opening alone.
        channels.Clear();
        Game.Play("tap #OpenCommunityPanel\nadvance 1");
        Assert.Equal(2, channels.Count);
        // A line left over from the first opening would make the screen longer than the channels
        // just received.
        Assert.Equal(channels.SelectMany(channel => channel).Select(message => message.content), Lines().Select(line => line.Text));
        Assert.False(GameController.Instance.IsGlobalLoaderShown);
    }

    [Fact]
    public void TheChatListsOldestFirstAndFindsTheSenderInsideAGameMessage()
    {
        OpenChat();
        // The list shows the last message delivered first and drops the empty one. The sender is
        // cut off at the first colon and one game prefix is removed, so Relay gives way to Hero1
        // and "see you: soon" stays whole. Without the prefix the author stands, and a date that
        // cannot be read leaves the time blank.
        SystemEvents.OnReceiveChatCommunityMessages(
        [
            Message("Relay", "[Game Message] Hero1: see you: soon"),
            Message("Sir Bob", "[Game Message] Sir Bob: [Game Message] King: kneel"),
            Message("Silent", ""),
            Message("Herald", "Hear: ye", date: "yesterday"),
        ]);
        Assert.Equal(
            [("Herald", "", "Hear: ye"), ("Sir Bob", Time, "[Game Message] King: kneel"), ("Hero1", Time, "see you: soon")],
            Lines());
    }

    [Fact]
    public void ALineShowsAtOnceUnlessItIsTooLongAndOnlyAShownChatPolls()
    {
        OpenChat();
        // Five hundred characters is the longest line accepted; the extra "b" makes 501, which is
        // refused, stays visible and sends nothing.
        var longest = new string('a', 500);
        Game.Play($"tap #MessageToDiscord\ntype #inputField {longest}b\ntap #MessageToDiscord\nwait Message is too long.");
        Assert.Contains(longest + "b", Sight.VisibleTexts());
        Assert.Equal(0, Sent(HttpDataType.MSG_TO_DC));

        Game.Play($"type #inputField {longest}\nkey Enter");
        Assert.Equal((Journey.HeroName, longest), (Lines()[^1].Author, Lines()[^1].Text));
        Game.Play("tap #MessageToDiscord");
        Shown<TextField>().Single(field => field.Name == "inputField").Text = " ";
        Game.Play("tap #MessageToDiscord");
        Assert.Equal(2, Sent(HttpDataType.MSG_TO_DC));
        // Two more polls are expected over the next thirty seconds, of which the chat is shown for
        // the first ten. Polling that outlived Escape would push the count higher.
        var polls = Sent(HttpDataType.GET_CHAT);
        Game.Play("advance 10");
        Assert.Single(Sight.VisibleTexts(), longest);
        Game.Play("key Escape\nadvance 20");
        Assert.Equal(polls + 2, Sent(HttpDataType.GET_CHAT));
    }

    [Fact]
    public void ARefreshLeavesAReaderWhoHasJustScrolledWhereTheyAre()
    {
        OpenChat();
        var list = Game.Ui.GetChatWidget().Branch().OfType<ScrollView>().Single();
        // Replaces the chat with forty lines and returns the scroll offset after one step, once
        // the new lines have taken effect.
        float Refresh()
        {
            SystemEvents.OnReceiveChatCommunityMessages([.. Enumerable.Repeat(Message("Wrenna", "Hello"), 40)]);
            Driver.Step();
            return list.Scrolled;
        }

        // Refresh runs before Range is read, so both values belong to the forty lines: an
        // untouched list follows its end.
        Assert.Equal(Refresh(), list.Range);
        Assert.True(list.Range > 100);
        // The range exceeds 100, so this offset is away from the end, and a refresh that jumped
        // there would be noticed.
        list.ScrollTo(100);
        Assert.Equal(100, Refresh());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HostileNamesAndMessagesStayPlainAndInsideTheirList(bool inChat)
    {
        // Covers markup, format placeholders, an unbreakable word, thousands of line breaks, and
        // control characters after half a surrogate pair. The leading "x" puts each emoji pair at
        // an odd index, so a cut at an even length would split one.
        string[] hostile =
        [
            Markup.Colored("red", Theme.Bad), "{0} {1:D2} {", "Tavern", new('W', 3000), "a" + new string('\n', 3000) + "b",
            "x" + string.Concat(Enumerable.Repeat("🆙", 1500)), "\ud83c\0\u202e",
        ];
        AppVersionManager.Instance.GameLanguage = GameLanguage.POLISH;
        // The text doubles as the date, which cannot be read as one, hence the blank time expected
        // below.
        var messages = hostile.Select(text => Message(text, text, date: text)).ToList();
        if (inChat)
        {
            OpenChat();
            // Reversed because the chat shows the last message delivered first; both cases can
            // then expect the order of hostile.
            SystemEvents.OnReceiveChatCommunityMessages([.. Enumerable.Reverse(messages)]);
        }
        else
        {
            // Keeps the server's own news from adding lines to the ones under test.
            Link.Spoil = seen => seen.Kind == HttpDataType.GET_COMMUNITY ? Faults.Unreachable : null;
            Game.Play("tap #OpenCommunityPanel\nadvance 0.5");
            SystemEvents.OnReceiveCommunityMessages(messages);
        }

        Driver.Step();
        // Line breaks become spaces in the author's name but survive in the message.
        Assert.Equal(hostile.Select(text => (text.Replace('\n', ' '), "", text)), Lines());
        Assert.All(Sight.Present().OfType<MessageLine>(), line =>
        {
            var list = line.Lineage().OfType<ScrollView>().First();
            Assert.InRange(line.Bounds.Height, 1, 2 * Dialog.FullHeight);
            Assert.InRange(list.Bounds.Width, 1, Dialog.FullWidth / 2);
            Assert.All(line.Branch().OfType<Label>(), label => Assert.True(label.ScreenBounds.Right <= list.ScreenBounds.Right));
            // Each line is scrolled into view before drawing, so that a text the renderer cannot
            // handle fails here.
            list.Reveal(line);
            Driver.Step();
            Driver.Render().Dispose();
        });
    }

    private static CommunityMessage Message(string author, string content, string date = Date) =>
        new() { author = author, content = content, date = date };

    /// <summary>
    /// Relies on the order of the labels within a MessageLine: author, time, then text.
    /// </summary>
    private static List<(string Author, string Time, string Text)> Lines() =>
    [
        .. Sight.Present().OfType<MessageLine>()
            .Select(line => line.Branch().OfType<Label>().Select(label => label.ShownText).ToArray())
            .Select(texts => (texts[0], texts[1], texts[2])),
    ];

    private void OpenChat() => Game.Play("tap #ToggleChat\nadvance 0.5");
}
