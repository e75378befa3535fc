using System.Globalization;
using System.Text.Json;

namespace Kelvarns.Game.Net.Reading;

/// <summary>A value in a reply, read leniently: what is absent or of another type reads as 0, false, no text or no elements.</summary>
public readonly struct ReplyNode(JsonElement element)
{
    public bool IsPresent => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool Flag => element.ValueKind == JsonValueKind.True;

    public string? Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.GetRawText(),
        _ => null,
    };

    /// <summary>A number or a text holding one, cut to a whole number and stopped at the ends of the range.</summary>
    public int Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? int.CreateSaturating(value) : 0;

    public IEnumerable<ReplyNode> Elements =>
        element.ValueKind == JsonValueKind.Array ? element.EnumerateArray().Select(static item => new ReplyNode(item)) : [];

    public IEnumerable<(string Name, ReplyNode Value)> Members => element.ValueKind == JsonValueKind.Object
        ? element.EnumerateObject().Select(static member => (member.Name, new ReplyNode(member.Value)))
        : [];

    public ReplyNode this[string name] =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? new ReplyNode(member) : default;

    /// <summary>An integer, written as a number or as text. Anything else fails the reply.</summary>
    public int ParseInteger() => ParseInteger(Text);

    /// <summary>An integer written as a number. Anything else fails the reply.</summary>
    public int ParseBareInteger() => ParseInteger(element.ValueKind == JsonValueKind.Number ? Text : null);

    /// <summary>An enumerator, by name or number. Anything else fails the reply.</summary>
    /// <param name="anyNumber">Also takes a number that has no name.</param>
    public T ParseEnum<T>(bool anyNumber = false) where T : struct, Enum =>
        Enum.TryParse<T>(Text, out var value) && (anyNumber || Enum.IsDefined(value))
            ? value
            : throw new UnreadableReplyException($"A value is not a {typeof(T).Name}.");

    public List<int> ToNumbers() => [.. Elements.Select(static item => item.Number)];

    /// <summary>The records of a list, every one of them: a reply too large to hold is refused before it is read.</summary>
    public List<T> ToRecords<T>(Func<ReplyNode, T> read) => [.. Elements.Select(read)];

    /// <summary>An object whose member names are ids. A name that is no integer fails the reply.</summary>
    public Dictionary<int, T> ToIdMap<T>(Func<ReplyNode, T> read)
    {
        var map = new Dictionary<int, T>();
        foreach (var (name, value) in Members)
        {
            map[ParseInteger(name)] = read(value);
        }

        return map;
    }

    /// <inheritdoc cref="ToIdMap{T}"/>
    public Dictionary<int, int> ToIdMap() => ToIdMap(static value => value.Number);

    private static int ParseInteger(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new UnreadableReplyException("A value is not an integer.");
}
