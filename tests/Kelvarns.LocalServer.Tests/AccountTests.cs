/*
 * Checks how the local server makes accounts, tests passwords, admits devices and holds back
 * guessing. Requests go by number: kind 1 carries credentials, kind 2 saves a field, and kind 11
 * serves here to see whether a device has been admitted. With justLogin set to "1", kind 1 only
 * answers whether the password is right; without it, a good login admits the device and an unknown
 * name gets an account. Pass moves the time on which the throttle's waits depend, and Restart
 * brings the server back with another hashing cost.
 */
using System.Text;
using Kelvarns.LocalServer.Accounts;
using Kelvarns.LocalServer.Protocol;

namespace Kelvarns.LocalServer.Tests;

/// <summary>Who gets in, and what a new account holds.</summary>
public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task ANewAccountHasOnlyTheMainHeroAndNoClass()
    {
        var player = await Connect().LogIn();

        player.MustHold("""
            { "heroSlots": [999, 0, 0], "availableHeroIds": [999], "currentHeroId": 999, "prosperity": 100, "gold": 100,
              "hasDailyClaimed": false, "pacc": false }
            """);
        Assert.Matches("^[0-9a-f]{32}$", player.Text("_id"));
        string[] absent = ["characterClass", "artifactDungeonMissions", "timeRushMissions"];
        // The keys must be missing altogether: ContainsKey would also be true for a key that holds
        // null.
        Assert.All(absent, name => Assert.False(player.AsObject().ContainsKey(name)));
    }

    [Fact]
    public async Task OnlyTheRightPasswordPassesAndARefusalAdmitsNoDevice()
    {
        var intruder = Connect();
        intruder.Device = "another device";
        // No account exists yet, and this check must not make one. Had it stored "first guess",
        // the login on the next line would be refused.
        Assert.False(await Check(intruder, intruder.Credentials("first guess", justLogin: "1")));
        intruder.PlayerId = (await Connect().LogIn()).Text("_id");

        Assert.False(await Check(intruder, intruder.Credentials("wrong", justLogin: "1")));
        Assert.False(await Check(intruder, intruder.Credentials("wrong")));
        // A platform user id neither replaces the password nor goes together with the right one.
        Assert.False(await Check(intruder, intruder.Credentials(null, userId: "platform-user")));
        Assert.False(await Check(intruder, intruder.Credentials(Client.Password, userId: "platform-user")));
        // The password is right, but with justLogin the server only says so. The device stays
        // unadmitted, and the next request is forbidden.
        Assert.True(await Check(intruder, intruder.Credentials(Client.Password, justLogin: "1")));
        Assert.Equal(HttpStatusCode.Forbidden, (await intruder.Send(11)).Status);

        var id = intruder.PlayerId;
        Assert.Equal(id, (await intruder.LogIn()).Text("_id"));
        // After a full login the same request from the same device is answered.
        await intruder.Ask(11);
    }

    /// <summary>
    /// In each row one length is just out of range and the other just within it, so only the first
    /// can be the reason for the refusal: a login of 3 with a password of 4, or a login of 41 with
    /// a password of 40.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    [InlineData(41, 40)]
    [InlineData(40, 41)]
    public async Task NoAccountIsMadeOfALoginOrPasswordOfTheWrongLength(int login, int password)
    {
        var client = Connect(new string('a', login));
        Assert.False(await Check(client, client.Credentials(new string('b', password))));
    }

    [Fact]
    public async Task ControlCharactersAreRefusedWhileAHashStoredEarlierStillOpensItsAccount()
    {
        // PBKDF2-SHA512 of "secret", with the salt 0 to 15 and 1,000 rounds, as an earlier version stored it.
        const string Stored = """
            {"iterations":1000,"salt":"AAECAwQFBgcICQoLDA0ODw==","hash":"8ltlLe5cI6KNrWOmMFkTi2iE7fEXJKJJR9lhjd/xSn4="}
            """;
        // Writes the row straight into the database, so that the account holds a hash whose cost
        // is not the one the server now uses.
        Tamper("INSERT INTO accounts VALUES ('0123', 'veteran', $value)", Stored);

        var veteran = Connect("veteran");
        // HMAC fills a short key up with zero bytes, so PBKDF2 gives "secret" and "secret\0" the
        // same hash. Comparing hashes cannot tell them apart; the control character itself has to
        // be refused.
        foreach (var password in new[] { "secret\0", "secret\0\0", "secret\n", "sec\u007fret", "secret\u0085" })
        {
            Assert.False(await Check(veteran, veteran.Credentials(password, justLogin: "1")), password);
            Assert.False(await Check(veteran, veteran.Credentials(password)), password);
            // Besides proving that the account still opens, a right password starts the throttle's
            // count anew, so refusals cannot add up over the five rounds.
            Assert.True(await Check(veteran, veteran.Credentials("secret", justLogin: "1")));
        }

        foreach (var login in new[] { "new\0name", "tab\tname", "bell\u0007" })
        {
            var newcomer = Connect(login);
            // Sent without justLogin, so an accepted name would have made an account and answered
            // true.
            Assert.False(await Check(newcomer, newcomer.Credentials(Client.Password)), login);
        }

        Assert.Throws<ArgumentException>(() => Server.PrepareAccount("name\r\n", Client.Password, "{}"));
        // The id is that of the row written above, so the login opened the stored account and did
        // not make a new one.
        Assert.Equal("0123", (await veteran.Ask(1, veteran.Credentials("secret"), replyKind: 1)).Text("_id"));
    }

    [Fact]
    public async Task WrongPasswordsForOneLoginAreSlowedDownWhetherOrNotItHasAnAccount()
    {
        await Join();
        var bob = await Join("bobby");
        // Both clients go through the same steps and must get the same answers up to the last
        // line, so that the throttle does not give away which logins exist.
        foreach (var (client, hasAccount) in new[] { (Connect(), true), (Connect("nobody"), false) })
        {
            for (var i = 0; i < LoginThrottle.FreeFailures; i++)
            {
                Assert.False(await Check(client, client.Credentials("wrong", justLogin: "1")));
            }

            // Waits of one second, then two, and the right password then starts the count anew.
            Assert.Equal(HttpStatusCode.TooManyRequests, (await client.Send(1, client.Credentials(Client.Password))).Status);
            // Another login is not held up by the wait that has just begun.
            Assert.True(await Check(bob, bob.Credentials(Client.Password, justLogin: "1")));
            Pass(1);
            Assert.False(await Check(client, client.Credentials("wrong", justLogin: "1")));
            Pass(1.5);
            // Half a second of the two is left, which the message rounds up to 1 s. This refused
            // try does not lengthen the wait, as the next one succeeds 0.5 s later.
            var tooSoon = await client.Send(1, client.Credentials(Client.Password, justLogin: "1"));
            Assert.Equal((HttpStatusCode.TooManyRequests, "Too many wrong passwords for this login. Try again in 1 s."), tooSoon);
            Pass(0.5);
            // For "nobody" the answer is an ordinary no: the wait is over, but there is no
            // account, and justLogin makes none.
            Assert.Equal(hasAccount, await Check(client, client.Credentials(Client.Password, justLogin: "1")));
        }

        var alice = Connect();
        Assert.True(await Check(alice, alice.Credentials(Client.Password, justLogin: "1")));
        // All the free failures are available again after the right password, so each of these is
        // checked and answered instead of being turned away.
        for (var i = 0; i < LoginThrottle.FreeFailures; i++)
        {
            Assert.False(await Check(alice, alice.Credentials("wrong", justLogin: "1")));
        }
    }

    [Fact]
    public async Task StrangersGuessingALoginSlowOnlyStrangersAndNotADeviceThatHasLoggedInBefore()
    {
        // Joining makes the owner's device known for this login, which sets it apart from the two
        // strangers, who never get in.
        var owner = await Join();
        var strangers = new[] { "first stranger", "second stranger" }.Select(device =>
        {
            var stranger = Connect();
            stranger.Device = device;
            return stranger;
        }).ToArray();

        var ownerGotIn = 0;
        for (var round = 0; round < 9; round++)
        {
            // Two strangers with three guesses each send six requests at once, just before the
            // owner tries, in each of the nine rounds.
            await Task.WhenAll(strangers.SelectMany(stranger =>
                Enumerable.Range(0, 3).Select(i => stranger.Send(1, stranger.Credentials($"guess {round} {i}", justLogin: "1")))));
            var (status, body) = await owner.Send(1, owner.Credentials(Client.Password, justLogin: "1"));
            // Counted and not asserted at once, so that a failure tells in how many rounds the
            // owner got in.
            ownerGotIn += status == HttpStatusCode.OK && body.Contains("\"canLogin\":true") ? 1 : 0;
            Pass(1);
        }

        Assert.Equal(9, ownerGotIn);
        // Even the right password does not help a stranger while the wait lasts, so the refusal
        // tells nothing about the guess.
        var strangersRightGuess = await strangers[1].Send(1, strangers[1].Credentials(Client.Password, justLogin: "1"));
        Assert.Equal(HttpStatusCode.TooManyRequests, strangersRightGuess.Status);
        Assert.Equal(owner.PlayerId, (await owner.LogIn()).Text("_id"));
    }

    [Fact]
    public async Task LoginsAndPasswordsLongerThanAnyAccountsAreRefusedBeforeTheThrottleKeepsThem()
    {
        await Join();
        async Task TryLongNames(int from, int count)
        {
            for (var i = from; i < from + count; i++)
            {
                // The number in front makes each login a different one, so a throttle that kept
                // them would have to hold every name in full.
                var client = Connect($"{i:D3}" + new string('n', 200_000));
                client.Device = "guesser";
                Assert.False(await Check(client, client.Credentials(Client.Password)));
            }
        }

        // The first large requests grow the buffers of both sides of the link, which are used again later.
        await TryLongNames(0, 50);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        // A char takes two bytes, so 400 names of 200,000 characters come to 160 MB, well over the
        // limit of 100 MB below.
        await TryLongNames(50, 400);
        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;

        // Kept, the names alone would take 160 MB; the buffers of the link vary by a few tens.
        Assert.True(grown < 100 << 20, $"{grown >> 20} MB kept after 400 long names");

        // Nor does a long password count as a wrong one against the login.
        var stranger = Connect();
        stranger.Device = "stranger";
        // One round more than the free failures: if these tries counted, the last would be turned
        // away, and so would the right password after the loop.
        for (var i = 0; i <= LoginThrottle.FreeFailures; i++)
        {
            Assert.False(await Check(stranger, stranger.Credentials(new string('p', AccountBook.LongestPassword + 1), justLogin: "1")));
        }

        Assert.True(await Check(stranger, stranger.Credentials(Client.Password, justLogin: "1")));
    }

    [Fact]
    public async Task TheThrottleForgetsItsOldestFailuresFirstWhenItsBookIsFull()
    {
        var throttle = new LoginThrottle(Time);
        // Twice as many names as the book holds, each with one failure, so that old entries must
        // be dropped on the way. A null from the callback stands for a wrong password.
        for (var i = 0; i < 2 * LoginThrottle.MostRemembered; i++)
        {
            Assert.Null(await throttle.Attempt($"name {i}", knownDevice: null, () => Task.FromResult<string?>(null)));
        }

        var newest = $"name {(2 * LoginThrottle.MostRemembered) - 1}";
        // Starts at 1 because the newest name already has one failure from the loop above;
        // together they make exactly FreeFailures.
        for (var i = 1; i < LoginThrottle.FreeFailures; i++)
        {
            await throttle.Attempt(newest, knownDevice: null, () => Task.FromResult<string?>(null));
        }

        // The lower bound leaves room for dropping up to half of the book at a time.
        Assert.InRange(throttle.Remembered, LoginThrottle.MostRemembered / 2, LoginThrottle.MostRemembered);
        // The callback would succeed, so the exception can only come from the count. Had the first
        // failure of this name been forgotten, the count would be one short and the try would
        // pass.
        await Assert.ThrowsAsync<RequestRefusedException>(() => throttle.Attempt(newest, knownDevice: null, () => Task.FromResult<string?>("id")));
    }

    [Fact]
    public async Task AFloodOfGuessesForOneLoginIsMostlyTurnedAwayUnchecked()
    {
        // A higher cost keeps the first guesses busy for a while, so that the others arrive before
        // they are finished.
        await Restart(passwordIterations: 20_000);
        var alice = await Join();
        var bob = await Join("bobby");

        var guesses = await Task.WhenAll(
            Enumerable.Range(0, 40).Select(i => alice.Send(1, alice.Credentials($"guess {i}", justLogin: "1"))));
        var bobsLogin = await bob.LogIn();

        var answered = guesses.Count(reply => reply.Status == HttpStatusCode.OK);
        // Only as many guesses as there are free failures may reach the password check, even when
        // they all arrive together and none has failed yet.
        Assert.InRange(answered, 1, LoginThrottle.FreeFailures);
        Assert.Equal(40 - answered, guesses.Count(reply => reply.Status == HttpStatusCode.TooManyRequests));
        Assert.All(guesses, reply => Assert.DoesNotContain("\"canLogin\":true", reply.Body));
        Assert.Equal(bob.PlayerId, bobsLogin.Text("_id"));
    }

    [Fact]
    public async Task ACrowdOfNewNamesIsHashedAFewAtATimeAndTheRestIsTurnedAwayAtOnce()
    {
        // Each hash takes long enough for the whole crowd to arrive while the first ones are still being checked.
        await Restart(passwordIterations: 500_000);
        var bob = await Join("bobby");
        // Made only to read the limits for this machine; the server has a queue of its own.
        var queue = new HashQueue(HashQueue.SlotsOnThisMachine);
        var crowd = Enumerable.Range(0, 3 * queue.MostPresent).Select(async i =>
        {
            var newcomer = Connect($"newcomer {i}");
            // Half of the crowd only checks a password and half would make an account, so both
            // ways pass through the queue.
            return await newcomer.Send(1, newcomer.Credentials(Client.Password, justLogin: i % 2 == 0 ? "1" : null));
        }).ToArray();

        // A request that hashes nothing is not held up by the queue, even while it is full, and a device that has logged in to
        // its account before still finds a place in it.
        var turnedAway = await Task.WhenAny(crowd);
        var bobsCheck = bob.Send(1, bob.Credentials(Client.Password, justLogin: "1"));
        await bob.Sync("skillPoints", 4);
        var replies = await Task.WhenAll(crowd);

        Assert.Equal(HttpStatusCode.TooManyRequests, (await turnedAway).Status);
        Assert.Equal((HttpStatusCode.OK, true), ((await bobsCheck).Status, (await bobsCheck).Body.Contains("\"canLogin\":true")));
        var refused = replies.Where(reply => reply.Status == HttpStatusCode.TooManyRequests).ToArray();
        // At least as many requests as there are slots must get through, so the refusals can
        // number at most the crowd less the slots.
        Assert.InRange(refused.Length, 1, crowd.Length - queue.Slots);
        Assert.All(refused, reply => Assert.Equal("The server is checking too many logins at once. Try again in a moment.", reply.Body));
        Assert.All(replies.Except(refused), reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        Assert.Equal(4, (await bob.LogIn()).Number("skillPoints"));
    }

    [Fact]
    public async Task OnePlayersDeviceCannotActForAnother()
    {
        var alice = await Join();
        var mallory = await Join("mallory");
        // Another player's id, a text with quotes, an empty one and a missing one must all be
        // refused alike, without an error of the server.
        foreach (var id in new[] { alice.PlayerId, "' OR '1'='1", "", null })
        {
            mallory.PlayerId = id;
            Assert.Equal(HttpStatusCode.Forbidden, (await mallory.Send(2, new { type = "skillPoints", data = 9 })).Status);
        }

        Assert.Equal(0, (await alice.LogIn()).Number("skillPoints"));
    }

    [Fact]
    public async Task OfManyWhoRaceForOneLoginOneGetsIt()
    {
        await Restart(passwordIterations: 20_000);
        var client = Connect();

        // Eight different passwords for one new login: whichever is stored first makes the
        // account, and the others are then wrong.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => client.Send(1, client.Credentials($"password {i}"))));

        // Those who find too many others trying the same login at once are told to try again later.
        Assert.All(replies, reply => Assert.Contains(reply.Status, new[] { HttpStatusCode.OK, HttpStatusCode.TooManyRequests }));
        Assert.Single(replies, reply => reply.Body.Contains("_id"));
    }

    [Fact]
    public async Task APasswordIsStoredSaltedAndOutlivesAChangeOfCost()
    {
        var alice = await Join();
        // The login below must still work at the new cost, because each stored hash carries the
        // number of rounds it was made with.
        await Restart(passwordIterations: 7);
        await alice.LogIn();
        // The server is shut down first, so that the files are complete and free to be read.
        await Server.DisposeAsync();

        // Latin-1 turns every byte into one character, so plain text can be searched for in binary
        // files.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        // Finding the login shows that the search would also find a password stored in the clear.
        Assert.Contains("alice", stored);
        Assert.DoesNotContain(Client.Password, stored);
        // The same password at the same cost gives two hashes, since each gets a salt of its own.
        Assert.NotEqual(PasswordHash.Of(Client.Password, 1).Hash, PasswordHash.Of(Client.Password, 1).Hash);
    }

    [Fact]
    public async Task OtherUsersOfTheMachineCannotReadTheAccounts()
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await Join();

        foreach (var file in Directory.GetFiles(Folder))
        {
            // Windows has no Unix file modes, and the test on the left keeps the call from being
            // made there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == OwnerOnly, file);
        }
    }

    [Fact]
    public async Task PreparingAnAccountReplacesTheNamedFieldsAndRejectsUnknownOnes()
    {
        var alice = await Join(fields: """{ "gold": 7, "pacc": true, "hasDailyClaimed": true }""");
        Server.PrepareAccount("alice", Client.Password, """{ "heroesExp": { "999": 2250 } }""");

        // "gold" is a known field here and "glod" is not. The whole change must fail, so the login
        // below still finds 7 pieces of gold.
        Assert.ThrowsAny<Exception>(() => Server.PrepareAccount("alice", Client.Password, """{ "gold": 1, "glod": 1 }"""));
        (await alice.LogIn()).MustHold("""{ "gold": 7, "pacc": true, "hasDailyClaimed": true, "heroesExp": { "999": 2250 } }""");
    }

    /// <summary>
    /// Reads the verdict from a reply of kind 16. Tests that expect a request to be turned away use
    /// Send and look at the status instead.
    /// </summary>
    private static async Task<bool> Check(Client client, object credentials) =>
        (await client.Ask(1, credentials, replyKind: 16)).Flag("canLogin");
}
