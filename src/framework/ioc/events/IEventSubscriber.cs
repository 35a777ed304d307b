/*
 * Receives a published event; a null task means nothing to await.
 */
namespace Foundation.Ioc;

public interface IEventSubscriber<in T>
    where T : IEvent
{
    Task? OnHandleEventAsync(T evt);
}
