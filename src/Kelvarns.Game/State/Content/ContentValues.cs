/*
 * Converts single JSON values to the simple types that content properties use. Read chooses by the
 * property's type and returns null for other types, which tells ContentReader to handle them
 * itself. A value that does not suit its type never gives null: it throws with its place in the
 * file.
 */
using System.Text.Json;
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.State.Content;

/// <summary>Reads the values of content files that have no members of their own: numbers, texts, names, colours, pictures.</summary>
internal static class ContentValues
{
    /// <summary>The value, or none if the type is not one of these.</summary>
    public static object? Read(ContentNode node, Type type, ContentFiles files)
    {
        // Parsers such as Palette.Parse know nothing of the file, so their FormatException is
        // turned into a fault with the node's place. Faults raised by the readers below are of
        // another type and pass through unchanged.
        try
        {
            return type switch
            {
                _ when type == typeof(int) => ReadInt(node),
                _ when type == typeof(string) => node.Text,
                _ when type == typeof(float) => ReadFloat(node),
                _ when type == typeof(bool) => ReadBool(node),
                _ when type == typeof(Picture) => ReadPicture(node, files),
                _ when type == typeof(Palette) => Palette.Parse(node.Text),
                _ when type == typeof(SKColor) => SKColor.TryParse(node.Text, out var color) ? color : throw node.Expected("#rrggbb"),
                _ when type == typeof(Vector2) => new Vector2(ReadFloats(node, 2)),
                _ when type == typeof(Vector3) => new Vector3(ReadFloats(node, 3)),
                { IsEnum: true } => ReadEnum(node, type),
                _ => null,
            };
        }
        catch (FormatException exception)
        {
            throw node.Fault(exception.Message);
        }
    }

    /// <summary>
    /// TryGetInt32 refuses fractions and numbers beyond the range of int, so 2.5 is reported and
    /// not rounded.
    /// </summary>
    private static int ReadInt(ContentNode node) =>
        node.Kind == JsonValueKind.Number && node.Json.TryGetInt32(out var value) ? value : throw node.Expected("a whole number");

    private static float ReadFloat(ContentNode node) =>
        node.Kind == JsonValueKind.Number ? node.Json.GetSingle() : throw node.Expected("a number");

    private static bool ReadBool(ContentNode node) =>
        node.Kind is JsonValueKind.True or JsonValueKind.False ? node.Json.GetBoolean() : throw node.Expected("true or false");

    /// <summary>
    /// The count must match exactly: a Vector2 given three numbers is refused, not cut short.
    /// </summary>
    private static float[] ReadFloats(ContentNode node, int count) =>
        node.Items().Select(ReadFloat).ToArray() is var values && values.Length == count ? values : throw node.Expected($"{count} numbers");

    /// <summary>
    /// TryParse also accepts digits, even for a number that no member has, so IsDefined is needed
    /// to refuse those.
    /// </summary>
    private static object ReadEnum(ContentNode node, Type type) =>
        Enum.TryParse(type, node.Text, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw node.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// Art files and icons are looked up while content loads, so a wrong reference fails here with
    /// its place and not when the picture is drawn. Other pictures pass without a lookup.
    /// </summary>
    private static Picture ReadPicture(ContentNode node, ContentFiles files) => Parse(node.Text) switch
    {
        ArtPicture art when files.Find(art.ContentPath) is null => throw node.Fault($"there is no file {art.ContentPath}."),
        IconPicture { Exists: false } icon => throw node.Fault($"this build has no icon \"{icon.Name}\"."),
        var picture => picture,
    };

    /// <summary>
    /// Splits at the first colon only, so "scenery:a:b" gives the place "a:b". Other references go
    /// to Picture.Parse whole.
    /// </summary>
    private static Picture Parse(string reference) =>
        reference.Split(':', 2) is ["scenery", var place] ? new SceneryPicture(place) : Picture.Parse(reference);
}
