/*
 * Builds the consent flow's popups and keeps count of them. ShowTerms and ShowConsent count their
 * own showing, then pass Show their buttons; Button wraps each click so that it is counted and the
 * caller's action runs, in that order, on the main loop. The counts stay in the preferences until
 * PopupCounters.Flush turns them into analytics events.
 */
namespace Modules.Privacy;

/// <summary>The native dialogs of the consent flow. None can be cancelled, and buttons answer on the main thread.</summary>
static class PrivacyDialogs
{
    const string Title = "Important";
    /// <summary>
    /// The terms and consent messages mention this label word for word, so a change here must be
    /// made in both texts too.
    /// </summary>
    const string Accept = "ACCEPT";
    const string TermsMessage = "By choosing ACCEPT, I agree with the Terms of Use and Privacy Policy.";
    const string ConsentMessage =
        "Tap ACCEPT to get better experience in the game and receive personalized ads. When you tap ACCEPT, you "
        + "let our ad partners to reach you with personalized ads, delivering high quality content that is "
        + "relevant to you, and process your data for this purpose. Such processing should help to ensure the "
        + "quality of relevant titles and improve experience of users.  Check out our privacy policy to know who "
        + "our ad partners are and what kind of data they process. You must be at least 16 years old to ACCEPT.";
    const string DeletedMessage =
        "Your data is being deleted. Please reinstall the game to start from the very beginning.";

    public static void ShowTerms(Action readTerms, Action accept)
    {
        PopupCounters.Count(PopupCounters.TermsOfUsePopupShowCount);
        Show(
            Title,
            TermsMessage,
            Button(
                "Terms of Use",
                VxAndroidButtonOnPopup.ButtonIndex.Neutral,
                PopupCounters.TermsOfUsePopupDetailsClickCount,
                readTerms
            ),
            Button(
                Accept,
                VxAndroidButtonOnPopup.ButtonIndex.Positive,
                PopupCounters.TermsOfUsePopupAcceptClickCount,
                accept
            )
        );
    }

    /// <summary>
    /// Answers true for Accept and false for Deny. As the dialog can't be cancelled, no third
    /// outcome reaches the caller.
    /// </summary>
    public static void ShowConsent(Action<bool> answer)
    {
        PopupCounters.Count(PopupCounters.ConsentPopupShowCount);
        Show(
            Title,
            ConsentMessage,
            Button("Deny", VxAndroidButtonOnPopup.ButtonIndex.Neutral, PopupCounters.ConsentPopupDenyClickCount, () =>
                answer(false)
            ),
            Button(
                Accept,
                VxAndroidButtonOnPopup.ButtonIndex.Positive,
                PopupCounters.ConsentPopupAcceptClickCount,
                () => answer(true)
            )
        );
    }

    /// <summary>
    /// Has no buttons and can't be dismissed, so the player stays on this message until the process
    /// ends. It is not counted.
    /// </summary>
    public static void ShowDataDeleted() => Show("Data removal", DeletedMessage);

    static void Show(string title, string message, params VxAndroidButtonOnPopup[] buttons) =>
        VxActivity.ShowPopup(title, message, isCancelable: false, buttons, isBoldAcceptButton: true);

    static VxAndroidButtonOnPopup Button(
        string label,
        VxAndroidButtonOnPopup.ButtonIndex index,
        string counter,
        Action clicked
    ) =>
        new()
        {
            label = label,
            index = index,
            clickCallback = () =>
                Loop.Post(() =>
                {
                    // Counting comes first, so the click is already stored if the action flushes
                    // the counters or throws. Count reads, adds and writes back, and doing that on
                    // one thread keeps two clicks from overwriting each other.
                    PopupCounters.Count(counter);
                    clicked();
                }),
        };
}
