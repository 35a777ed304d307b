namespace Modules.Dravo;

/// <summary>All plug-ins of a layer are configured, then all are run, before the next lower layer begins.</summary>
public interface IAppHostPlugin
{
    AppHostLayer Layer { get; }

    /// <summary>Called when the plug-in is added to a builder.</summary>
    void Setup(IAppHostBuilder appHostBuilder);

    Task ConfigureAsync(IAppHost appHost);

    Task RunAsync(IAppHost appHost);
}
