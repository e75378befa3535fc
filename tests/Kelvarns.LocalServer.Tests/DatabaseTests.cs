/*
 * Starts the server in-process on a temporary folder, damages or removes the database file there,
 * and checks what the next start does. A running server is disposed before the file's bytes are
 * read or replaced, and then Start is called again on the same folder. That second start either
 * fails with an IOException, whose message the test examines, or gives a server that still knows
 * the earlier account.
 */
namespace Kelvarns.LocalServer.Tests;

/// <summary>What the server makes of the database file that it finds at start.</summary>
public sealed class DatabaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kelvarns-database-").FullName;

    /// <summary>
    /// This name hides System.IO.File within the class, so the file calls have to spell out the
    /// full type name.
    /// </summary>
    private string File => Path.Combine(folder, Storage.Database.FileName);

    public static TheoryData<string> Damages => ["empty", "text", "cut in half", "scribbled over"];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedFileIsRefusedInOneLineThatNamesItAndIsLeftAsItWas(string damage)
    {
        await using (var server = await Start())
        {
            server.PrepareAccount("alice", Client.Password, """{ "characterName": "Alice", "characterClass": "SNIPER" }""");
        }

        var bytes = System.IO.File.ReadAllBytes(File);
        // The last case keeps the first 4096 bytes, header included, and fills the rest with one
        // repeated byte, so the length is unchanged. It needs a file of at least 4096 bytes, or
        // the range throws.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "text" => "These are my accounts."u8.ToArray(),
            "cut in half" => bytes[..(bytes.Length / 2)],
            _ => [.. bytes[..4096], .. Enumerable.Repeat((byte)0x5A, bytes.Length - 4096)],
        };
        System.IO.File.WriteAllBytes(File, damaged);

        var refusal = await Assert.ThrowsAnyAsync<IOException>(Start);

        Assert.Single(refusal.Message.Split('\n'));
        Assert.Contains(File, refusal.Message);
        Assert.Contains(damage == "empty" ? "is empty" : "is damaged", refusal.Message);
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(File));
    }

    [Fact]
    public async Task AMissingFileIsCreatedEvenOverTheRemainsOfAnInterruptedStart()
    {
        // A delete that is not recursive succeeds only on an empty folder, which proves that no
        // database was there beforehand.
        Directory.Delete(folder);
        Directory.CreateDirectory(folder);
        System.IO.File.WriteAllText(File + ".new", "half written");

        await using (var server = await Start())
        {
            server.PrepareAccount("alice", Client.Password, "{}");
        }

        await using var again = await Start();
        Assert.False(System.IO.File.Exists(File + ".new"));
        // The name is already taken only if the first run's account was stored, so the exception
        // shows that the created file is a real, lasting database.
        Assert.Throws<ArgumentException>(() => again.PrepareAccount("alice", "another password", "{}"));
    }

    [Fact]
    public async Task AFileThatCannotBeWrittenIsRefusedAtStartWithTheReason()
    {
        await using (var server = await Start())
        {
            server.PrepareAccount("alice", Client.Password, "{}");
        }

        // A write version past what SQLite knows has it open the file for reading alone, as it does a file that it may not
        // write, and that holds for every user, the owner of the machine too.
        var bytes = System.IO.File.ReadAllBytes(File);
        // Offset 18 of the SQLite header is the write version, of which 1 and 2 are known. The
        // read version at offset 19 is untouched, so the file still opens for reading.
        bytes[18] = 3;
        System.IO.File.WriteAllBytes(File, bytes);

        var refusal = await Assert.ThrowsAnyAsync<IOException>(Start);

        Assert.Single(refusal.Message.Split('\n'));
        Assert.Contains(File, refusal.Message);
        Assert.Contains("readonly", refusal.Message);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Task<LocalGameServer> Start() => LocalGameServer.StartAsync(new() { DataDirectory = folder, PasswordIterations = 1 });
}
