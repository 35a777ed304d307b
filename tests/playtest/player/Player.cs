namespace Velmara.Playtest;

/// <summary>Gets through whatever is on the screen, one deed at a time.</summary>
sealed class Player
{
    const float ThinkingSeconds = 0.3f;
    const float SecondsPerLevel = 420;

    readonly Sitting sitting;
    readonly Habits habits;

    public Player(Sitting sitting, int seed, Pace? pace = null)
    {
        var dice = new Dice(seed);
        this.sitting = sitting;
        habits = new Habits(sitting, dice);
        Sniper = new Sniper(sitting, dice, pace ?? new InstantPace());
    }

    /// <summary>Raised with the name of whatever it is about to act on.</summary>
    public event Action<string>? Looking;

    public Sniper Sniper { get; }

    /// <summary>For a segment that somebody else has left in ruins.</summary>
    public bool StartsAgainWhenStuck { get; init; }

    /// <summary>The ids of the screens and popups it has had before it.</summary>
    public SortedSet<string> ScreensSeen { get; } = [];

    /// <exception cref="StallException">A level, with all that follows it, takes far too long.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        var (level, since) = (Sight.LevelsWon, Clock.RealTime);
        while (!isDone())
        {
            if (level != Sight.LevelsWon)
                (level, since) = (Sight.LevelsWon, Clock.RealTime);
            if (Clock.RealTime - since > SecondsPerLevel)
                throw new StallException(
                    $"Stuck at level {level + 1} in state {Sight.State} on {Sight.Popup?.Owner.Name ?? Sight.Screen?.Owner.Name ?? "no screen"}."
                );

            Act();
        }
    }

    void Act()
    {
        if (Scene.Find<DialogView>() != null || Scene.Find<AdCardView>() != null)
            Looking?.Invoke(Scene.Find<DialogView>() != null ? "Dialog" : "Ad");
        else if ((Sight.Popup?.Owner ?? Sight.Screen?.Owner) is { } shown)
            Looking?.Invoke(shown.Name);

        if (Scene.Find<DialogView>() is { } dialog)
            sitting.TryClick(
                Sight
                    .ClickableButtons(dialog.Owner)
                    .Find(button => button.Owner.GetInChildren<Label>()?.Text == "ACCEPT")
            );
        else if (Scene.Find<AdCardView>() is { } card)
            sitting.TryClick(card.countdown.IsActiveInHierarchy ? null : card.closeButton);
        else if (Sight.Popup is { } popup)
        {
            ScreensSeen.Add(popup.Owner.Name);
            habits.ClickAnything(popup.Owner);
        }
        else if (Sight.Screen is { } screen)
        {
            ScreensSeen.Add(screen.Owner.Name);
            if (screen is not GameScreen hud)
                habits.ActOn(screen);
            else if (Sight.CanShoot)
                Shoot(hud);
        }
        sitting.Wait(ThinkingSeconds);
    }

    void Shoot(GameScreen hud)
    {
        try
        {
            Sniper.Shoot();
        }
        catch (StallException stall) when (StartsAgainWhenStuck)
        {
            Console.WriteLine($"{stall.Message} Starting the segment again.");
            Sniper.Forget();
            sitting.TryClick(hud.restartButton);
        }
    }
}
