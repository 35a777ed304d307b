namespace Modules.General;

static class ConsentGuard
{
    /// <summary>Whether a provider may start. One started before consent is settled ends the application.</summary>
    public static bool Admits(bool isConsentSettled)
    {
        if (isConsentSettled)
            return true;

        // Not the debug log: this must show in every build.
        Log.Error("You should call SetUserConsent method before Initialize!");
        App.Quit();
        return false;
    }
}
