namespace Modules.Dravo;

/// <summary>Passes the engine's notifications on to a host. Destroying its object quits the host.</summary>
public sealed class CommonAppHostBehaviour : Component
{
    CommonAppHost? appHost;

    internal static void Create(CommonAppHost appHost)
    {
        var owner = Scene.Create("DravoAppHost");
        owner.Add<CommonAppHostBehaviour>().appHost = appHost;
        owner.SurvivesSceneLoads = true;
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
        if (isPaused)
            appHost?.ProcessAppPause();
        else
            appHost?.ProcessAppResume();
    }

    protected override void EachFrame() => appHost?.ProcessUpdate();

    protected override void WhenDestroyed() => appHost?.ProcessAppQuit();
}
