namespace Foundation.Ioc;

/// <summary>Subscriptions that end together when the scope is disposed. It may be used again afterwards.</summary>
public interface IEventAggregatorScope : ISubscribersCollection, IDisposable;
