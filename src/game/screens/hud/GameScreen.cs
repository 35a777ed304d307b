/// <summary>The in-level screen. The level and the shot handler push their changes into it.</summary>
public sealed class GameScreen : UiScreen
{
    const float KeyConfettiSeconds = 5;

    public Button pauseButton = null!;
    public Button restartButton = null!;
    public Label levelText = null!;
    public Label killCountText = null!;

    // Each row has a holder, hidden while the row is empty, and a root whose children are all replaced.
    public SceneObject stagesHolder = null!;
    public SceneObject stagesRoot = null!;
    public GameStageItem stagesTemplate = null!;
    public SceneObject keysHolder = null!;
    public SceneObject keysRoot = null!;
    public GameKeyItem keyTemplate = null!;
    public SceneObject bulletsHolder = null!;
    public SceneObject bulletsRoot = null!;
    public GameBulletItem bulletTemplate = null!;

    public AccuracyView accuracyView = null!;
    public Image enemyImage = null!;
    public Image enemyBossImage = null!;
    public ProgressBar bossHpBar = null!;
    public SceneObject killCounterRoot = null!;

    /// <summary>
    /// The pips of each row in display order, index 0 at the front. BuildRow destroys the old pips,
    /// so its result must replace the list at once, or later loops would touch dead objects.
    /// </summary>
    List<GameStageItem> stages = [];
    List<GameKeyItem> keys = [];
    List<GameBulletItem> bullets = [];

    public AccuracyView AccuracyView => accuracyView;

    public void Initialize(int useAmmoAmount, int currentLevel, int stageCount, int keyCount)
    {
        levelText.Text = $"LEVEL {currentLevel}";
        stages = BuildRow(stagesHolder, stagesRoot, stagesTemplate, stageCount);
        keys = BuildRow(keysHolder, keysRoot, keyTemplate, keyCount);
        SetBulletsAmount(useAmmoAmount);
        // Has to follow the building of the key row, because it fills the pips in that list. It is
        // forced, so keys the player already owns appear without confetti.
        RefreshKeys();

        var level = Services.Level.ActiveLevel;
        // With no active level this is false, and the ordinary enemy icon and kill counter are
        // shown.
        var isBossLevel = level is { IsBossLevel: true };
        enemyBossImage.Owner.IsActive = bossHpBar.Owner.IsActive = isBossLevel;
        enemyImage.Owner.IsActive = killCounterRoot.IsActive = !isBossLevel;
        // The bar's event brings only later changes, so the starting value is read from the level
        // here.
        if (isBossLevel)
            UpdateBossHpBar(level!.BossHpFraction);
    }

    /// <summary>
    /// Rebuilds the row, so the count becomes its new length, and then fills every pip. To show
    /// bullets being spent use SetCurrentBullets, which keeps the length.
    /// </summary>
    public void SetBulletsAmount(int ammoCount)
    {
        bullets = BuildRow(bulletsHolder, bulletsRoot, bulletTemplate, ammoCount);
        SetCurrentBullets(ammoCount);
    }

    /// <summary>Bullets are spent from the front of the row.</summary>
    public void SetCurrentBullets(int ammoCount)
    {
        // With 5 pips and 3 bullets left, the pips ask for at least 5, 4, 3, 2 and 1 bullets in
        // turn, so the first two are empty and the last three filled.
        for (var i = 0; i < bullets.Count; i++)
            bullets[i].SetFilled(ammoCount >= bullets.Count - i);
    }

    /// <summary>
    /// Only the stages before the index are filled: index 2 fills the first two and leaves the
    /// current one empty. An index equal to the number of stages fills the whole row.
    /// </summary>
    public void SetCurrentStage(int index)
    {
        for (var i = 0; i < stages.Count; i++)
            stages[i].SetFilled(i < index);
    }

    public void SetExistsEnemiesCount(int countKill) => killCountText.Text = countKill.ToString();

    public void RefreshKeys() => SetCurrentKeys(Services.PlayerData.Keys, isForce: true);

    /// <summary>Unless forced, a slot bursts as it fills.</summary>
    public void SetCurrentKeys(int count, bool isForce)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            // IsFilled has to be read before SetFilled below changes it. That way only a slot
            // filled by this very call bursts, not those filled earlier.
            if (i < count && !keys[i].IsFilled && !isForce)
                Services.Vfx.CreateVfx(VfxService.VfxType.ConfettiUi, keys[i].FlightKeySlotRoot, KeyConfettiSeconds);
            keys[i].SetFilled(i < count);
        }
    }

    public void UpdateBossHpBar(float percent) => bossHpBar.Progress = percent;

    /// <summary>Where a flying key should land, in the interface camera's world.</summary>
    public Vector3 GetFreeSlotKeyPosition() =>
        keys.Count == 0
            ? Vector3.Zero
            : keys[Math.Clamp(Services.PlayerData.Keys, 0, keys.Count - 1)].FlightKeySlotRoot.Position;

    /// <summary>
    /// Key and boss changes reach the screen only while it is enabled. What happened in between is
    /// caught up by RefreshKeys and Initialize, which read the current values.
    /// </summary>
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        pauseButton.Clicked += OpenSettings;
        restartButton.Clicked += Restart;
        Services.PlayerData.OnKeysChanged += ShowCollectedKey;
        Level.OnBossHpChanged += UpdateBossHpBar;
    }

    /// <summary>
    /// Must undo each subscription made in WhenEnabled, otherwise the next enabling would add a
    /// second handler and one click would act twice.
    /// </summary>
    protected override void WhenDisabled()
    {
        pauseButton.Clicked -= OpenSettings;
        restartButton.Clicked -= Restart;
        Services.PlayerData.OnKeysChanged -= ShowCollectedKey;
        Level.OnBossHpChanged -= UpdateBossHpBar;
        base.WhenDisabled();
    }

    static void OpenSettings() => GameUi.ShowPopup(UiPopupType.Settings, HoldLevelWhileShown);

    // However the box goes, the level goes on once it has gone.
    static void HoldLevelWhileShown(UiPopup box)
    {
        // With no level running there is nothing to hold, and the box gets no callback.
        if (Services.Level.ActiveLevel is not { } level)
            return;

        level.Hold(true);
        // The callback keeps the level that was held, so the release goes to that same one even if
        // another is active by the time the box is hidden.
        box.AddHiddenCallback(() => level.Hold(false));
    }

    static void Restart() => Services.Level.ActiveLevel?.ResetActiveSegment();

    /// <summary>
    /// Replaces the children of the root with the given number of empty pips and returns them in
    /// order. An amount of zero or less hides the holder and returns an empty list, which the loops
    /// over the row simply skip.
    /// </summary>
    static List<T> BuildRow<T>(SceneObject holder, SceneObject root, T template, int amount)
        where T : HudPip
    {
        root.DestroyAllChildren();
        holder.IsActive = amount > 0;
        var row = new List<T>();
        for (var i = 0; i < amount; i++)
        {
            row.Add(Template.Instantiate(template, root));
            // Puts the pip into its empty look, whichever look the template was saved with.
            row[i].SetFilled(false);
        }
        return row;
    }

    void ShowCollectedKey() => SetCurrentKeys(Services.PlayerData.Keys, isForce: false);
}
