namespace Modules.Privacy;

/// <summary>Brings the consent server's record up to date: the player's answer, and the ids it applies to.</summary>
sealed class ConsentUploads
{
    public ConsentUploads()
    {
        Agreement = new RetriedSend(SendAgreementMessage);
        AddIdfa = new RetriedSend(SendAddUserIdfaMessage);
        AddFirebaseId = new RetriedSend(SendAddUserFirebaseIdMessage);
    }

    /// <summary>This run's advertising identifier.</summary>
    public string Idfa { get; set; } = "";
    public string FirebaseId { get; set; } = "";
    public RetriedSend Agreement { get; }
    public RetriedSend AddIdfa { get; }
    public RetriedSend AddFirebaseId { get; }

    /// <summary>An empty id, or a player that the server does not know, leaves nothing to send.</summary>
    static void SendId(
        string id,
        Action<string, string, Action<bool>> post,
        Action<string> markSaved,
        Action<bool> report
    )
    {
        if (id.Length == 0 || PrivacyPrefs.UserId.Length == 0)
        {
            report(true);
            return;
        }

        post(PrivacyPrefs.UserId, id, isSaved =>
        {
            if (isSaved)
                markSaved(id);

            report(isSaved);
        });
    }

    void SendAgreementMessage(Action<bool> report)
    {
        var idfa = Idfa;
        ConsentServer.PostAgreement(idfa, PrivacyPrefs.IsUserConsentAvailable, userId =>
        {
            if (userId != null)
            {
                PrivacyPrefs.SavedIdfa = idfa;
                PrivacyPrefs.WasIdfaSavedOnServer = true;
                PrivacyPrefs.UserId = userId;
            }

            report(userId != null);
        });
    }

    void SendAddUserIdfaMessage(Action<bool> report) =>
        SendId(Idfa, ConsentServer.PostIdfa, id => PrivacyPrefs.SavedIdfa = id, report);

    void SendAddUserFirebaseIdMessage(Action<bool> report) =>
        SendId(FirebaseId, ConsentServer.PostFirebaseId, id => PrivacyPrefs.SavedFirebaseId = id, report);
}
