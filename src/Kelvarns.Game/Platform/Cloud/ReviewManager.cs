namespace Kelvarns.Game.Platform.Cloud;

/// <summary>Stands in for the store's in-app review. The desktop has no such sheet, so a launch ends at once.</summary>
public sealed class ReviewManager
{
    /// <summary>Gives the ticket for one launch.</summary>
    public Task<Guid> RequestReviewFlow() => Task.FromResult(Guid.NewGuid());

    public Task LaunchReviewFlow(Guid? reviewInfo) =>
        reviewInfo is null ? Task.FromException(new InvalidOperationException("There is no review information.")) : Task.CompletedTask;
}
