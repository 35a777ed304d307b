namespace Http;

public interface IHttpRequest<T> : IHttpOperation<T>
{
    IHttpClient HttpClient { get; }
    IDictionary<string, string> Headers { get; }

    /// <summary>The query, unescaped and in the order it was set.</summary>
    IDictionary<string, string> Parameters { get; }

    /// <summary>The complete URL without <see cref="Parameters"/>.</summary>
    string Url { get; }
}
