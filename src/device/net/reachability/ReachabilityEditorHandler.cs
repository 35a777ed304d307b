/*
 * Compares the engine's connection with the last one seen, once a second, and tells the editor
 * source when it differs. Initialize must come first: it sets the source, the starting value and
 * the token, then starts the loop. The loop runs until StopChecking cancels that token.
 */
namespace Modules.Networking;

/// <summary>The polling loop of a <see cref="ReachabilityEditor"/>.</summary>
public sealed class ReachabilityEditorHandler
{
    const float NetworkReachabilityCheckFrequency = 1;

    ReachabilityEditor? reachability;
    Connection applicationNetworkReachability;
    CancellationTokenSource? cancellationTokenSource;

    public Connection ApplicationNetworkReachability
    {
        get => applicationNetworkReachability;
        // Only a change is reported. The field is written first, so a listener that reads the
        // property sees the new value.
        set
        {
            if (value == applicationNetworkReachability)
                return;

            applicationNetworkReachability = value;
            reachability?.InternetReachabilityChanged(value);
        }
    }

    public void Initialize(ReachabilityEditor editor)
    {
        reachability = editor;
        // Written to the field and not the property, so the starting value is not reported as a
        // change.
        applicationNetworkReachability = Connectivity.Current;
        cancellationTokenSource = new CancellationTokenSource();
        // Not awaited, as the loop has no end of its own. Its first check runs inside this call,
        // before the first delay.
        _ = CheckNetworkReachability(cancellationTokenSource.Token, NetworkReachabilityCheckFrequency);
    }

    /// <param name="frequency">Seconds between two checks.</param>
    public async Task CheckNetworkReachability(CancellationToken token, float frequency)
    {
        var milliseconds = (int)TimeSpan.FromSeconds(frequency).TotalMilliseconds;
        while (!token.IsCancellationRequested)
        {
            ApplicationNetworkReachability = Connectivity.Current;
            // Cancelling ends the delay without an exception, and the loop then leaves through its
            // condition.
            await Http.TaskExtensions.DelayWithoutException(milliseconds, token);
        }
    }

    public void StopChecking() => cancellationTokenSource?.Cancel();
}
