/*
 * Describes by reflection how content may fill a type. The constructor gathers the settable
 * properties, the required names, the paired lists and, for an abstract type, its concrete
 * subclasses. Of keeps one shape per type, so that work is not repeated for each entry. A reader
 * calls Create, sets properties found through Find, and then calls Check on the finished object.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelvarns.Game.State.Content;

/// <summary>What content may say about a class: its settable properties, those it must give, and its subclasses.</summary>
internal sealed class ContentShape
{
    private static readonly ConcurrentDictionary<Type, ContentShape> Shapes = new();

    private readonly Type type;
    /// <summary>
    /// Ignores case, so content may write "name" for Name.
    /// </summary>
    private readonly Dictionary<string, PropertyInfo> members = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> required = [];
    private readonly List<(string List, string OtherList)> pairs = [];
    private readonly Type[] subclasses;

    private ContentShape(Type type)
    {
        this.type = type;
        // Looks only in the assembly of the abstract type, but at any depth of inheritance.
        // Concrete types get an empty list, as they are created directly.
        subclasses = type.IsAbstract ? [.. type.Assembly.GetTypes().Where(kind => !kind.IsAbstract && kind.IsSubclassOf(type))] : [];
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Properties without a public setter are left out, so content that names one is told
            // there is no such member. An init accessor counts as a setter here.
            if (property.SetMethod is not { IsPublic: true } || !members.TryAdd(property.Name, property))
            {
                continue;
            }

            // The compiler marks required members with this attribute, but creation by reflection
            // does not enforce them, so Check has to.
            if (property.IsDefined(typeof(RequiredMemberAttribute)))
            {
                required.Add(property.Name);
            }

            if (property.GetCustomAttribute<PairedWithAttribute>() is { } paired)
            {
                pairs.Add((property.Name, paired.OtherList));
            }
        }
    }

    public PropertyInfo this[string name] => members[name];

    public static ContentShape Of(Type type) => Shapes.GetOrAdd(type, static type => new ContentShape(type));

    /// <summary>
    /// Needs a public constructor without parameters.
    /// </summary>
    public object Create() => Activator.CreateInstance(type) ?? throw new InvalidOperationException($"{type.Name} cannot be made.");

    public PropertyInfo? Find(string name) => members.GetValueOrDefault(name);

    /// <summary>The subclass that a node names, with or without the base's last word: "DealDamage" is a DealDamageEffect.</summary>
    public Type GetSubclass(ContentNode name)
    {
        // The last word starts at the last capital: a base called CardEffect gives "Effect", so
        // the text "DealDamage" also matches DealDamageEffect.
        var suffix = type.Name[Array.FindLastIndex(type.Name.ToCharArray(), char.IsUpper)..];
        var text = name.Text;
        return Array.Find(subclasses, subclass => subclass.Name == text || subclass.Name == text + suffix)
            ?? throw name.Expected($"a kind of {type.Name} ({string.Join(", ", subclasses.Select(subclass => subclass.Name))})");
    }

    /// <summary>Refuses an object that lacks a required member or whose paired lists differ in length.</summary>
    public void Check(object target, ContentNode node)
    {
        // Looks in the node, not the object, because a member left out cannot be told there from
        // one given its default value.
        if (required.Find(name => node.Member(name) is null) is { } missing)
        {
            throw node.Fault($"{missing} is missing.");
        }

        foreach (var (list, otherList) in pairs)
        {
            if (Count(list) != Count(otherList))
            {
                throw node.Fault($"{list} has {Count(list)} entries, but {otherList} has {Count(otherList)}.");
            }
        }

        // A missing list counts as 0, so a pair left out altogether passes, while one list of 3
        // without its partner is refused.
        int Count(string list) => (members[list].GetValue(target) as ICollection)?.Count ?? 0;
    }
}
