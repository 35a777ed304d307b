namespace Foundation.Ioc;

/// <summary>Marks a class that can be published.</summary>
public interface IEvent;
