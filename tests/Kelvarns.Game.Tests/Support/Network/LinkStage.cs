using Kelvarns.Game.Net;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Tests.Support.Network;

/// <summary>A player and the shipped catalogue behind the link. Unlike in a playtest, time can pass while a request hangs.</summary>
internal sealed class LinkStage : BareStage
{
    private const float FrameSeconds = 0.05f;

    /// <param name="server">A real server to talk to, in which case the player has yet to log in.</param>
    /// <param name="folder">The data folder of an earlier stage, as a new start after a quit or a kill finds it.</param>
    /// <param name="disk">The disk of the data folder, which a test can fill.</param>
    public LinkStage(Uri? server = null, DirectoryInfo? folder = null, FullDisk? disk = null)
        : base(server, folder, disk)
    {
        Admit(ContentLoader.Load(Stage.Content), () => new PlayerCharacter { id = server is null ? "p1" : null });
        PlayerEvents.SubscribeEvents();
    }

    public PlayerCharacter Player => PlayerCharacter.Current;

    public bool IsLoaderUp => GameController.Instance.IsGlobalLoaderShown;

    public IEnumerable<string> Toasts =>
        NotificationController.Instance.Children[^1].Children.OfType<Label>().Select(label => label.Text);

    /// <summary>A reply as the server writes it. Single quotes in <paramref name="data"/> stand for double ones.</summary>
    public static string Reply(HttpDataType kind, string data) =>
        $"{{'success':true,'message':'','isOutput':true,'outputType':{(int)kind},'data':{data}}}".Replace('\'', '"');

    /// <summary>Runs frames, with the clock standing still, until no request is under way.</summary>
    public void Settle() => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step(0);
            return Stage.MainThread.IsIdle;
        },
        TimeSpan.FromSeconds(30)));

    public void Advance(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step(FrameSeconds);
        }
    }

    /// <summary>Has the server answer a query with a reply of the given kind.</summary>
    public void Receive(HttpDataType kind, string data)
    {
        Transport.Spoil = seen => seen.Kind == kind && Transport.Seen.Count == 1 ? Faults.Body(Reply(kind, data)) : null;
        Transport.Seen.Clear();
        HttpRequest.Send(kind);
        Settle();
    }

    /// <summary>Logs in to the real server, creating the account the first time, and waits for the reply.</summary>
    public void LogIn(string login = "ragna")
    {
        (LoginManager.userName, LoginManager.userId, LoginManager.customLogin, LoginManager.customPass) = ("", "", login, "correct-horse-7");
        PlayerRepository.InitializeLogin(false);
        Settle();
        Assert.NotNull(Player.id);
    }

    public void AdvanceUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Advance(FrameSeconds);
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
