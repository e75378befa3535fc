/*
 * Turns JSON nodes into objects by reflection. Fill sets the members of one object and calls Read
 * for each value; Read picks a way by the property's type and calls Fill, ReadList or ReadMap for
 * nested ones. The constructor indexes catalogue entries by their keys, so these must be set
 * before a reader is made. The entries' other members may still be empty then, because the index
 * holds the objects themselves.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Kelvarns.Game.State.Content;

/// <summary>
/// Reads content files into classes with settable properties, as docs/content.md describes. Where a property's type is
/// one of the catalogue's, an id or a name stands for that entry.
/// </summary>
public sealed class ContentReader
{
    private const string SubclassMember = "type";

    private readonly ContentFiles files;
    private readonly Dictionary<Type, ILookup<string, object>> entries = [];

    public ContentReader(ContentFiles files, GameDatabase database)
    {
        this.files = files;
        foreach (var kind in ContentKind.Of(database).Where(kind => kind.Keys.Length > 0))
        {
            var shape = ContentShape.Of(kind.Type);
            // Keys are compared as text, so both 7 and "7" find the entry with id 7. An entry is
            // listed under each of its keys, and names must match in case.
            entries[kind.Type] = kind.Entries.Cast<object>()
                .SelectMany(entry => kind.Keys.Select(key => Tuple.Create(shape[key].GetValue(entry), entry)))
                .ToLookup(pair => Convert.ToString(pair.Item1, CultureInfo.InvariantCulture) ?? "", pair => pair.Item2);
        }
    }

    /// <summary>A reader of the run's content that refers to the run's catalogue.</summary>
    public static ContentReader Current => new(Stage.Current.Content, GameDatabase.Current);

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public T ReadFile<T>(string path) => (T)Read(ContentNode.Open(files, path), typeof(T));

    /// <summary>Sets the properties that the node gives; the others keep their defaults.</summary>
    internal object Fill(object target, ContentNode node, string? skippedMember = null)
    {
        // Uses the object's own type rather than the declared one, so the members of a subclass
        // are found.
        var shape = ContentShape.Of(target.GetType());
        foreach (var (name, value) in node.Members())
        {
            if (name != skippedMember)
            {
                var property = shape.Find(name) ?? throw value.Fault($"{target.GetType().Name} has no such member.");
                property.SetValue(target, Read(value, property.PropertyType));
            }
        }

        // Runs after the loop because the lengths of paired lists are known only once both have
        // been set.
        shape.Check(target, node);
        return target;
    }

    private object Read(ContentNode node, Type type)
    {
        // An optional value is read as its plain type: int? as int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters. Simple values go first, since a string is also an IEnumerable, and
        // maps go before lists, since a dictionary is one too. A number or text for a catalogue
        // type is a reference, while an object there falls through and is read as an entry written
        // in place.
        return ContentValues.Read(node, type, files) ?? node.Kind switch
        {
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(node, type),
            _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadList(node, type),
            JsonValueKind.Number or JsonValueKind.String when entries.ContainsKey(type) => FindEntry(node, type),
            JsonValueKind.Array when type == typeof(CardLibrary) => ReadCards(node),
            _ when type.IsAbstract => ReadSubclass(node, type),
            _ => Fill(ContentShape.Of(type).Create(), node),
        };
    }

    /// <summary>
    /// A lookup gives an empty sequence for an unknown key, so a missing entry reaches the second
    /// arm. Several matches are refused because a name need not be unique.
    /// </summary>
    private object FindEntry(ContentNode node, Type type) => entries[type][node.Json.ToString()].ToArray() switch
    {
        [var entry] => entry,
        [] => throw node.Fault($"there is no {type.Name} {node.Json.GetRawText()}."),
        _ => throw node.Fault($"more than one {type.Name} goes by {node.Json.GetRawText()}; use its id."),
    };

    private object ReadSubclass(ContentNode node, Type type)
    {
        var name = node.Member(SubclassMember) ?? throw node.Fault($"\"{SubclassMember}\" must say what kind of {type.Name} this is.");
        // The member that chose the subclass is left out of the filling, as it is no property of
        // the object.
        return Fill(ContentShape.Of(ContentShape.Of(type).GetSubclass(name)).Create(), node, SubclassMember);
    }

    /// <summary>
    /// Each card goes through Read, so a deck can mix names of shared cards with cards written in
    /// place.
    /// </summary>
    private CardLibrary ReadCards(ContentNode node) => new()
    {
        Entries = [.. node.Items().Select(card => new CardLibraryEntry { Card = (CardTemplate)Read(card, typeof(CardTemplate)) })],
    };

    private object ReadList(ContentNode node, Type type)
    {
        // An array knows its element type; other lists are taken to have it as their first type
        // argument.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = new ArrayList();
        foreach (var item in node.Items())
        {
            items.Add(Read(item, itemType));
        }

        var array = items.ToArray(itemType);
        // The typed array itself serves arrays and interfaces that it implements. Other types,
        // such as List<T>, are built by a constructor that takes the array as its single argument,
        // hence the brackets around it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array]) ?? array;
    }

    /// <summary>
    /// Keys are the JSON member names, so the map's key type must be string; only the values are
    /// converted.
    /// </summary>
    private IDictionary ReadMap(ContentNode node, Type type)
    {
        var map = (IDictionary)ContentShape.Of(type).Create();
        foreach (var (name, value) in node.Members())
        {
            map[name] = Read(value, type.GenericTypeArguments[1]);
        }

        return map;
    }
}
