namespace Foundation.Ioc;

public interface IEventAggregator : ISubscribersCollection
{
    /// <summary>
    /// Starts every handler on this thread, in no promised order; the task ends when all have.
    /// A handler that throws before returning its task ends the publication there.
    /// </summary>
    Task PublishEventAsync<T>(T? evt)
        where T : IEvent;

    IEventAggregatorScope CreateScope();
}
