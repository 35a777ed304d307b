/*
 * Wraps an operation in an IncrementalRepeater and configures it by chained calls. Each setter
 * changes the repeater it is given and returns that same object, so call them before adding
 * another policy, whose type does not have them.
 */
namespace Http;

public static class IncrementalRepeaterExtensions
{
    public static IncrementalRepeater<T> AddIncrementalRepeater<T>(this IHttpOperation<T> operation)
        where T : IHttpResponse => new(operation);

    extension<T>(IncrementalRepeater<T> repeater)
        where T : IHttpResponse
    {
        public IncrementalRepeater<T> SetBaseDelay(int delay)
        {
            repeater.BaseDelay = delay;
            return repeater;
        }

        public IncrementalRepeater<T> SetMaxDelay(int delay)
        {
            repeater.MaxDelay = delay;
            return repeater;
        }

        public IncrementalRepeater<T> SetMaxAttempts(int maxAttempts)
        {
            repeater.MaxAttempts = maxAttempts;
            return repeater;
        }

        // The repeater reads 0 as no limit, so it sends until the status is no error or the token
        // is cancelled.
        public IncrementalRepeater<T> MakeInfinity() => repeater.SetMaxAttempts(0);
    }
}
