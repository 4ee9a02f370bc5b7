/*
 * Checks how requests are limited by client address and by kind, mostly against a running server
 * whose settings.json is written just before it starts. Burst sends requests one after another
 * through Send, which picks an endpoint for the kind and can add an X-Forwarded-For header, so
 * that one machine can pose as many clients. That header counts only when trustedProxies names the
 * address the test connects from. The refill arithmetic is tested on PermitBucket directly, with a
 * clock moved by hand.
 */
using System.Diagnostics;
using System.Text;

namespace Ostrevia.Services.Tests;

/// <summary>Limits per client address on the real server, with clients told apart by a proxy's forwarded addresses.</summary>
public sealed class LimitTests : IDisposable
{
    static readonly ServiceSettings Settings = new();

    /// <summary>
    /// xUnit creates a new instance for each test case, so each case has its own server and starts
    /// with full buckets.
    /// </summary>
    readonly ServerProcess server = new();
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The settings must be on disk before the server starts. Port 0 lets the system choose a free
    /// port, so the address is known only afterwards, from server.Address.
    /// </summary>
    ServerProcess Start(string settings, string urls = "http://127.0.0.1:0")
    {
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), settings);
        return server.Start(urls);
    }

    async Task<HttpResponseMessage> Send(RequestKind kind, string? forwardedFor = null)
    {
        // Each login names a new device, so that a run of logins has only its address in common.
        using var request = kind switch
        {
            RequestKind.Login => new HttpRequestMessage(HttpMethod.Post, "api/login")
            {
                Content = new StringContent($$"""{"deviceId":"device-identifier-{{Guid.NewGuid()}}"}""", Encoding.UTF8),
            },
            RequestKind.Write => new(HttpMethod.Get, $"lb/{Settings.InviteBoard.PrivateCode}/add/a1234b/1"),
            RequestKind.Redeem => new(HttpMethod.Get, "pc/promo-1/redeem/GUESS"),
            _ => new(HttpMethod.Get, $"lb/{Settings.InviteBoard.PublicCode}/pipe/"),
        };
        // The paths above are relative and HttpClient has no base address here, so they are made
        // absolute against the started server.
        request.RequestUri = new(server.Address, request.RequestUri!);
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        return await http.SendAsync(request);
    }

    /// <summary>
    /// Waits for each reply before the next request, so the statuses stand in the order of sending
    /// and the refused one can be told by its position.
    /// </summary>
    async Task<List<HttpStatusCode>> Burst(int count, RequestKind kind, Func<int, string?> forwardedFor)
    {
        List<HttpStatusCode> statuses = [];
        for (var i = 0; i < count; i++)
        {
            using var reply = await Send(kind, forwardedFor(i));
            statuses.Add(reply.StatusCode);
        }
        return statuses;
    }

    [Theory]
    [InlineData(RequestKind.Login), InlineData(RequestKind.Write), InlineData(RequestKind.Redeem), InlineData(RequestKind.Read)]
    public async Task AFloodFromOneAddressIsToldWhenToComeBackWhileOtherAddressesAndKindsAreServed(RequestKind kind)
    {
        Start("""
            { "trustedProxies": ["127.0.0.1"],
              "rateLimits": { "logins": 3, "writes": 3, "redeems": 3, "reads": 3 } }
            """);

        var flood = await Burst(3, kind, _ => "10.0.0.1");
        using var refused = await Send(kind, "10.0.0.1");
        using var neighbour = await Send(kind, "10.0.0.2");
        // The same address with another kind: a read, or a write when reads are the flooded kind.
        // It shows that the kinds don't share a bucket.
        using var otherKind = await Send(kind == RequestKind.Read ? RequestKind.Write : RequestKind.Read, "10.0.0.1");

        Assert.DoesNotContain(HttpStatusCode.TooManyRequests, flood);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // A missing Retry-After header counts as zero and so fails the range.
        Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
        Assert.All([neighbour, otherKind], reply => Assert.NotEqual(HttpStatusCode.TooManyRequests, reply.StatusCode));
    }

    [Fact]
    public async Task WithoutATrustedProxyAForgedAddressChangesNothingAndTheDefaultsStopABurstOfLogins()
    {
        Start("{}");

        // The bucket refills a login a second, so a burst that a busy machine slows down earns a permit or two more.
        var watch = Stopwatch.StartNew();
        List<HttpStatusCode> statuses = [];
        // Each request claims another address. If the header were believed, each would have a
        // fresh bucket and the loop would end after 120 without a refusal. On the empty list
        // LastOrDefault gives 0, which lets the first request through.
        for (var i = 0; i < 120 && statuses.LastOrDefault() != HttpStatusCode.TooManyRequests; i++)
        {
            using var reply = await Send(RequestKind.Login, $"10.0.{i}.1");
            statuses.Add(reply.StatusCode);
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[^1]);
        Assert.All(statuses[..^1], status => Assert.Equal(HttpStatusCode.OK, status));
        // The last status is the refusal, so one less is the number admitted: after 2.3 seconds,
        // 60 to 63 are accepted.
        Assert.InRange(statuses.Count - 1, 60, 60 + (int)Math.Ceiling(watch.Elapsed.TotalSeconds));
    }

    [Fact]
    public async Task BehindAProxyOnlyTheAddressThatItAddedCounts()
    {
        Start("""{ "trustedProxies": ["127.0.0.1"], "rateLimits": { "logins": 2 } }""");

        // Only the last entry, the one a proxy appends, stays the same. Were the first one
        // counted, all three logins would pass.
        var forged = await Burst(3, RequestKind.Login, i => $"6.6.6.{i}, 10.0.0.1");
        using var another = await Send(RequestKind.Login, "6.6.6.0, 10.0.0.2");

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], forged);
        Assert.Equal(HttpStatusCode.OK, another.StatusCode);
    }

    /// <summary>To the limits one subscriber is one client: an IPv4 address in either form, or an IPv6 network of 64 bits.</summary>
    [Theory]
    [InlineData("10.0.0.1", "::ffff:10.0.0.1", true), InlineData("10.0.0.1", "10.0.0.2", false)]
    [InlineData("2001:db8::1", "2001:db8::ffff:2", true), InlineData("2001:db8::1", "2001:db8:0:1::1", false)]
    public async Task OneClientIsAnIPv4AddressInEitherFormOrANetworkOf64Bits(string first, string second, bool same)
    {
        Start("""{ "trustedProxies": ["127.0.0.1"], "rateLimits": { "reads": 2 } }""");

        // Empties the first address's bucket, so the next request is refused only if the second
        // address draws on the same one. The IPv6 pairs differ after the first 64 bits in one case
        // and within them in the other.
        var flood = await Burst(2, RequestKind.Read, _ => first);
        using var next = await Send(RequestKind.Read, second);

        Assert.DoesNotContain(HttpStatusCode.TooManyRequests, flood);
        Assert.Equal(same ? HttpStatusCode.TooManyRequests : HttpStatusCode.OK, next.StatusCode);
    }

    /// <summary>A proxy on the same host reaches the server over whichever loopback address the server listens on.</summary>
    [Theory]
    [InlineData("http://[::1]:0", "127.0.0.1")]
    [InlineData("http://127.0.0.1:0", "::1")]
    [InlineData("http://127.0.0.1:0", "::ffff:127.0.0.1")]
    public async Task AProxyIsKnownOverEitherLoopbackAddressAndInEitherFormOfIt(string urls, string proxy)
    {
        Start($$"""{ "trustedProxies": ["{{proxy}}"], "rateLimits": { "reads": 2 } }""", urls);

        var flood = await Burst(3, RequestKind.Read, _ => "10.0.0.1");
        using var another = await Send(RequestKind.Read, "10.0.0.2");

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], flood);
        Assert.Equal(HttpStatusCode.OK, another.StatusCode);
    }

    /// <summary>An emptied bucket gives each permit when it said it would, and exactly the rate set in a minute.</summary>
    [Theory]
    [InlineData(1), InlineData(7), InlineData(59), InlineData(60), InlineData(90), InlineData(1_000), InlineData(1_201)]
    [InlineData(100_000)]
    public void EveryRateRefillsEvenlyAndExactlyAsSet(int perMinute)
    {
        var clock = new TestClock();
        var bucket = new PermitBucket(perMinute, clock);
        // The ticks between permits, rounded up: at 7 a minute, 600,000,000 / 7 gives 85,714,286.
        var between = TimeSpan.FromTicks((TimeSpan.TicksPerMinute + perMinute - 1) / perMinute);

        // The clock stands still, so of one attempt too many exactly the full bucket's permits
        // succeed.
        Assert.Equal(perMinute, Enumerable.Range(0, perMinute + 1).Count(_ => bucket.TryTake(out var _)));
        var waited = TimeSpan.Zero;
        for (var i = 0; i < perMinute; i++)
        {
            Assert.False(bucket.TryTake(out var wait));
            // At least one tick, or moving the clock by the wait would never bring the permit.
            Assert.InRange(wait, TimeSpan.FromTicks(1), between);
            clock.Move(wait);
            waited += wait;
            Assert.True(bucket.TryTake(out _));
        }

        // Rounding each wait up would overshoot: 7 times 85,714,286 is 600,000,002 ticks. Some
        // waits must be shorter for the sum to be exact.
        Assert.Equal(TimeSpan.FromMinutes(1), waited);
        Assert.Null(bucket.FullFor);
        clock.Move(TimeSpan.FromMinutes(2));
        // Two minutes after being emptied, the bucket took one to fill and has been full for the
        // other; while not full it gives null.
        Assert.Equal(TimeSpan.FromMinutes(1), bucket.FullFor);
    }

    [Fact]
    public async Task ARefusedClientIsToldTheSecondOfItsNextPermit()
    {
        Start("""{ "rateLimits": { "reads": 1201 } }""");

        // A permit comes every 50 ms: the first refusal says a second, not the minute in which all of them come.
        var refusals = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Task.Run(async () =>
        {
            // The 16 tasks share one address and can send 3,200 requests, well over the 1,201
            // permits. A task that is never refused returns null and fails the assertion.
            for (var i = 0; i < 200; i++)
            {
                using var reply = await Send(RequestKind.Read);
                if (reply.StatusCode == HttpStatusCode.TooManyRequests)
                    return reply.Headers.RetryAfter?.Delta;
            }
            return null;
        })));

        Assert.All(refusals, wait => Assert.Equal(TimeSpan.FromSeconds(1), wait));
    }

    [Theory]
    [InlineData("""{ "rateLimits": { "logins": 0 } }"""), InlineData("""{ "trustedProxies": ["proxy.example"] }""")]
    [InlineData("""{ "connectionLimits": { "perAddress": 0 } }"""), InlineData("""{ "connectionLimits": { "total": -1 } }""")]
    [InlineData("""{ "boardSize": -1 }""")]
    public void ALimitOrProxyThatMakesNoSenseKeepsTheServerFromStarting(string settings)
    {
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), settings);

        // Start is not called here: the refusal is read from the result of Manage, which must be
        // 1.
        Assert.Equal(1, server.Manage("--urls", "http://127.0.0.1:0"));
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }
}
