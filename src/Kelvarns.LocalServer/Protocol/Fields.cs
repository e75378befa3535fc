using System.Text.Json;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>The members of one JSON object of a request. Reading one that is missing or of the wrong form refuses the request.</summary>
internal sealed class Fields(Dictionary<string, JsonElement> members)
{
    public static Fields Parse(ReadOnlyMemory<byte> utf8) =>
        new(Checked("body", () => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(utf8.Span, Json.Options)));

    public T Get<T>(string name) => members.TryGetValue(name, out var value)
        ? Checked(name, () => value.Deserialize<T>(Json.Options))
        : throw Invalid(name);

    /// <summary>Reads a JSON number or a string of digits.</summary>
    public int Number(string name, int least = int.MinValue, int most = int.MaxValue) =>
        Get<int>(name) is var number && number >= least && number <= most ? number : throw Invalid(name);

    public string Text(string name, int shortest, int longest) => Measured(name, Get<string>(name), shortest, longest);

    /// <summary>Reads a text that other players are shown, cleaned as <see cref="PlainText.Clean"/> says before it is measured.</summary>
    public string ShownText(string name, int shortest, int longest) =>
        Measured(name, PlainText.Clean(Get<string>(name)), shortest, longest);

    public string OneOf(string name, params string[] choices) =>
        Get<string>(name) is var text && choices.Contains(text) ? text : throw Invalid(name);

    public string? OptionalText(string name) =>
        members.TryGetValue(name, out var value) && value.ValueKind != JsonValueKind.Null ? Get<string>(name) : null;

    /// <summary>Reads a count that a request may leave out.</summary>
    public long? OptionalCount(string name) =>
        !members.TryGetValue(name, out var value) || value.ValueKind == JsonValueKind.Null ? null
        : Get<long>(name) is var count and >= 0 ? count
        : throw Invalid(name);

    /// <summary>Reads a member that is a string holding JSON text.</summary>
    public T Decode<T>(string name) => Checked(name, () => Json.Read<T>(Get<string>(name)));

    public Fields Nested(string name) => new(Decode<Dictionary<string, JsonElement>>(name));

    private static T Checked<T>(string name, Func<T?> read)
    {
        try
        {
            return read() ?? throw Invalid(name);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Broken UTF-8 or half a surrogate pair inside a raw element is reported as an invalid operation.
            throw Invalid(name);
        }
    }

    private static string Measured(string name, string text, int shortest, int longest) =>
        text.Length >= shortest && text.Length <= longest ? text : throw Invalid(name);

    private static RequestRefusedException Invalid(string name) => RequestRefusedException.Malformed($"\"{name}\" is missing or invalid.");
}
