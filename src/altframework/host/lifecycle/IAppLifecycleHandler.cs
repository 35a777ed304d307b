namespace Modules.Dravo;

/// <summary>A resume follows every launch, and a pause comes before every quit.</summary>
public interface IAppLifecycleHandler
{
    void OnAppLaunch();
    void OnAppResume();
    void OnAppPause();
    void OnAppQuit();
}
