namespace Kelvarns.Game.Net.Reading;

/// <summary>What came of a reply: the kind whose handler ran to its end, if any, or a failure.</summary>
public readonly record struct ReplyOutcome(HttpDataType? Handled, bool IsFailure = false, bool PlayerWasTold = false)
{
    public static ReplyOutcome Ignored => default;

    public static ReplyOutcome Failed => new(null, IsFailure: true);
}
