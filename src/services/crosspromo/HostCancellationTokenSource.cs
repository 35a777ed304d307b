namespace CrossPromo;

/// <summary>A cancellation source whose delay runs on the engine's clock.</summary>
public sealed class HostCancellationTokenSource : CancellationTokenSource
{
    public HostCancellationTokenSource() { }

    public HostCancellationTokenSource(int millisecondsDelay)
        : this(TimeSpan.FromMilliseconds(millisecondsDelay)) { }

    public HostCancellationTokenSource(TimeSpan delay)
        : base(delay, Clock.Provider) { }
}
