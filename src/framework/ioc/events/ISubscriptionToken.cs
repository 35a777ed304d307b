namespace Foundation.Ioc;

/// <summary>Ends the subscription it was returned for, or any equal one.</summary>
public interface ISubscriptionToken;
