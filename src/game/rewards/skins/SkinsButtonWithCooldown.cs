/// <summary>The video button that gives a skin, and then counts down to the next one.</summary>
public sealed class SkinsButtonWithCooldown : Component
{
    public const string Placement = "skins_rewarded";
    const float MostSecondsShown = 362439;

    /// <summary>Must lie under <see cref="activeState"/>: nothing else keeps it from being pressed.</summary>
    public SingleRewardedVideoButtonCustom rewardButton = null!;
    public SceneObject activeState = null!;
    public SceneObject inactiveState = null!;
    public Label counter = null!;

    /// <summary>
    /// True while time is left on the countdown. EachFrame calls Refresh only then, and the Refresh
    /// that finds no time left ends the polling.
    /// </summary>
    bool isLocked;

    public event Action<AdActionResultType>? OnRewardedVideoShown;

    static float SecondsLeft => Data.Characters.LeftSecondsBeforeCanGetCharacterByRw;

    public void Initialize(string buttonPlacement) => rewardButton.Initialize(buttonPlacement);

    public void CheckButtonState(float timeLeft)
    {
        isLocked = timeLeft > 0;
        activeState.IsActive = !isLocked;
        inactiveState.IsActive = isLocked;
    }

    protected override void WhenEnabled()
    {
        rewardButton.OnRewardedVideoShown += RewardButton_OnRewardedVideoShown;
        Refresh();
    }

    protected override void WhenDisabled() => rewardButton.OnRewardedVideoShown -= RewardButton_OnRewardedVideoShown;

    protected override void EachFrame()
    {
        if (isLocked)
            Refresh();
    }

    void Refresh()
    {
        var left = SecondsLeft;
        if (left > 0)
        {
            // Fractions are dropped, so 3725.9 seconds read 01:02:05, and during the last second
            // the label shows 00:00:00 while the button is still locked.
            var shown = TimeSpan.FromSeconds((int)Math.Min(left, MostSecondsShown));
            // TotalHours keeps whole days in the hours: 90000 seconds read 25:00:00, where Hours
            // would give 01.
            counter.Text = $"{(int)shown.TotalHours:00}:{shown.Minutes:00}:{shown.Seconds:00}";
        }
        CheckButtonState(left);
    }

    void RewardButton_OnRewardedVideoShown(AdActionResultType result)
    {
        // Listeners get failures too, and they run before the cooldown is recorded.
        OnRewardedVideoShown?.Invoke(result);
        if (result != AdActionResultType.Success)
            return;

        // The flag sets EachFrame polling again; its Refresh then swaps the two states and fills
        // the counter if time is left.
        isLocked = true;
        Services.PlayerData.LastTimeSkinRwShown = Clock.Now;
    }
}
