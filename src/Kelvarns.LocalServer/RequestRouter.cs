using Kelvarns.LocalServer.Accounts;
using Kelvarns.LocalServer.Social;
using Kelvarns.LocalServer.Town;

namespace Kelvarns.LocalServer;

/// <summary>Checks who is asking and hands each kind of request to the service that answers it.</summary>
internal sealed class RequestRouter
{
    private readonly Database database;
    private readonly AccountBook accounts;
    private readonly LoginThrottle throttle;
    private readonly Profiles profiles;
    private readonly Tavern tavern;
    private readonly Market market;
    private readonly CraftingMachines machines;
    private readonly GiftCodes giftCodes;
    private readonly Community community;
    private readonly PlayerLists players;

    public RequestRouter(Database database, AccountBook accounts, Profiles profiles, ListedPlayers listed, LocalServerOptions options)
    {
        this.database = database;
        this.accounts = accounts;
        this.profiles = profiles;
        throttle = new LoginThrottle(options.Time);

        // Only drawn from inside a transaction, so never by two threads at once.
        var random = options.Seed is { } seed ? new Random(seed) : new Random();
        tavern = new Tavern(database, options.Time, random);
        market = new Market(database, options.Time, random);
        machines = new CraftingMachines(database, options.Time);
        giftCodes = new GiftCodes(database);
        community = new Community(database, options.Time, profiles);
        players = new PlayerLists(listed, random);
    }

    /// <summary>Returns only once whatever the request changed is committed; a request that fails changes nothing.</summary>
    public async Task<Reply> Answer(MessageKind kind, Fields request)
    {
        var device = request.Text("mac", 1, 200);
        if (kind == MessageKind.InitLogin)
        {
            return await LogIn(request.Nested("data"), device).ConfigureAwait(false);
        }

        // A sync can be a large document, so it is decoded before the database is taken, while others may use it.
        var sync = kind == MessageKind.SyncPlayer ? new ProfileSync(request) : null;
        return database.InTransaction(() =>
            request.OptionalText("playerId") is { } playerId && accounts.IsKnownDevice(playerId, device)
                ? Serve(kind, playerId, device, request, sync)
                : throw RequestRefusedException.Forbidden("This player has not logged in from this device."));
    }

    private async Task<Reply> LogIn(Fields credentials, string device)
    {
        // Nothing here can verify a platform's user id, so only accounts with a password get in.
        if (credentials.OptionalText("userId") is { Length: > 0 }
            || credentials.OptionalText("customLogin") is not { } login
            || credentials.OptionalText("customPass") is not { } password)
        {
            return LoginCheck(false);
        }

        // Answered as for a login without an account, but before the throttle keeps the login or the hash reads the password.
        if (!AccountBook.CouldExist(login, password))
        {
            return LoginCheck(false);
        }

        var justCheck = credentials.OptionalText("justLogin") == "1";
        var isKnown = database.InTransaction(() => accounts.HasLoggedInFrom(login, device));
        var found = await throttle.Attempt(
            login,
            isKnown ? device : null,
            () => justCheck ? accounts.Find(login, password, isKnown) : accounts.FindOrCreate(login, password, isKnown)).ConfigureAwait(false);
        if (justCheck || found is not { } playerId)
        {
            return LoginCheck(found is not null);
        }

        return database.InTransaction(() =>
        {
            accounts.RememberDevice(playerId, device);
            return profiles.Describe(playerId);
        });
    }

    private static Reply LoginCheck(bool canLogin) => new(MessageKind.CheckLogin, new { canLogin });

    private Reply Serve(MessageKind kind, string playerId, string device, Fields request, ProfileSync? sync) => kind switch
    {
        MessageKind.HealthCheck => Reply.Done,
        MessageKind.SyncPlayer when sync is not null => profiles.Sync(playerId, device, sync),
        MessageKind.BattleCampsTime => profiles.DescribeBattleCamps(playerId),
        MessageKind.TimingMissionsGet => tavern.List(playerId, request),
        MessageKind.TimingMissionsStart => tavern.Start(playerId, request),
        MessageKind.TimingMissionsCollect => tavern.Collect(playerId),
        MessageKind.TimingMissionsSkip => tavern.Skip(playerId),
        MessageKind.TimingMissionAbort => tavern.Abort(playerId),
        MessageKind.TimingMissionIsInProgress => tavern.Progress(playerId),
        MessageKind.ExchangeCode => giftCodes.Exchange(playerId, request),
        MessageKind.MarketGet => market.List(),
        MessageKind.MarketBuy => market.Buy(request),
        MessageKind.GetCommunity or MessageKind.GetChat => community.Read(kind, playerId, request),
        MessageKind.CommunityBadge => community.Badge(playerId),
        MessageKind.PostChat => community.Post(playerId, request),
        MessageKind.GetPartyPlayers => players.InBand(playerId, request),
        MessageKind.GetTopFive => players.TopFive(),
        MessageKind.StartCraftingMachine => machines.Start(playerId, request),
        MessageKind.GetCraftingMachine => machines.Describe(playerId, request),
        MessageKind.RemoveCraftingMachine => machines.Remove(playerId, request),
        _ => throw RequestRefusedException.Malformed("There is no such kind of request."),
    };
}
