using Kelvarns.Game.Platform;
using Kelvarns.Game.Platform.Cloud;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Startup;

// How the login reply becomes a running game, and what goes on in the background from then on.
public sealed partial class GameController
{
    private const float NetworkCheckInterval = 1;
    private const float CommunityBadgeDelay = 2;
    private const float CommunityBadgeInterval = 52;

    private readonly FirebaseNotifications firebaseNotifications = new();
    private readonly GlobalLoader globalLoaderObject = new() { Active = false };
    private readonly ReviewManager reviewManager = new();
    private Routine? networkCheckCoroutine;
    private bool isLoaderAskedFor;
    private int loaderHolds;
    private Guid? playReviewInfo;
    private bool hasGameStarted;

    public FirebaseDB firebaseDb { get; } = new();

    public bool IsGlobalLoaderShown => globalLoaderObject.Active;

    /// <summary>There is no counter: the last call to show or hide wins.</summary>
    public void ShowGlobalLoader() => SetLoader(askedFor: true, loaderHolds);

    public void HideGlobalLoader() => SetLoader(askedFor: false, loaderHolds);

    /// <summary>
    /// Keeps the loader up until the returned action is called, once, whichever replies hide it meanwhile: for a wait that
    /// ends in a change of place, during which the player must not begin anything else.
    /// </summary>
    public Action HoldGlobalLoader()
    {
        SetLoader(isLoaderAskedFor, loaderHolds + 1);
        return () => SetLoader(isLoaderAskedFor, loaderHolds - 1);
    }

    public void OpenDiscord() => OutboundLinks.Open(GameSettings.Current.GameCommunityInvite);

    public void CloseApp() => Stage.Current.QuitRequested = true;

    /// <summary>Starts the game once the login reply has filled the player's record.</summary>
    public void InitGameResources() => Run(Connect());

    /// <summary>Asks a new player for a class; with one, puts the interface up and goes to the town, which hides the loader.</summary>
    public void InitGame()
    {
        if (PlayerCharacter.Current.characterClass == CharacterClassType.NONE)
        {
            HideGlobalLoader();
            LoginManager.Instance?.ShowCreateClassPanel();
        }
        else if (!hasGameStarted)
        {
            hasGameStarted = true;
            Stage.Current.Persistent.Add(new UserInterfaceController());
            Stage.Current.Persistent.Add(new DiceRollController());
            Owner.Attach(new ElixirCountdown());
            Owner.Attach(new MapCoolDowns());
            After(CommunityBadgeDelay, () => Every(CommunityBadgeInterval, SystemRepository.IsCommunityBadge));
            Transition.LoadLevel(TownScene);
        }
    }

    public void InitReviewFlow() => Stage.Current.MainThread.Await(reviewManager.LaunchReviewFlow(playReviewInfo), launch =>
    {
        playReviewInfo = null;
        if (!launch.IsCompletedSuccessfully)
        {
            Log.Error($"Error while lunhcing review info object: {launch.FailureText()}");
        }
    });

    protected override void OnCreate()
    {
        PerRun.Publish(this);
        Owner.Attach(HttpClient);
        Owner.Add(globalLoaderObject);
    }

    protected override void OnStart() => Stage.Current.MainThread.Await(reviewManager.RequestReviewFlow(), request =>
    {
        if (request.IsCompletedSuccessfully)
        {
            playReviewInfo = request.Result;
        }
        else
        {
            Log.Error($"Error while request review info object: {request.FailureText()}");
        }
    });

    private void SetLoader(bool askedFor, int holds)
    {
        (isLoaderAskedFor, loaderHolds) = (askedFor, holds);
        globalLoaderObject.Active = askedFor || holds > 0;
    }

    private IEnumerable<Wait> Connect()
    {
        var check = FirebaseApp.DefaultInstance.CheckAndFixDependenciesAsync();
        yield return Wait.For(check);
        if (check.Result != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {check.Result}");
        }

        firebaseDb.SetReference(FirebaseDatabase.RootReference);
        firebaseNotifications.Init();
        Log.Info("Firebase connected");
        InitGame();

        Log.Info("Start network check interval...");
        networkCheckCoroutine?.Stop();
        networkCheckCoroutine = Run(CheckNetwork());
    }

    private IEnumerable<Wait> CheckNetwork()
    {
        Task<bool> isReachable;
        do
        {
            yield return Wait.Seconds(NetworkCheckInterval);
            isReachable = PlatformServices.Current.CanReachAsync(GameSettings.Current.ServerAddress);
            if (!isReachable.IsCompleted)
            {
                yield return Wait.For(isReachable);
            }
        }
        while (isReachable.Result);

        Owner.Add(new ConnectionLostNotice(CloseApp));
    }
}
