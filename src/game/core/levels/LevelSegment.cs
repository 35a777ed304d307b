/// <summary>The root of a segment template: counts its kills and boss damage, and pauses or resets all that is in it.</summary>
public sealed class LevelSegment : Component
{
    public const int UnlimitedBullets = -1;

    /// <summary>
    /// Seconds the bosses stay in view after enough damage has decided the segment. ResetSegment
    /// can call the teleport off within that time.
    /// </summary>
    const float BossTeleportationDelay = 1.25f;

    /// <summary>Where the player's stand goes.</summary>
    public SceneObject shootRoot = null!;

    /// <summary>
    /// Holds just the bosses that Enlist gave hit points. A boss switched off there is not in it,
    /// so showing and hiding pass it by.
    /// </summary>
    readonly List<CharacterBoss> bosses = [];
    List<LevelObject> levelObjects = [];
    CharactersData.CharactersGroup group;
    /// <summary>
    /// Filled by Enlist and kept through ResetSegment, which zeroes only KillCount, because the
    /// same enemies stand up again.
    /// </summary>
    int killEnemyCount;
    /// <summary>
    /// Boss damage that wins the segment. At float.MaxValue, or with no boss listed, ShotsToWin
    /// falls back to the enemy count. Otherwise it rounds up: 250 damage at 100 a bullet is 2.5, so
    /// 3 shots.
    /// </summary>
    float damageToCompleteLevel;
    float currentEncounteredDamage;
    /// <summary>
    /// Stays true through a reset, so bosses that have made their entrance are back at once in the
    /// next attempt.
    /// </summary>
    bool wasHiddenElementsShown;
    Tween? pendingPause;
    Tween? pendingTeleport;
    IAudioSourceWrapper? zombiesWrapper;

    /// <summary>
    /// A static event outlives the scene, so its handlers are dropped when the runtime stops and
    /// cannot leak into the next run.
    /// </summary>
    static LevelSegment() => Runtime.Stopped += () => OnClear = null;

    /// <summary>The segment is decided, either way. It may be raised more than once.</summary>
    public static event Action<LevelSegment>? OnClear;

    public LevelSegmentType SegmentType { get; private set; }
    public int BulletCount { get; set; }
    public int KillCount { get; private set; }
    public float SegmentTime { get; private set; }
    public bool IsCivilianKilled { get; private set; }

    public SceneObject ShootRoot => shootRoot;
    /// <summary>
    /// Never below zero, so a kill beyond the count cannot show a negative number or undo the win.
    /// </summary>
    public int KillLeft => Math.Max(killEnemyCount - KillCount, 0);
    public bool IsSuccessSegment => KillLeft == 0 && !IsCivilianKilled;

    /// <summary>The fewest bullets that win the segment: one for each enemy, or the boss hits it asks for.</summary>
    public int ShotsToWin =>
        bosses.Count > 0 && damageToCompleteLevel < float.MaxValue
            ? (int)Math.Ceiling(damageToCompleteLevel / Data.BulletFlight.BulletDamage)
            : killEnemyCount;

    /// <summary>
    /// Must not be read between a finish and the next preload, when the service has no level.
    /// </summary>
    static Level ActiveLevel => Services.Level.ActiveLevel!;

    /// <summary>Without <paramref name="bossHp"/>, a boss in the template stays out of the game.</summary>
    public void Initialize(LevelSegmentType segmentType, int bulletCount, float damageToComplete, float? bossHp = null)
    {
        SegmentType = segmentType;
        BulletCount = bulletCount;
        damageToCompleteLevel = damageToComplete;
        CollectLevelObjects();
        bosses.Clear();

        foreach (var levelObject in levelObjects)
        {
            levelObject.Initialize();
            if (levelObject is Character character)
                Enlist(character, bossHp);
        }
        // Comes last because a change of skins resets the segment, which needs initialized objects
        // and the finished boss list.
        DressCharacters(Services.Ua);
    }

    /// <summary>Dresses the characters in another group's skins, which starts the segment afresh.</summary>
    public void UpdateCharacters(CharactersData.CharactersGroup group)
    {
        // The field begins at the enum's default value, so a fresh segment asked for that group
        // keeps its template's characters and is not reset.
        if (group == this.group)
            return;

        this.group = group;
        var skins = Data.Characters.GetGroupInfoBuGroupType(group);
        foreach (var character in levelObjects.OfType<Character>())
        {
            // The class is tested before the character type, so a CharacterZombie gets the zombie
            // skin whatever its type says. Only characters of no special class are split into
            // civilian and regular.
            var skin = character switch
            {
                CharacterBoss => skins.bossCharacter,
                CharacterWithBomb => skins.bombCharacter,
                CharacterZombie => skins.zombieCharacter,
                { CharacterType: LevelCharacterType.Civilian } => skins.civilianCharacter,
                _ => skins.regularCharacter,
            };
            // A skin without a template leaves the character looking as it did.
            if (Data.Characters.GetCharacterTemplateByType(skin) is { } template)
                character.UpdateSkin(template);
            (character as CharacterWithBomb)?.UpdateBombs();
        }

        // A skin brings level objects of its own, such as a bomb.
        CollectLevelObjects();
        ResetSegment();
    }

    public void ResetSegment()
    {
        foreach (var levelObject in levelObjects)
            levelObject.ResetState();

        KillCount = 0;
        IsCivilianKilled = false;
        currentEncounteredDamage = 0;
        // A teleport still waiting from the last attempt would hide the bosses up to 1.25 seconds
        // into the new one.
        pendingTeleport?.Kill();
        pendingTeleport = null;
        foreach (var boss in bosses)
        {
            boss.Hide();
            // Hit points come from the level's running total, which CharacterBoss_OnBossDamaged
            // lowers. Nothing here gives back the damage of the last attempt, so a caller that
            // wants it undone must restore BossHp before the reset.
            boss.Initialize(ActiveLevel.BossHp, ActiveLevel.MaxBossHp);
        }
        if (wasHiddenElementsShown)
            SetBossesPresent(true);
    }

    /// <summary>The bosses make their entrance.</summary>
    public void ShowActiveElements()
    {
        SetBossesPresent(true);
        wasHiddenElementsShown = true;
    }

    /// <summary>Physics follows at once, the level objects at the next tween update, so that the last request of a frame wins.</summary>
    public void Pause(bool isPause)
    {
        Physics.IsSimulating = !isPause;
        pendingPause?.Kill();
        // The list is read when the delay fires, not when Pause is called, so objects collected
        // after a change of skins in between are paused too.
        pendingPause = Tween
            .Delay(0, () => levelObjects.ForEach(levelObject => levelObject.Pause(isPause)))
            .InRealTime()
            .WithTarget(this);
        GameSounds.SetPaused(zombiesWrapper, isPause, this);
    }

    /// <summary>Stops counting, though the segment stays in view.</summary>
    public void DisposeActiveElements()
    {
        // WhenDisabled calls this again. Removing a handler that is already gone does nothing, so
        // the events may be left twice.
        Character.OnKill -= Character_OnKill;
        CharacterBoss.OnBossDamaged -= CharacterBoss_OnBossDamaged;
        StopZombieSound();
    }

    /// <summary>Swaps the first direct child on the ground layer for the theme's platform.</summary>
    public void UpdateGround(ThemeInfo info)
    {
        // A later swap finds the new platform only if that is itself a direct child on the ground
        // layer.
        var ground = Owner.Children.FirstOrDefault(child => child.IsAlive() && child.Layer == LayerManager.GroundLayer);
        if (ground == null)
            return;

        var platform = Template.Instantiate(info.groundPlatform, ground.Position, ground.Rotation, Owner);
        platform.LocalScale = ground.LocalScale;
        ground.Destroy();
    }

    protected override void WhenEnabled()
    {
        // These events are static and report characters of all segments, so the handlers must be
        // removed on disable or the segment goes on counting.
        Character.OnKill += Character_OnKill;
        CharacterBoss.OnBossDamaged += CharacterBoss_OnBossDamaged;
        Services.Ua.OnSettingsUpdated += DressCharacters;
        GameManager.Instance.OnGameStateChanged += GameManager_OnGameStateChanged;
    }

    protected override void WhenDisabled()
    {
        DisposeActiveElements();
        Services.Ua.OnSettingsUpdated -= DressCharacters;
        GameManager.InstanceIfExist?.OnGameStateChanged -= GameManager_OnGameStateChanged;
    }

    protected override void EachFrame()
    {
        // ResetSegment leaves this sum alone, so it covers every attempt on the segment.
        if (GameManager.Instance.CurrentGameStateType.IsInGameState())
            SegmentTime += Clock.Delta;
    }

    void CollectLevelObjects() => levelObjects = Owner.GetAllInChildren<LevelObject>(includeInactive: true);

    void Enlist(Character character, float? bossHp)
    {
        if (character is CharacterBoss boss)
        {
            // Returns before the count, so an absent boss is not needed for the win. A template
            // with a boss and three regulars asks for three kills without boss hit points, and
            // four with them.
            if (bossHp is not { } hp)
            {
                boss.Owner.IsActive = false;
                return;
            }
            boss.Initialize(hp, ActiveLevel.MaxBossHp);
            bosses.Add(boss);
        }

        if (character.CharacterType != LevelCharacterType.Civilian)
            killEnemyCount++;
        // One walking sound serves the whole segment, however many zombies it holds.
        if (character is CharacterZombie)
            zombiesWrapper ??= GameSounds.Play(SoundKeys.ZombiesWalking, Owner.Position);
    }

    void DressCharacters(UaService ua) =>
        UpdateCharacters(ua.TryGetCharacter(out var forced) ? forced : Data.Characters.CurrentCharactersGroup);

    void SetBossesPresent(bool arePresent) => bosses.ForEach(boss => boss.SetAppearState(arePresent));

    void StopZombieSound()
    {
        GameSounds.Stop(zombiesWrapper);
        zombiesWrapper = null;
    }

    void GameManager_OnGameStateChanged(GameStateType state)
    {
        // The flag keeps a later return to ShootDefault from playing the entrance again.
        if (state == GameStateType.ShootDefault && !wasHiddenElementsShown && this.IsAlive())
            ShowActiveElements();
    }

    void Character_OnKill(Character character)
    {
        // While the stand glides on, people of the last segment may still be dying.
        if (!character.Owner.IsWithin(Owner))
            return;

        if (character.CharacterType == LevelCharacterType.Civilian)
            CountCivilian();
        else
            CountEnemy();
    }

    void CountCivilian()
    {
        // The message appears for the first civilian only, while OnClear is raised for each.
        if (!IsCivilianKilled)
            FloatingMessageFactory.CreateCustomMessage(
                FloatingMessagesData.CustomMessageType.CivilianIsDead,
                FloatingMessageFactory.BannerAnchor
            );
        // Set before OnClear, so that a listener already finds IsSuccessSegment false.
        IsCivilianKilled = true;
        OnClear?.Invoke(this);
    }

    void CountEnemy()
    {
        KillCount++;
        GameUi.Hud?.SetExistsEnemiesCount(KillLeft);
        if (KillLeft > 0)
            return;

        // The last enemy is down, so the walking sound ends here and does not wait for the segment
        // to be disabled.
        StopZombieSound();
        OnClear?.Invoke(this);
    }

    void CharacterBoss_OnBossDamaged(float damage)
    {
        currentEncounteredDamage += damage;
        ActiveLevel.BossHp -= damage;
        // With 50 damage to reach and hits of 20, the sums are 20, 40 and 60, so the third hit
        // decides the segment.
        if (currentEncounteredDamage < damageToCompleteLevel)
            return;

        // Counts all enemies as killed, though the boss may still stand, because KillLeft and
        // IsSuccessSegment go by this number.
        KillCount = killEnemyCount;
        OnClear?.Invoke(this);
        // Later hits find the field set and do not start a second delay. Only ResetSegment clears
        // it, so the bosses leave once per attempt.
        pendingTeleport ??= Tween.Delay(BossTeleportationDelay, () => SetBossesPresent(false)).WithTarget(this);
    }
}
