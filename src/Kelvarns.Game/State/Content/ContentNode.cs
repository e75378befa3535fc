/*
 * Wraps a JSON value together with its place, so that a fault deep in a file can say where it is.
 * Open and OpenFolder make the root nodes, and Items and Members lengthen the place with each step
 * down. Values of the wrong kind end in Expected, other faults in Fault, and both return the
 * exception for the caller to throw.
 */
using System.Text.Json;

namespace Kelvarns.Game.State.Content;

/// <summary>A value in a content file, with the way to it for the message of a failure.</summary>
internal readonly record struct ContentNode(JsonElement Json, string Place)
{
    /// <summary>
    /// Comments and trailing commas are allowed, but a member given twice fails the parse instead
    /// of letting one value win silently.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public JsonValueKind Kind => Json.ValueKind;

    public string Text => Kind == JsonValueKind.String ? Json.ToString() : throw Expected("a text");

    public static ContentNode Open(ContentFiles files, string path)
    {
        try
        {
            // FileNotFoundException is an IOException, so a missing file leaves through the catch
            // below as a ContentException that names the path.
            var text = files.ReadText(path) ?? throw new FileNotFoundException("there is no such file.");
            return new ContentNode(JsonElement.Parse(text, Options), path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: {exception.Message}");
        }
    }

    /// <summary>The entries of every file in a folder. A file holds a list of entries, or just one.</summary>
    public static List<ContentNode> OpenFolder(ContentFiles files, string folder) =>
    [
        .. files.List(folder).Select(path => Open(files, path))
            .SelectMany(file => file.Kind == JsonValueKind.Array ? file.Items() : [file]),
    ];

    /// <summary>
    /// Entries are numbered from 1, so the second one's Name has a place like "file #2 &gt; Name".
    /// The wrong kind is reported when the enumeration starts, not at the call.
    /// </summary>
    public IEnumerable<ContentNode> Items()
    {
        var number = 0;
        foreach (var item in Kind == JsonValueKind.Array ? Json.EnumerateArray() : throw Expected("a list"))
        {
            yield return new ContentNode(item, $"{Place} #{++number}");
        }
    }

    public IEnumerable<(string Name, ContentNode Value)> Members()
    {
        foreach (var member in Kind == JsonValueKind.Object ? Json.EnumerateObject() : throw Expected("an object"))
        {
            yield return (member.Name, new ContentNode(member.Value, $"{Place} > {member.Name}"));
        }
    }

    /// <summary>
    /// Ignores case and gives null when the member is absent, but throws if this node is not an
    /// object.
    /// </summary>
    public ContentNode? Member(string name)
    {
        foreach (var member in Members())
        {
            if (member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return member.Value;
            }
        }

        return null;
    }

    public ContentException Fault(string reason) => new($"{Place}: {reason}");

    public ContentException Expected(string what)
    {
        // Objects and lists are named only by kind, which keeps the message short; other values
        // are quoted as written.
        var found = Kind switch { JsonValueKind.Object => "an object", JsonValueKind.Array => "a list", _ => Json.GetRawText() };
        return Fault($"expected {what}, found {found}.");
    }
}
