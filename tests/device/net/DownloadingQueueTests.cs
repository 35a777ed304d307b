/*
 * Checks that a queue downloads files one after another and keeps going past failures, limits and
 * askers who lose interest. Tests enqueue requests against a local server, then run the engine
 * until a request's task or the whole queue has finished. The server's log of requests shows what
 * was really sent, and the files in the engine's folder show what was kept.
 */
using Http;

namespace Velmara.DeviceTests;

public sealed class DownloadingQueueTests : HttpFixture
{
    readonly DownloadingQueue queue;

    public DownloadingQueueTests() => queue = new DownloadingQueue(Client);

    [Fact]
    public void Downloads_run_in_order_and_a_failure_stops_none_of_the_others()
    {
        // Replies are used in order, so the first attempt gets the 500 and the retry gets the
        // picture.
        Server.On("/new", new LoopbackReply(500), LoopbackReply.Ok("picture").WithHeader("ETag", "\"v2\""));
        Server.On("/cut", LoopbackReply.Broken(LoopbackFault.HalfBody));
        Server.On("/same", new LoopbackReply(304).WithHeader("ETag", "\"v1\""));
        var (fresh, cut, same, gone) = (Enqueue("/new"), Enqueue("/cut"), Enqueue("/same"), Enqueue("/gone"));

        // The tag is reported without its quotes, and a path is given for the 200 but not for the
        // 304 or the 404.
        Assert.Equal(new DownloadFileResponse(200, fresh.Path, "v2"), Await(fresh.Task));
        Assert.Equal("picture", File.ReadAllText(fresh.Path));
        Assert.Throws<HttpRequestException>(() => Await(cut.Task));
        Assert.Equal(new DownloadFileResponse(304, null, "v1"), Await(same.Task));
        Assert.Equal(new DownloadFileResponse(404, null, null), Await(gone.Task));
        // The 500 and the 404 (no route is set for "/gone") are each sent twice. The broken body
        // and the 304 are sent once.
        Assert.Equal(
            ["/new", "/new", "/cut", "/same", "/gone", "/gone"],
            Server.Requests.Select(request => request.Path)
        );
        Assert.False(queue.InProgress);
    }

    [Fact]
    public void A_request_cancelled_by_its_asker_ends_at_once_and_still_downloads()
    {
        using var cancellation = new CancellationTokenSource();
        Server.Fallback = _ => LoopbackReply.Ok();
        // Occupies the queue, so that the second request is still waiting when its token is
        // cancelled.
        Enqueue("/first");
        var second = Enqueue("/second", cancellation.Token);

        cancellation.Cancel();

        // No engine step comes between the cancellation and this check, so the task must be
        // cancelled synchronously. The token ends the asker's wait, not the download.
        Assert.True(second.Task.IsCanceled);
        Engine.RunUntil(() => !queue.InProgress);
        Assert.True(File.Exists(second.Path));
    }

    [Fact]
    public void Stopping_the_queue_cancels_everything_in_it()
    {
        using var cancellation = new CancellationTokenSource();
        queue.SetExecutionCancellationToken(cancellation.Token);
        Server.Fallback = _ => LoopbackReply.Silence;
        DownloadFileRequest[] requests = [Enqueue("/running"), Enqueue("/waiting")];
        // Stops at the moment when one request is on the wire and the other is still queued, so
        // both states are covered.
        Engine.RunUntil(() => Server.Requests.Count == 1);

        cancellation.Cancel();

        Engine.RunUntil(() => !queue.InProgress);
        Assert.All(requests, request => Assert.True(request.Task.IsCanceled));
        // The waiting request was dropped without being sent.
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void A_trickling_or_overlong_download_ends_at_its_limit_and_the_queue_moves_on()
    {
        var limits = new HttpLimits(TimeSpan.FromSeconds(0.5), MaxBytes: 1000);
        var limited = new DownloadingQueue(new WebRequestHttpClient(Server.Address) { DownloadLimits = limits });
        Server.On("/trickle", LoopbackReply.Trickle(TimeSpan.FromSeconds(1), new string('x', 100)));
        Server.On("/long", LoopbackReply.Long(1000));
        Server.On("/next", LoopbackReply.Ok("picture"));
        var (trickle, overlong, next) = (
            Enqueue("/trickle", limited),
            Enqueue("/long", limited),
            Enqueue("/next", limited)
        );

        // Waiting for the last request is enough: the queue works in order, so the two before it
        // have ended by then.
        Assert.Equal(200, Await(next.Task).ResponseCode);
        // Task.Exception is an AggregateException, hence the inner one. It would be null for a
        // cancelled task, so this also shows that a time limit counts as a failure, not as a
        // cancellation.
        Assert.All([trickle, overlong], request =>
            Assert.IsType<HttpRequestException>(request.Task.Exception?.InnerException)
        );
        Assert.Equal((false, false), (File.Exists(trickle.Path), File.Exists(overlong.Path)));
        Assert.Equal("picture", File.ReadAllText(next.Path));
    }

    DownloadFileRequest Enqueue(string path, CancellationToken token = default) => Enqueue(path, queue, token);

    /// <summary>
    /// The path serves as both address and file name, and needs its leading slash because it is
    /// appended directly to the folder. "v1" is the tag the asker claims to hold already.
    /// </summary>
    DownloadFileRequest Enqueue(string path, DownloadingQueue into, CancellationToken token = default)
    {
        var request = new DownloadFileRequest(path, Engine.Folder + path, "v1", token);
        into.Enqueue(request);
        return request;
    }
}
