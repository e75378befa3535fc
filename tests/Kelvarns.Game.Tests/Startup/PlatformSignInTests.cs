/*
 * Covers signing in with a platform account and falling back on the game's own account when that
 * fails. SignIn publishes a fake platform account and a fake authentication, then taps Continue.
 * The fake account hands over a code, the fake authentication checks that the same code arrives as
 * the credential and runs the exchange chosen by the test. A FaultyTransport between game and
 * server records the login requests, and can answer or delay them.
 */
using Kelvarns.Game.Net;
using Kelvarns.Game.Platform.SignIn;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Tests.Startup;

public sealed class PlatformSignInTests : IDisposable
{
    private const string Code = "secret-code";
    private static readonly PlatformUser Ann = new("secret-id", "Ann");

    private readonly FaultyTransport link = new(new System.Net.Http.SocketsHttpHandler());
    private readonly Journey journey;

    public PlatformSignInTests() =>
        journey = new Journey(configure: options => options with { ConfigureHost = host => host with { Transport = link } });

    private IEnumerable<SeenRequest> Logins => link.Seen.Where(request => request.Kind == HttpDataType.INIT_LOGIN);

    [Fact]
    public void APlatformAccountIsGreetedAndLogsInWithItsIdAlone()
    {
        // The login gets a ready account without a hero class from here, so the local server never
        // has to accept the platform user. Any other request is answered with OK.
        link.Spoil = request => Faults.Body(request.Kind == HttpDataType.INIT_LOGIN
            ? """{"isOutput":true,"message":"","outputType":1,"data":{"_id":"p1","heroSlots":[999,0,0],"currentHeroId":999}}"""
            : "OK");
        // Task.Run finishes on another thread, unlike the finished tasks in the other tests, so
        // the game must cope with an answer from outside its own.
        SignIn(() => Task.Run(() => Ann));

        journey.Driver.WaitUntil(() => LoginManager.userId is not null);
        journey.Play("absent Cannot login\nwait Create your hero");

        Assert.Equal(
            """{"userName":"Ann","userId":"secret-id","customLogin":null,"customPass":null,"justLogin":null}""",
            Assert.Single(Logins).Value);
        // The code and the user id share this prefix, so one check keeps both out of the log.
        Assert.DoesNotContain("secret-", File.ReadAllText(Path.Combine(journey.DataDirectory, "game.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void APlatformAccountThatTheServerRefusesFallsBackOnTheOwnAccount()
    {
        // Every request waits a second of the driver's time and then goes to the real local
        // server, which leaves each greeting on screen long enough to be seen.
        link.Spoil = _ => async (deliver, cancellation) =>
        {
            await journey.Driver.Delay(TimeSpan.FromSeconds(1), cancellation);
            return await deliver();
        };
        SignIn(() => Task.FromResult(Ann));
        journey.Play("wait Hello Ann!\nwait Greetings adventurer Ann!\nwait Hey, Kelvarn!");

        // Lifting the delay lets the form's requests through at normal speed.
        link.Heal();
        journey.CreateAccount();

        journey.Play("wait Create your hero");
    }

    /// <summary>
    /// Awaiting a canceled task throws another exception than awaiting a failed one, so both
    /// outcomes need their own case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedExchangeOffersTheOwnAccountAndSendsNothing(bool canceled)
    {
        SignIn(() => canceled
            ? Task.FromCanceled<PlatformUser>(new CancellationToken(canceled: true))
            : Task.FromException<PlatformUser>(new IOException("No route")));

        journey.Play("wait Hey, Kelvarn!\nwait Successfull loggin in...\nabsent Cannot login");

        // Without a platform user there is nothing to log in with, so no login request may go out.
        Assert.Empty(Logins);
    }

    public void Dispose()
    {
        journey.Dispose();
        link.Dispose();
    }

    /// <summary>
    /// Both fakes must be published before the tap, which starts the sign-in. The type arguments
    /// name the base classes, under which the game looks them up.
    /// </summary>
    private void SignIn(Func<Task<PlatformUser>> exchange)
    {
        PerRun.Publish<PlayGamesPlatform>(new FakeAccount());
        PerRun.Publish<FirebaseAuth>(new FakeAuth(exchange));
        journey.Play("tap #Continue");
    }

    private sealed class FakeAccount : PlayGamesPlatform
    {
        private bool isActive;

        public override void Activate() => isActive = true;

        /// <summary>
        /// Succeeds only after Activate, so a game that skips that call fails to sign in.
        /// </summary>
        public override void Authenticate(Action<SignInStatus> callback) =>
            callback(isActive ? SignInStatus.Success : SignInStatus.InternalError);

        public override void RequestServerSideAccess(bool forceRefreshToken, Action<string> callback) => callback(Code);
    }

    private sealed class FakeAuth(Func<Task<PlatformUser>> exchange) : FirebaseAuth
    {
        public override Task<PlatformUser> SignInAndRetrieveDataWithCredentialAsync(Credential credential)
        {
            // Ties the two fakes together: the code given out by the account must come back
            // unchanged.
            Assert.Equal(Code, credential.Secret);
            return exchange();
        }
    }
}
