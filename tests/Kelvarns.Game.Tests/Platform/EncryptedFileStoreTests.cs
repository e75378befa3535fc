/*
 * Checks that a password saved by EncryptedFileStore can be read back from a file closed to other
 * users, and that a damaged file loads as null.
 */
using Kelvarns.Game.Platform.Credentials;

namespace Kelvarns.Game.Tests.Platform;

public sealed class EncryptedFileStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-");

    private string FilePath => Path.Combine(folder.FullName, EncryptedFileStore.FileName);

    /// <summary>
    /// A new store at each use, so Load can't answer from anything the saving instance still holds.
    /// </summary>
    private EncryptedFileStore Store => new(folder.FullName);

    [Fact]
    public void ThePasswordComesBackFromAFileThatOnlyItsOwnerCanRead()
    {
        Assert.True(Store.Save("zażółć"));

        Assert.Equal("zażółć", Store.Load());
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [Fact]
    public void AnAlteredOrShortenedFileCountsAsNoPassword()
    {
        Store.Save("lantern");
        var bytes = File.ReadAllBytes(FilePath);
        // Flipping one bit keeps the length, so only the content can give the change away.
        bytes[^1] ^= 1;

        File.WriteAllBytes(FilePath, bytes);
        Assert.Null(Store.Load());

        File.WriteAllBytes(FilePath, bytes[..10]);
        Assert.Null(Store.Load());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
