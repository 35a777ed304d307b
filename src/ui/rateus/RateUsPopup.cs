/*
 * Lets the player pick a number of stars and then confirm. The static Show marks the question as
 * asked and opens the popup as an overlay. A press on a star goes through ChooseRating to
 * ShowRating, which keeps the number for Rate to judge.
 */
using Modules.General;

namespace Modules.UiKit;

/// <summary>Asks for a rating, once per installation. Only a good one leads to the store page.</summary>
public class RateUsPopup : UiPopup
{
    /// <summary>
    /// Three stars only mark the game as rated, while four also open the store page.
    /// </summary>
    public const int StartCountToSendRating = 4;

    public Button closePopupButton = null!;
    public Button nextStateButton = null!;
    public StateButton rateStateButton;

    /// <summary>Lowest rating first.</summary>
    public List<StarButton> starButtons = [];

    /// <summary>
    /// Keeps the very delegates that were subscribed, since equal-looking new lambdas would not
    /// remove them.
    /// </summary>
    Action[] starListeners = [];
    int currentRateStars;

    /// <summary>Returns false when the player has been asked before.</summary>
    public static bool Show()
    {
        // Also fails without a statistics manager, as the question could not then be marked as
        // asked.
        if (Services.StatisticsManager is not { WasGameRateShown: false } statistics)
            return false;

        statistics.WasGameRateShown = true;
        UiManager.Instance.PopupManager.Show<RateUsPopup>(UiPopupType.RateUs, isOverlayPopup: true);
        return true;
    }

    /// <summary>
    /// Starts with no star filled and the rate button replaced by its inactive look.
    /// </summary>
    protected override void WhenStarted() => ShowRating(0);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // Positions count from 0 and ratings from 1, so the first star gives 1.
        starListeners = [.. starButtons.Select((_, index) => (Action)(() => ChooseRating(index + 1)))];
        foreach ((StarButton star, Action listener) in starButtons.Zip(starListeners))
            star.button.Clicked += listener;
        closePopupButton.Clicked += ClosePopup;
        nextStateButton.Clicked += ClosePopup;
        rateStateButton.activeButton.Clicked += Rate;
    }

    protected override void WhenDisabled()
    {
        // Pairs stars and listeners by position, so starButtons must keep its order and length
        // while the popup is enabled.
        foreach ((StarButton star, Action listener) in starButtons.Zip(starListeners))
            star.button.Clicked -= listener;
        closePopupButton.Clicked -= ClosePopup;
        nextStateButton.Clicked -= ClosePopup;
        rateStateButton.activeButton.Clicked -= Rate;
        base.WhenDisabled();
    }

    protected virtual void ClosePopup() => UiManager.Instance.PopupManager.HideCurrent();

    void ChooseRating(int stars)
    {
        foreach (StarButton star in starButtons)
            star.bounceAnimator.Enabled = false;
        ShowRating(stars);
    }

    void ShowRating(int stars)
    {
        currentRateStars = stars;
        // For 3 stars, positions 0, 1 and 2 are filled and the rest are cleared.
        for (int i = 0; i < starButtons.Count; i++)
            starButtons[i].fillStar.Owner.IsActive = i < stars;
        rateStateButton.SetActive(stars > 0);
    }

    void Rate()
    {
        if (currentRateStars < StartCountToSendRating)
            RateUsService.Instance.SetRated();
        else
            RateUsService.Instance.RateApp();
        ClosePopup();
    }
}
