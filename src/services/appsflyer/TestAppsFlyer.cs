/*
 * Shows the configured application identifier and two buttons while the component is enabled,
 * subscribing to the debug overlay on enable and unsubscribing on disable.
 */
namespace Modules.AppsFlyer;

/// <summary>Drives the attribution bridge by hand from the debug overlay.</summary>
public sealed class TestAppsFlyer : Component
{
    protected override void WhenEnabled() => CustomGUI.OnDebugGUI += Draw;

    protected override void WhenDisabled() => CustomGUI.OnDebugGUI -= Draw;

    static void Draw()
    {
        CustomGUI.Label($"APP ID = {VxAppsFlyerSettings.AppID}");
        // Has an effect only if nothing has started the bridge in this run.
        if (CustomGUI.Button("Initialize "))
            VxAppsFlyerManager.Initialize();
        if (CustomGUI.Button("Send Event = TEST"))
            VxAppsFlyerManager.LogEvent("TEST", "080");
    }
}
