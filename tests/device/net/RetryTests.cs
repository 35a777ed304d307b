/*
 * Checks the wrappers that repeat a request or hold it back until there is a network, and the task
 * helpers for delays and posting. Replies are queued on the local server, and the number of
 * requests it saw tells how often a wrapper sent. Pauses are measured on the engine's clock or
 * read from its log.
 */
using Http;

namespace Velmara.DeviceTests;

/// <summary>No virtual time passes while a request is under way, so only the pauses between sends count.</summary>
public sealed class RetryTests() : HttpFixture(TestEngine.Patient)
{
    /// <summary>
    /// The limit counts sends, not retries: with 2, the replies 500 and 503 use it up and the 503
    /// is returned. Zero means no limit. A 304 counts as success, while a 400 is tried again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 304 }, 2, 304, 1)]
    [InlineData(new[] { 400, 200 }, 2, 200, 2)]
    [InlineData(new[] { 500, 503, 200 }, 2, 503, 2)]
    [InlineData(new[] { 500, 500, 500, 200 }, 0, 200, 4)]
    public void A_uniform_repeater_sends_until_success_or_its_limit(
        int[] statuses,
        int maxAttempts,
        int result,
        int sends
    )
    {
        Server.On("/", [.. statuses.Select(status => new LoopbackReply(status))]);

        var response = Await(Client.Get("/").AddUniformRepeater().SetMaxAttempts(maxAttempts).SendAsync());

        Assert.Equal((result, sends), (response.ResponseCode, Server.Requests.Count));
        // Each gap between sends lasts at least a second, so four sends need three seconds or
        // more.
        Assert.True(Clock.RealTime >= sends - 1);
    }

    [Fact]
    public void An_incremental_repeater_grows_to_its_cap_and_starts_afresh_each_time()
    {
        var repeater = Client.Get("/missing").AddIncrementalRepeater().SetMaxDelay(1500);

        Await(repeater.SendAsync());
        Await(repeater.SendAsync());

        // Each call pauses twice: first for 1000, then for a grown delay capped at 1500. The
        // second call starts at 1000 again although it uses the same repeater.
        int[] delays = [1000, 1500, 1000, 1500];
        Assert.Equal(
            delays.Select(delay => $"[BaseRepeater] Retry to perform operation in {delay} milliseconds."),
            Engine.Entries.Select(entry => entry.Message).Where(message => message.Contains("Retry"))
        );
    }

    [Fact]
    public void A_network_error_is_not_retried()
    {
        // The good second reply would turn a retry into a success, so the exception proves that
        // none took place.
        Server.On("/", LoopbackReply.Broken(LoopbackFault.HalfBody), LoopbackReply.Ok());

        Assert.Throws<HttpRequestException>(() => Await(Client.Get("/").AddUniformRepeater().SendAsync()));
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void A_waiter_sends_nothing_until_there_is_a_network()
    {
        Connectivity.Forced = Connection.None;
        var sending = Client.Get("/").AddInternetReachabilityWaiter().SendAsync();
        Engine.Run(5);
        Assert.Empty(Server.Requests);

        Connectivity.Forced = Connection.MobileData;
        // No route is set, so a 404 is enough to show that the request got through once a network
        // appeared.
        Assert.Equal(404, Await(sending).ResponseCode);
    }

    [Fact]
    public void A_quiet_delay_ends_normally_when_cancelled()
    {
        using var cancellation = new CancellationTokenSource();
        // The minute-long delay must end within a second of being cancelled, and as a success, so
        // awaiting it does not throw. With a token that is already cancelled it is complete on
        // return.
        var delay = Http.TaskExtensions.DelayWithoutException(60_000, cancellation.Token);

        cancellation.Cancel();

        Engine.RunUntil(() => delay.IsCompletedSuccessfully, seconds: 1);
        Assert.True(Http.TaskExtensions.DelayWithoutException(60_000, cancellation.Token).IsCompletedSuccessfully);
    }

    [Fact]
    public void Posting_runs_later_and_needs_a_context()
    {
        var posted = new List<int>();
        Http.TaskExtensions.PostToMainThread(posted.Add, 1);
        // The action is not run inline, even when posted from the main thread; it waits for the
        // next step.
        Assert.Empty(posted);
        Engine.Step();
        Assert.Equal([1], posted);

        SynchronizationContext.SetSynchronizationContext(null);
        // Without a context the helper logs an error and then throws, so both are checked.
        Assert.Throws<NullReferenceException>(() => Http.TaskExtensions.PostToMainThread(posted.Add, 2));
        Assert.Equal(["Current SynchronizationContext is null."], Engine.TakeErrors());
    }
}
