using System.Security.Cryptography;
using System.Text;

namespace Kelvarns.Game.Platform.Credentials;

/// <summary>
/// Keeps the password in a file that only its owner can read. The key is derived from the machine and the user, so a copy
/// of the data folder does not give the password away; a program that runs as the same user could still get at it.
/// </summary>
public sealed class EncryptedFileStore(string dataDirectory) : ICredentialStore
{
    public const string FileName = "credentials.bin";

    private const string MachineIdFile = "/etc/machine-id";
    private const int KeySize = 32;

    // The file is the salt, the nonce, the tag and the cipher text, in that order.
    private static readonly Range Salt = ..32;
    private static readonly Range Nonce = 32..44;
    private static readonly Range Tag = 44..60;
    private static readonly Range CipherText = 60..;

    private readonly string path = Path.Combine(dataDirectory, FileName);

    public string? Load()
    {
        string? password = null;
        if (File.Exists(path))
        {
            Attempt("read", () => password = Decrypt(File.ReadAllBytes(path)));
        }

        return password;
    }

    public bool Save(string password) => Attempt("stored", () => AtomicFile.Write(path, Encrypt(password), ownerOnly: true));

    public void Clear() => Attempt("removed", () => File.Delete(path));

    private static byte[] Encrypt(string password)
    {
        var plain = Encoding.UTF8.GetBytes(password);
        var file = RandomNumberGenerator.GetBytes(CipherText.Start.Value + plain.Length);
        using var cipher = Cipher(file[Salt]);
        cipher.Encrypt(file.AsSpan(Nonce), plain, file.AsSpan(CipherText), file.AsSpan(Tag));
        return file;
    }

    private static string Decrypt(byte[] file)
    {
        if (file.Length < CipherText.Start.Value)
        {
            throw new CryptographicException("The file is cut short.");
        }

        var plain = new byte[file.Length - CipherText.Start.Value];
        using var cipher = Cipher(file[Salt]);
        cipher.Decrypt(file.AsSpan(Nonce), file.AsSpan(CipherText), file.AsSpan(Tag), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private static AesGcm Cipher(byte[] salt)
    {
        var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : Environment.MachineName;
        var secret = Encoding.UTF8.GetBytes($"{machine}\n{Environment.UserName}");
        return new AesGcm(HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, KeySize, salt), AesGcm.TagByteSizes.MaxSize);
    }

    private static bool Attempt(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Warning($"The remembered password could not be {verb}: {failure.Message}");
            return false;
        }
    }
}
