namespace Kelvarns.Game.State.Records;

/// <summary>A news or chat message.</summary>
public sealed class CommunityMessage
{
    public string author { get; set; } = "";

    public string content { get; set; } = "";

    /// <summary>In the form that <see cref="Helper.ConvertToHumanReadableDate"/> reads.</summary>
    public string date { get; set; } = "";
}
