/*
 * Makes an operation wait for a network; inside a repeater, it waits before each attempt.
 */
namespace Http;

public static class InternetReachabilityWaiterExtensions
{
    public static InternetReachabilityWaiter<T> AddInternetReachabilityWaiter<T>(this IHttpOperation<T> operation) =>
        new(operation);
}
