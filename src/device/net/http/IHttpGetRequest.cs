/*
 * Fixes the response type, which selects the IfNonMatch that quotes the tag.
 */
namespace Http;

public interface IHttpGetRequest : IHttpRequest<IHttpGetResponse>;
