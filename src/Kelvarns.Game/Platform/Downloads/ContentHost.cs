using System.Net.Http;
using System.Security.Cryptography;

namespace Kelvarns.Game.Platform.Downloads;

/// <summary>Fetches from the content host. A file takes its place only once its hash has been checked.</summary>
public sealed class ContentHost(string address)
{
    private const int LargestText = 8 * 1024 * 1024;
    private const int ShortestHash = 32;

    /// <summary>How long the host may stay silent.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TimeProvider time = Stage.Current.Host.Time;
    private readonly HttpClient http = new(Stage.Current.Host.Transport, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestText,
    };

    /// <summary>Whether the file exists and its SHA-256, in hexadecimal, begins with <paramref name="hash"/> of 128 bits or more.</summary>
    public static bool HasHash(string? path, string hash)
    {
        if (hash.Length < ShortestHash || !File.Exists(path))
        {
            return false;
        }

        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file)).StartsWith(hash, StringComparison.OrdinalIgnoreCase);
    }

    /// <exception cref="InvalidDataException">The path leads out of the folder.</exception>
    public static string PlaceIn(string folder, string path) =>
        ContentFiles.Inside(folder, path) ?? throw new InvalidDataException($"\"{path}\" lies outside the content folder.");

    public async Task<string> GetTextAsync(string path)
    {
        using var deadline = new CancellationTokenSource(Patience, time);

        // As with every request: the deadline ends the wait by itself, whether or not the road gives up when asked.
        return await http.GetStringAsync(Url(path), deadline.Token).WaitAsync(deadline.Token).ConfigureAwait(false);
    }

    /// <param name="size">The file's length where it is known beforehand; no more than that is taken.</param>
    public Download Fetch(string path, string destination, string hash, long? size = null) =>
        new(report => FetchAsync(path, destination, hash, size, report));

    private async Task FetchAsync(string path, string destination, string hash, long? size, Action<float> report)
    {
        var partial = destination + ".part";
        new FileInfo(partial).Directory?.Create();
        try
        {
            await ReceiveAsync(path, partial, size, report).ConfigureAwait(false);
            if (!HasHash(partial, hash))
            {
                throw new InvalidDataException($"\"{path}\" does not match its hash.");
            }

            File.Move(partial, destination, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private async Task ReceiveAsync(string path, string destination, long? size, Action<float> report)
    {
        using var deadline = new CancellationTokenSource(Patience, time);
        using var response = await http.GetAsync(Url(path), HttpCompletionOption.ResponseHeadersRead, deadline.Token)
            .WaitAsync(deadline.Token).ConfigureAwait(false);
        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(deadline.Token).WaitAsync(deadline.Token)
            .ConfigureAwait(false);
        using var file = File.Create(destination);
        size ??= response.Content.Headers.ContentLength;
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, deadline.Token).AsTask().WaitAsync(deadline.Token).ConfigureAwait(false) is > 0 and var count)
        {
            if (file.Position + count > size)
            {
                throw new InvalidDataException($"\"{path}\" is longer than announced.");
            }

            file.Write(buffer, 0, count);
            report((float?)file.Position / size ?? 0);
            deadline.CancelAfter(Patience);
        }
    }

    private string Url(string path) => $"{address.TrimEnd('/')}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}";
}
