using Http;

namespace Velmara.DeviceTests;

public sealed class DownloadingQueueTests : HttpFixture
{
    readonly DownloadingQueue queue;

    public DownloadingQueueTests() => queue = new DownloadingQueue(Client);

    [Fact]
    public void Downloads_run_in_order_and_a_failure_stops_none_of_the_others()
    {
        Server.On("/new", new LoopbackReply(500), LoopbackReply.Ok("picture").WithHeader("ETag", "\"v2\""));
        Server.On("/cut", LoopbackReply.Broken(LoopbackFault.HalfBody));
        Server.On("/same", new LoopbackReply(304).WithHeader("ETag", "\"v1\""));
        var (fresh, cut, same, gone) = (Enqueue("/new"), Enqueue("/cut"), Enqueue("/same"), Enqueue("/gone"));

        Assert.Equal(new DownloadFileResponse(200, fresh.Path, "v2"), Await(fresh.Task));
        Assert.Equal("picture", File.ReadAllText(fresh.Path));
        Assert.Throws<HttpRequestException>(() => Await(cut.Task));
        Assert.Equal(new DownloadFileResponse(304, null, "v1"), Await(same.Task));
        Assert.Equal(new DownloadFileResponse(404, null, null), Await(gone.Task));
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
        Enqueue("/first");
        var second = Enqueue("/second", cancellation.Token);

        cancellation.Cancel();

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
        Engine.RunUntil(() => Server.Requests.Count == 1);

        cancellation.Cancel();

        Engine.RunUntil(() => !queue.InProgress);
        Assert.All(requests, request => Assert.True(request.Task.IsCanceled));
        Assert.Single(Server.Requests);
    }

    DownloadFileRequest Enqueue(string path, CancellationToken token = default)
    {
        var request = new DownloadFileRequest(path, Engine.Folder + path, "v1", token);
        queue.Enqueue(request);
        return request;
    }
}
