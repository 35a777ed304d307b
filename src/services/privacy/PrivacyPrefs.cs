namespace Modules.Privacy;

/// <summary>The stored privacy state: the only preferences that outlive a deletion of the player's data.</summary>
public static class PrivacyPrefs
{
    const string WasPrivacyPopupsShownKey = "was_privacy_popups_shown";
    const string IsUserConsentAvailableKey = "is_user_consent_available";
    const string IsLastPositionInEuropeKey = "is_last_position_in_europe";
    const string WasPersonalDataDeletedKey = "was_personal_data_deleted";
    const string WasIdfaSavedOnServerKey = "was_idfa_saved_on_server";
    const string UserIdKey = "user_id_gdpr";
    const string SavedIdfaKey = "saved_idfa";
    const string SavedFirebaseIdKey = "saved_firebase_id";

    /// <summary>The player has answered the consent dialog.</summary>
    public static bool WasPrivacyPopupsShown
    {
        get => CustomPrefs.GetBool(WasPrivacyPopupsShownKey, false);
        set => CustomPrefs.SetBool(WasPrivacyPopupsShownKey, value);
    }

    public static bool IsUserConsentAvailable
    {
        get => CustomPrefs.GetBool(IsUserConsentAvailableKey, true);
        set => CustomPrefs.SetBool(IsUserConsentAvailableKey, value);
    }

    /// <summary>The last answer of the location check, which stands in for it offline.</summary>
    public static bool IsLastPositionInEurope
    {
        get => CustomPrefs.GetBool(IsLastPositionInEuropeKey, true);
        set => CustomPrefs.SetBool(IsLastPositionInEuropeKey, value);
    }

    public static bool WasPersonalDataDeleted
    {
        get => CustomPrefs.GetBool(WasPersonalDataDeletedKey, false);
        set => CustomPrefs.SetBool(WasPersonalDataDeletedKey, value);
    }

    /// <summary>The consent server holds the player's answer.</summary>
    public static bool WasIdfaSavedOnServer
    {
        get => CustomPrefs.GetBool(WasIdfaSavedOnServerKey, false);
        set => CustomPrefs.SetBool(WasIdfaSavedOnServerKey, value);
    }

    /// <summary>The player's id on the consent server.</summary>
    public static string UserId
    {
        get => CustomPrefs.GetString(UserIdKey, "");
        set => CustomPrefs.SetString(UserIdKey, value);
    }

    /// <summary>The advertising identifier that the server last took.</summary>
    public static string SavedIdfa
    {
        get => CustomPrefs.GetString(SavedIdfaKey, "");
        set => CustomPrefs.SetString(SavedIdfaKey, value);
    }

    /// <summary>The analytics id that the server last took.</summary>
    public static string SavedFirebaseId
    {
        get => CustomPrefs.GetString(SavedFirebaseIdKey, "");
        set => CustomPrefs.SetString(SavedFirebaseIdKey, value);
    }

    /// <summary>Wipes every other preference of the game.</summary>
    public static void ClearAllOthers()
    {
        var texts = (UserId, SavedIdfa, SavedFirebaseId);
        var answer = (WasPrivacyPopupsShown, IsUserConsentAvailable, IsLastPositionInEurope);
        var server = (WasPersonalDataDeleted, WasIdfaSavedOnServer);

        CustomPrefs.DeleteAll();

        (UserId, SavedIdfa, SavedFirebaseId) = texts;
        (WasPrivacyPopupsShown, IsUserConsentAvailable, IsLastPositionInEurope) = answer;
        (WasPersonalDataDeleted, WasIdfaSavedOnServer) = server;

        // The wipe is on disk already, and the dialog that follows can only be left by ending the process.
        Preferences.Flush();
    }
}
