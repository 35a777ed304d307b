/*
 * Sends GETs and file downloads through WebCall. Get and DownloadFile only build a request object;
 * nothing goes out until its SendAsync runs. There the URL is put together, a new WebCall is made,
 * and the shared SendWebRequestAsync applies headers and limits, starts the call and polls until
 * it is done. The subclasses differ in where the body goes and in how they clean up. An error
 * status is returned in the response, while a network error is thrown.
 */
namespace Http;

/// <summary>
/// The HTTP client over the engine's web calls. Unless its limits say otherwise it sets no time limit: cancel the
/// token instead.
/// </summary>
public sealed class WebRequestHttpClient(string endpoint) : IHttpClient
{
    const int PollMilliseconds = 100;

    /// <summary>
    /// The trailing slash goes because relative URLs bring their own leading one: joined with
    /// "/items", the endpoint gives a single slash.
    /// </summary>
    public string Endpoint { get; } = endpoint.TrimEnd('/');
    public IDictionary<string, string?> Headers { get; } = new Dictionary<string, string?>();

    /// <summary>For each send of a GET, whose body is held as text.</summary>
    public HttpLimits AnswerLimits { get; init; } = HttpLimits.Default;

    /// <summary>For each send of a download, whose body goes to a file.</summary>
    public HttpLimits DownloadLimits { get; init; } = HttpLimits.Default;

    public IHttpGetRequest Get(string url) => new HttpGetRequest(this, url);

    public IHttpDownloadFileRequest DownloadFile(string url, string outputPath) =>
        new HttpDownloadFileRequest(this, url, outputPath);

    abstract class HttpRequest<T> : IHttpRequest<T>
    {
        readonly HttpLimits limits;

        /// <summary>
        /// A URL that starts with '/' is relative: it gets the endpoint in front and a copy of the
        /// client's headers. Any other URL is used as it stands and gets none of those headers, so
        /// they stay with the endpoint. The copy is made here, so headers set on the client later
        /// do not reach a request that is already built.
        /// </summary>
        protected HttpRequest(WebRequestHttpClient client, string url, HttpLimits limits)
        {
            HttpClient = client;
            Url = url;
            this.limits = limits;
            if (!url.StartsWith('/'))
                return;

            Url = client.Endpoint + url;
            foreach (var (key, value) in client.Headers)
                this.SetHeader(key, value);
        }

        public IHttpClient HttpClient { get; }
        public IDictionary<string, string> Headers { get; } = new Dictionary<string, string>();
        /// <summary>
        /// Ordered, so that the query lists the parameters in the order in which they were added.
        /// </summary>
        public IDictionary<string, string> Parameters { get; } = new OrderedDictionary<string, string>();
        public string Url { get; }

        /// <summary>
        /// One request can be sent repeatedly, as the repeaters do, because each implementation
        /// makes a new WebCall per send.
        /// </summary>
        public abstract Task<T> SendAsync(CancellationToken cancellationToken);

        protected string BuildUrl()
        {
            if (Parameters.Count == 0)
                return Url;

            // Keys and values are escaped here, so callers pass them raw. With q = "a b", the URL
            // "/find" ends in "?q=a%20b", and "/find?x=1" ends in "&q=a%20b".
            var pairs = Parameters.Select(pair =>
                $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"
            );
            return Url + (Url.Contains('?') ? '&' : '?') + string.Join('&', pairs);
        }

        /// <summary>The caller disposes the call, which also aborts it after a cancellation.</summary>
        protected async Task SendWebRequestAsync(WebCall call, CancellationToken cancellationToken)
        {
            // Headers and limits must be on the call before Send starts it.
            foreach (var (key, value) in Headers)
                call.Headers[key] = value;
            (call.Timeout, call.MaxBytes) = (limits.Deadline, limits.MaxBytes);

            call.Send();
            // Completion is noticed at the next poll, so an answer can wait up to about 100 ms.
            // The token is looked at only in this delay.
            while (!call.IsDone)
                await TaskExtensions.Delay(PollMilliseconds, cancellationToken);

            // Only a network error throws. A status such as 404 passes, so that the caller or a
            // repeater can judge it by ResponseCode.
            if (call.IsNetworkError)
                throw new HttpRequestException("Network or http exception", new IOException(call.Error));
        }

        protected static Dictionary<string, string> GetResponseHeaders(WebCall call)
        {
            var headers = call.ResponseHeaders;
            // The quotes around the tag are dropped, so "abc" in quotes is handed out as bare abc.
            if (headers.TryGetValue(HttpHeaderNames.ETag, out var tag))
                headers[HttpHeaderNames.ETag] = tag.Trim('"');
            return headers;
        }
    }

    sealed class HttpGetRequest(WebRequestHttpClient client, string url)
        : HttpRequest<IHttpGetResponse>(client, url, client.AnswerLimits),
            IHttpGetRequest
    {
        public override async Task<IHttpGetResponse> SendAsync(CancellationToken cancellationToken)
        {
            // The call must outlive the reading of its text, status and headers below; it is
            // disposed when the method ends.
            using var call = WebCall.Get(BuildUrl());
            await SendWebRequestAsync(call, cancellationToken);
            // Decoding a long answer would cost the frame it lands in.
            var body = await Loop.RunOutside(() => call.Text);
            return new HttpGetResponse(call.Status, GetResponseHeaders(call), body);
        }
    }

    sealed class HttpDownloadFileRequest(WebRequestHttpClient client, string url, string outputPath)
        : HttpRequest<IHttpDownloadFileResponse>(client, url, client.DownloadLimits),
            IHttpDownloadFileRequest
    {
        public string OutputPath => outputPath;

        public override async Task<IHttpDownloadFileResponse> SendAsync(CancellationToken cancellationToken)
        {
            // Stays false when the send throws or is cancelled, so the cleanup below also covers
            // those ways out.
            var keepsFile = false;
            try
            {
                // Declared inside the try, so that the call is disposed before the finally block
                // touches the file.
                using var call = WebCall.Download(BuildUrl(), OutputPath);
                await SendWebRequestAsync(call, cancellationToken);
                // A 304 brings no new content, and the body of a 404 is an error page, so neither
                // is left behind as if it were the download. The response still carries OutputPath
                // then, so check ResponseCode before opening the file.
                keepsFile = call.Status is >= 0 and <= HttpResponseCode.BadRequest and not HttpResponseCode.NotModified;
                return new HttpDownloadFileResponse(call.Status, GetResponseHeaders(call), OutputPath);
            }
            finally
            {
                // The call is disposed by now, so nothing can still be writing.
                if (!keepsFile && File.Exists(OutputPath))
                    File.Delete(OutputPath);
            }
        }
    }

    sealed record HttpGetResponse(int ResponseCode, IReadOnlyDictionary<string, string> Headers, string Body)
        : IHttpGetResponse
    {
        public string? ETag => this.GetHeader(HttpHeaderNames.ETag);
    }

    sealed record HttpDownloadFileResponse(
        int ResponseCode,
        IReadOnlyDictionary<string, string> Headers,
        string OutputPath
    ) : IHttpDownloadFileResponse
    {
        public string? ETag => this.GetHeader(HttpHeaderNames.ETag);
    }
}
