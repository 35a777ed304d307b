/*
 * Checks what the HTTP client puts on the wire and what it makes of the answers: headers,
 * escaping, tags, files on disk, limits and errors. Most tests set a reply on the local server,
 * send one request through the fixture's client and wait by running the engine. They then compare
 * either the request the server recorded or the response and the file left behind.
 */
using Http;

namespace Velmara.DeviceTests;

public sealed class HttpClientTests : HttpFixture
{
    [Fact]
    public void Client_headers_go_only_to_its_own_endpoint()
    {
        // A null value leaves the header out instead of sending it empty.
        Client.SetBasicAuthorizationToken("token").SetHeader("Skipped", null);

        Await(Client.Get("/own").SendAsync());
        // An absolute address does not get the client's headers, even though it points at the
        // client's own server; UseAuthorizationHeader asks for them explicitly.
        Await(Client.Get(Server.Address + "/foreign").SendAsync());
        Await(Client.Get(Server.Address + "/trusted").UseAuthorizationHeader().SendAsync());

        Assert.Equal(
            [("/own", "Basic token"), ("/foreign", null), ("/trusted", "Basic token")],
            Server.Requests.Select(request => (request.Target, request.Header("Authorization")))
        );
        Assert.Null(Server.Requests[0].Header("Skipped"));
    }

    /// <summary>
    /// Names and values are both escaped: "b&amp;" becomes "b%26", and the "#" and the space in the
    /// value become "%23" and "%20". A null parameter is left out. An address that already has a
    /// query is continued with "&amp;" instead of "?".
    /// </summary>
    [Theory]
    [InlineData("/p", "/p?b%26=x%26admin%3D1%23%20&a=7")]
    [InlineData("/p?v=2", "/p?v=2&b%26=x%26admin%3D1%23%20&a=7")]
    public void Parameters_are_escaped_and_keep_their_order(string url, string target)
    {
        Await(
            Client
                .Get(url)
                .SetParameter("b&", "x&admin=1# ")
                .SetParameter("none", null)
                .SetParameter("a", 7)
                .SendAsync()
        );

        Assert.Equal(target, Assert.Single(Server.Requests).Target);
    }

    /// <summary>
    /// Quotes are trimmed from the ends only. A weak tag starts with W, so its opening quote is not
    /// at an end and survives. The header name is matched whatever its case.
    /// </summary>
    [Theory]
    [InlineData("\"v1\"", "v1")]
    [InlineData("W/\"v1\"", "W/\"v1")]
    public void Tags_lose_their_outer_quotes(string sent, string reported)
    {
        Server.On("/", LoopbackReply.Ok("body").WithHeader("etag", sent));

        var response = Await(Client.Get("/").SendAsync());

        Assert.Equal((200, reported, "body"), (response.ResponseCode, response.ETag, response.Body));
    }

    /// <summary>
    /// With a null tag a get still sends the header, holding just an empty pair of quotes, while a
    /// download sends no header.
    /// </summary>
    [Theory]
    [InlineData("v1", "\"v1\"", "v1")]
    [InlineData(null, "\"\"", null)]
    public void A_get_quotes_its_tag_and_a_download_does_not(string? tag, string ofGet, string? ofDownload)
    {
        Await(Client.Get("/").IfNonMatch(tag).SendAsync());
        Await(Client.DownloadFile("/", FilePath).IfNonMatch(tag).SendAsync());

        Assert.Equal([ofGet, ofDownload], Server.Requests.Select(request => request.Header("If-None-Match")));
    }

    /// <summary>
    /// The file of a 400 stays like that of a 200, while 304, 401 and 500 leave none. OutputPath is
    /// filled in either way, so a caller must look at the status before opening the file.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(304, false)]
    [InlineData(400, true)]
    [InlineData(401, false)]
    [InlineData(500, false)]
    public void The_status_decides_whether_a_download_stays(int status, bool isKept)
    {
        Server.On("/", new LoopbackReply(status));

        var response = Await(Client.DownloadFile("/", FilePath).SendAsync());

        Assert.Equal((status, FilePath, isKept), (response.ResponseCode, response.OutputPath, File.Exists(FilePath)));
    }

    [Fact]
    public void A_broken_or_cancelled_download_leaves_no_file()
    {
        Server.On("/cut", LoopbackReply.Broken(LoopbackFault.HalfBody));
        var error = Assert.Throws<HttpRequestException>(() => Await(Client.DownloadFile("/cut", FilePath).SendAsync()));
        Assert.Equal(("Network or http exception", false), (error.Message, File.Exists(FilePath)));

        using var cancellation = new CancellationTokenSource();
        Server.On("/stalled", LoopbackReply.Broken(LoopbackFault.StallMidBody));
        var download = Client.DownloadFile("/stalled", FilePath).SendAsync(cancellation.Token);
        // Waits until the partial file exists, so that the cancellation lands in the middle of the
        // body and there is something to delete.
        Engine.RunUntil(() => File.Exists(FilePath));
        cancellation.Cancel();
        Engine.RunUntil(() => download.IsCompleted);
        // Cancelling ends the task as cancelled, unlike the cut connection above, which ends in an
        // HttpRequestException. The file is already gone when the task completes.
        Assert.Equal((true, false), (download.IsCanceled, File.Exists(FilePath)));
    }

    /// <summary>
    /// Too slow, too long and no answer at all end in the same exception and message, so a caller
    /// cannot tell them apart by the text.
    /// </summary>
    [Theory]
    [InlineData("trickle")]
    [InlineData("long")]
    [InlineData("silent")]
    public void A_get_beyond_its_limits_is_a_network_error(string answer)
    {
        var client = new WebRequestHttpClient(Server.Address)
        {
            AnswerLimits = new HttpLimits(TimeSpan.FromSeconds(0.5), MaxBytes: 1000),
        };
        Server.On(
            "/",
            answer switch
            {
                "trickle" => LoopbackReply.Trickle(TimeSpan.FromSeconds(1), "{ \"a\": 1 }"),
                "long" => LoopbackReply.Long(1000),
                _ => LoopbackReply.Silence,
            }
        );

        var error = Assert.Throws<HttpRequestException>(() => Await(client.Get("/").SendAsync()));

        Assert.Equal("Network or http exception", error.Message);
    }

    [Fact]
    public void A_server_cannot_make_the_client_read_a_local_file()
    {
        // The file really exists, so the failure below cannot come from a missing file.
        File.WriteAllText(FilePath, "secret");

        Assert.Throws<HttpRequestException>(() => Await(Client.Get("file://" + FilePath).SendAsync()));
    }
}
