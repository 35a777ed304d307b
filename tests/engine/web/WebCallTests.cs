/*
 * Runs WebCall against a loopback server and checks headers, limits, redirects, failures, threads
 * and files. Most tests set up replies with server.On, send through Finish and then look at the
 * call and at server.Requests. A failed call reports IsNetworkError with a status of 0, whereas an
 * HTTP error status counts as an answer. The engine has to run for callbacks to arrive; the tests
 * of aborting and of local reads run no frames and wait by spinning.
 */
namespace Velmara.Engine.Tests;

public sealed class WebCallTests : IDisposable
{
    /// <summary>
    /// The longest that a spinning wait may last; it ends as soon as its condition holds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TestEngine engine = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void Headers_travel_raw_and_an_error_status_is_an_answer()
    {
        // HTTP wants entity tags in quotes, so a strict header parser would refuse both this value
        // and the one sent below. The lookup as ETag also shows that letter case does not matter
        // in response headers.
        var address = server.On("/user", new LoopbackReply(500, "nö").WithHeader("etag", "unquoted"));
        var call = WebCall.Post(address, "{\"é\":1}"u8.ToArray());
        call.Headers["If-None-Match"] = "no quotes";
        call.Headers["Content-Type"] = "application/json";

        Finish(call);

        Assert.Equal(
            (false, 500, "nö", "unquoted"),
            (call.IsNetworkError, call.Status, call.Text, call.ResponseHeaders["ETag"])
        );
        // Single also fails if the request was sent more than once.
        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "{\"é\":1}"), (seen.Method, seen.Body));
        Assert.Equal(("no quotes", "application/json"), (seen.Header("If-None-Match"), seen.Header("Content-Type")));
    }

    [Theory]
    [InlineData(LoopbackFault.HangUp)]
    [InlineData(LoopbackFault.Garbage)]
    [InlineData(LoopbackFault.HalfBody)]
    [InlineData(LoopbackFault.StallMidBody)]
    public void A_broken_answer_is_a_network_error(LoopbackFault fault)
    {
        var call = WebCall.Get(server.On("/", LoopbackReply.Broken(fault)));
        // A stalled reply would keep the call waiting, so only this case sets a short timeout; the
        // other faults end by themselves.
        call.Timeout = fault == LoopbackFault.StallMidBody ? TimeSpan.FromSeconds(0.3) : null;

        Finish(call);

        // The status is 0 even when the answer breaks off partway through its body.
        Assert.Equal((true, 0), (call.IsNetworkError, call.Status));
    }

    /// <summary>
    /// Unusable addresses, null among them, do not throw: the call still finishes through its
    /// callback, as one that was refused a connection does.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/android/velmara.json")]
    [InlineData("file:///etc/hosts")]
    [InlineData("http://127.0.0.1:1/refused")]
    public void An_address_that_leads_nowhere_is_a_network_error(string? address) =>
        Assert.True(Finish(WebCall.Get(address)).IsNetworkError);

    [Theory]
    [InlineData(true, 998, false)]
    [InlineData(true, 999, true)]
    [InlineData(false, 998, false)]
    [InlineData(false, 999, true)]
    public void A_body_longer_than_the_limit_is_a_network_error_also_on_disk(
        bool isAnnounced,
        long spaces,
        bool isRefused
    )
    {
        // The body is the spaces and two more bytes.
        var address = server.On("/", LoopbackReply.Long(spaces, isAnnounced));
        var path = Path.Combine(engine.Folder, "creative");
        // The same limit is checked for a body kept in memory and for one written to a file.
        WebCall[] calls = [WebCall.Get(address), WebCall.Download(address, path)];

        foreach (var call in calls)
        {
            // With 998 spaces the body is exactly 1000 bytes and passes; with 999 it is 1001 and
            // is refused. When the length is not announced, the excess shows only while reading.
            call.MaxBytes = 1000;
            Finish(call);
        }

        Assert.All(calls, call => Assert.Equal((isRefused, isRefused ? 0 : 200), (call.IsNetworkError, call.Status)));
        Assert.Equal(isRefused ? 0 : 1000, calls[0].Bytes.Length);
        // Length throws for a missing file, so a refused download must leave a file too, one no
        // longer than the limit.
        Assert.True(new FileInfo(path).Length <= 1000);
    }

    [Theory]
    [InlineData(307, "POST", "{\"id\":1}")]
    [InlineData(308, "POST", "{\"id\":1}")]
    [InlineData(303, "GET", "")]
    [InlineData(302, "GET", "")]
    public void A_redirect_within_the_server_is_followed(int status, string method, string body)
    {
        // Statuses 307 and 308 repeat the method and body, while 302 and 303 turn the POST into a
        // GET without a body.
        server.On("/moved", LoopbackReply.Redirect(status, "/here"));
        server.On("/here", LoopbackReply.Ok("answer"));
        var call = WebCall.Post(server.Address + "/moved", "{\"id\":1}"u8.ToArray());
        call.Headers["Authorization"] = "Basic secret";

        Finish(call);

        Assert.Equal((200, "answer"), (call.Status, call.Text));
        // The server has recorded both requests, and the last is the one made after the redirect.
        var followed = server.Requests[^1];
        Assert.Equal(("/here", method, body), (followed.Path, followed.Method, followed.Body));
    }

    [Theory]
    [InlineData(307)]
    [InlineData(302)]
    [InlineData(301)]
    public void A_redirect_to_another_server_is_a_network_error_and_reaches_nobody(int status)
    {
        using var other = new LoopbackServer();
        // The other server would answer at any path, so a followed redirect would show both in the
        // call's text and in the recorded requests.
        other.Fallback = _ => LoopbackReply.Ok("{\"id\":\"theirs\"}");
        var call = WebCall.Post(server.On("/user", LoopbackReply.Redirect(status, other.Address + "/user")), [1, 2]);

        Finish(call);

        Assert.Equal((true, 0, ""), (call.IsNetworkError, call.Status, call.Text));
        Assert.Empty(other.Requests);
    }

    [Fact]
    public void An_answer_is_read_off_the_main_thread_and_handed_to_it()
    {
        var address = server.On("/", LoopbackReply.Ok("42"));
        (bool OnMain, int Value)? read = null;
        var isHandedOnMain = false;

        // The first delegate parses the answer on another thread, and its result is passed to the
        // second on the main thread. Work that needs the main thread therefore belongs in the
        // second.
        WebCall
            .Get(address)
            .Send(
                call => (Loop.IsMainThread, int.Parse(call.Text)),
                value =>
                {
                    read = value;
                    isHandedOnMain = Loop.IsMainThread;
                }
            );
        // Frames have to run here, because the second delegate is called from the engine's loop.
        engine.RunUntil(() => read is not null);

        Assert.Equal((false, 42), read);
        Assert.True(isHandedOnMain);
    }

    [Fact]
    public void A_header_cannot_smuggle_in_another()
    {
        var call = WebCall.Get(server.Address);
        // The line break would end this header and begin a new one. The call has to fail before
        // anything is sent, which is why the server must have seen no request.
        call.Headers["If-None-Match"] = "a\r\nAuthorization: stolen";

        Assert.True(Finish(call).IsNetworkError);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_aborted_download_has_let_go_of_its_file()
    {
        // The folder "new" does not exist yet, so the download has to create it.
        var path = Path.Combine(engine.Folder, "new", "creative");
        var call = WebCall.Download(server.On("/", LoopbackReply.Broken(LoopbackFault.StallMidBody)), path).Send();
        // The file's appearance shows that the download is under way, and the stalled body keeps
        // it from finishing before the abort.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), Patience));

        call.Abort();

        // No frame runs after Abort, so the call must be done by the time it returns.
        Assert.True(call is { IsDone: true, IsNetworkError: true });
        // Opening without sharing throws if the download still holds the file.
        File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
    }

    [Theory]
    [InlineData("file://")]
    [InlineData("jar:file://")]
    public void A_local_read_takes_a_raw_path_and_needs_no_frames(string prefix)
    {
        // Read as a URL, this name would be cut at the # and its %20 would become a space; the
        // path has to be taken literally.
        var path = Path.Combine(engine.Folder, "a #1 %20.txt");
        File.WriteAllText(path, "content");

        var (found, missing) = (WebCall.ReadLocal(prefix + path).Send(), WebCall.ReadLocal(prefix + path + "x").Send());

        Assert.True(SpinWait.SpinUntil(() => found.IsDone && missing.IsDone, Patience));
        Assert.Equal(("content", true), (found.Text, missing.IsNetworkError));
    }

    /// <summary>
    /// Sends the call and runs the engine until its callback arrives, which must be on the main
    /// thread. It returns the same call, so that a check can follow directly.
    /// </summary>
    WebCall Finish(WebCall call)
    {
        bool? wasOnMainThread = null;
        call.Send(_ => wasOnMainThread = Loop.IsMainThread);
        engine.RunUntil(() => wasOnMainThread is not null);
        Assert.True(wasOnMainThread);
        return call;
    }
}
