namespace Velmara.Plugin;

/// <summary>Runs a full-screen ad in real time, and holds the game under it.</summary>
sealed class AdCard(AdCardView view, Action<AdOutcome> whenClosed) : Component
{
    const float RewardSeconds = 3;
    const float InterstitialSeconds = 1;

    // The show report goes through the loop's queue and then the game's scheduler. Both stop once the game is held,
    // and the game must have heard the report by then: that is what mutes its sound.
    const int FramesForShowReport = 3;

    IDisposable? hold;

    public static AdCard Show(AdKind kind, int turn, Action<AdOutcome> whenClosed)
    {
        var view = Overlays.Show<AdCardView>(Overlays.AdCard);
        view.ads.TurnTo(turn);
        view.countdown.IsActive = kind == AdKind.Rewarded;

        var card = view.Owner.Add(new AdCard(view, whenClosed));
        card.StartRoutine(card.HoldGame());
        card.StartRoutine(kind == AdKind.Rewarded ? card.CountDownToReward() : card.WaitForClose());
        return card;
    }

    IEnumerator<Wait> HoldGame()
    {
        for (var frame = 0; frame < FramesForShowReport; frame++)
            yield return Wait.Frame;
        hold = Loop.Hold();
    }

    IEnumerator<Wait> CountDownToReward()
    {
        view.closeButton.Clicked += () => Close(AdOutcome.Skip);
        for (var left = RewardSeconds; left > 0; left -= Clock.RealDelta)
        {
            view.countdownText.Text = $"Reward in {Maths.CeilToInt(left)}";
            view.countdownFill.FillAmount = 1 - left / RewardSeconds;
            yield return Wait.Frame;
        }
        Close(AdOutcome.Success);
    }

    IEnumerator<Wait> WaitForClose()
    {
        view.closeButton.Owner.IsActive = false;
        yield return Wait.RealSeconds(InterstitialSeconds);
        view.closeButton.Owner.IsActive = true;
        view.closeButton.Clicked += () => Close(AdOutcome.Success);
    }

    void Close(AdOutcome outcome)
    {
        // Stopped first: a countdown that ended in the frame of a click would report, and pay, a second time.
        StopRoutines();
        Owner.IsActive = false;
        Owner.Destroy();
        hold?.Dispose();
        whenClosed(outcome);
    }
}
