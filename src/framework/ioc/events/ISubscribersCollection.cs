using System.Diagnostics.CodeAnalysis;

namespace Foundation.Ioc;

/// <summary>A set of subscribers. Each is removed by its token, or through the same form that added it.</summary>
public interface ISubscribersCollection
{
    int SubscribersCount { get; }

    /// <summary>Subscribes to events published as exactly <typeparamref name="T"/>.</summary>
    [return: NotNullIfNotNull(nameof(subscriber))]
    ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber)
        where T : IEvent;

    /// <summary>Subscribes to events published as exactly <typeparamref name="T"/>.</summary>
    [return: NotNullIfNotNull(nameof(subscriber))]
    ISubscriptionToken? AddSubscriber<T>(Func<T, Task?>? subscriber)
        where T : IEvent;

    /// <summary>Subscribes to every event for which the object is an <see cref="IEventSubscriber{T}"/>.</summary>
    [return: NotNullIfNotNull(nameof(subscriber))]
    ISubscriptionToken? AddSubscriber(object? subscriber);

    bool RemoveSubscriber(ISubscriptionToken? token);

    bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber)
        where T : IEvent;

    bool RemoveSubscriber<T>(Func<T, Task?>? subscriber)
        where T : IEvent;

    bool RemoveSubscriber(object? subscriber);
}
