namespace Modules.Privacy;

/// <summary>An optional analytics provider that hears of the consent dialogs and has an id for the consent server.</summary>
public interface IPrivacyAnalytics
{
    event Action? OnInitialize;

    void LogEvent(string eventName);

    void FetchInstanceId(Action<string?> callback);
}
