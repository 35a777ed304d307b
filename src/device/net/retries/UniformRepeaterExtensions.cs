/*
 * Wraps an operation in a UniformRepeater and configures it by chained calls. Each setter changes
 * the given repeater and returns it, so the chain ends in the object to send.
 */
namespace Http;

public static class UniformRepeaterExtensions
{
    public static UniformRepeater<T> AddUniformRepeater<T>(this IHttpOperation<T> operation)
        where T : IHttpResponse => new(operation);

    extension<T>(UniformRepeater<T> repeater)
        where T : IHttpResponse
    {
        public UniformRepeater<T> SetDelay(int delay)
        {
            repeater.Delay = delay;
            return repeater;
        }

        public UniformRepeater<T> SetMaxAttempts(int maxAttempts)
        {
            repeater.MaxAttempts = maxAttempts;
            return repeater;
        }

        // With 0 the attempts are not even counted, and every error status is followed by another
        // send after Delay.
        public UniformRepeater<T> MakeInfinity() => repeater.SetMaxAttempts(0);
    }
}
