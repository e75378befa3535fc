namespace Kelvarns.Game.State.Content;

/// <summary>Marks a list that has one entry for each entry of another; content in which they differ in length is refused.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PairedWithAttribute(string otherList) : Attribute
{
    public string OtherList => otherList;
}
