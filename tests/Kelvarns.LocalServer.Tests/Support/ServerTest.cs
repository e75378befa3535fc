/*
 * Runs a server in-process for each test, on a temporary folder and a clock that stands still
 * until Pass moves it. xUnit calls InitializeAsync before a test and DisposeAsync after it.
 * Restart replaces only the server, so stored data, time and collected faults carry over.
 */
using Kelvarns.LocalServer.Storage;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Kelvarns.LocalServer.Tests.Support;

/// <summary>Gives each test its own server, folder and clock, and fails it when the server meets a fault that it did not expect.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private LocalGameServer? server;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kelvarns-server-").FullName;

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    protected List<Exception> Faults { get; } = [];

    protected LocalGameServer Server => server ?? throw new InvalidOperationException("The server is not running.");

    public Task InitializeAsync() => Restart();

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that the server and folder are gone even when this fails. A test that
        // expects a fault has to empty the list itself.
        Assert.Empty(Faults);
    }

    protected async Task Restart(int passwordIterations = 1)
    {
        // A test may have disposed this server already in order to alter its database, so a second
        // disposal must do no harm.
        if (server is not null)
        {
            await server.DisposeAsync();
        }

        server = await LocalGameServer.StartAsync(
            new() { DataDirectory = Folder, Time = Time, Seed = 1, PasswordIterations = passwordIterations, OnFault = Faults.Add });
    }

    /// <summary>
    /// The address is looked up at each request, so a client goes on working after Restart.
    /// </summary>
    protected Client Connect(string login = "alice") => new(() => Server.Address, login);

    protected async Task<Client> Join(string login = "alice", string fields = "{}")
    {
        Server.PrepareAccount(login, Client.Password, fields);
        var client = Connect(login);
        await client.LogIn();
        return client;
    }

    protected void Pass(double seconds) => Time.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Changes the database behind the server's back, as another program or a damaged disk could.</summary>
    protected void Tamper(string sql, string? value = null)
    {
        // Without pooling, the file is closed together with the connection and no handle lingers
        // when the server opens it again.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, Database.FileName)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$value", (object?)value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }
}
