namespace Kelvarns.Engine.Tests.Hosting;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kelvarns-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A refusal to start is written even where the large log cannot be moved aside, as in a folder that cannot be written.</summary>
    [Fact]
    public void ALargeLogThatCannotBeMovedAsideTakesTheRefusalAllTheSame()
    {
        var log = Path.Combine(folder, Log.FileName);
        File.WriteAllBytes(log, new byte[(2 * 1024 * 1024) + 1]);
        Directory.CreateDirectory(Path.Combine(folder, Log.FileName + ".old", "earlier"));

        Log.ErrorIn(folder, "The game cannot start.");

        Assert.EndsWith("Error: The game cannot start.\n", File.ReadAllText(log));
    }
}
