using System.Threading.RateLimiting;
using Ostrevia.Services;

namespace Ostrevia.Server;

/// <summary>A client's bucket of one kind of request as the rate limiter of its partition.</summary>
sealed class BucketLimiter(PermitBucket bucket) : RateLimiter
{
    static readonly Lease Granted = new(null);

    public override TimeSpan? IdleDuration => bucket.FullFor;

    public override RateLimiterStatistics? GetStatistics() => null;

    protected override RateLimitLease AttemptAcquireCore(int permitCount) =>
        permitCount == 0 || bucket.TryTake(out var wait) ? Granted : new Lease(wait);

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        new(AttemptAcquireCore(permitCount));

    /// <summary>A granted permit, or a refusal that says how long until the next.</summary>
    sealed class Lease(TimeSpan? retryAfter) : RateLimitLease
    {
        public override bool IsAcquired => retryAfter is null;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = metadataName == MetadataName.RetryAfter.Name ? retryAfter : null;
            return metadata is not null;
        }
    }
}
