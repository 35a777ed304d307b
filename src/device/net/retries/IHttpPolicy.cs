namespace Http;

/// <summary>An operation that wraps another and decides when it is sent.</summary>
public interface IHttpPolicy<T> : IHttpOperation<T>;
