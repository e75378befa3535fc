namespace Kelvarns.Game.Net.Transport;

/// <summary>A sync that the server has yet to acknowledge.</summary>
internal sealed class QueuedSync(OutgoingRequest request, long number)
{
    public OutgoingRequest Request { get; } = request;

    /// <summary>Counts up in the order made.</summary>
    public long Number { get; } = number;

    /// <summary>Syncs of one lane reach the server one at a time, in the order made; lanes do not wait for each other.</summary>
    // The heroes' syncs write the same tables, whole or one hero at a time, so none of them may overtake another.
    public string Lane { get; } = request.SubType is "availableHeroes" or "heroesExp" or "health"
        ? "heroes"
        : request.Field ?? request.SubType ?? "";

    public Task<Exchange>? UnderWay { get; set; }

    public int Refusals { get; set; }

    /// <summary>For one that must not land twice: it has been sent, and nothing says that it did not arrive.</summary>
    public bool MayHaveLeft { get; set; }

    /// <summary>The journal's file holds it, so that the next start would send it even if no later save of the file succeeds.</summary>
    public bool IsOnDisk { get; set; }
}
