/// <summary>The bonus game's scene. It plays the prize slots in turn: a carrier arrives, is shot, and its box breaks.</summary>
public sealed class ShootMeasurer : Component
{
    public const int NoSlot = 0;

    const float BreakEffectSeconds = 1.5f;
    const float NextSlotDelay = 1.5f;

    public Camera shootMeasurerCamera = null!;
    public MeshView backgroundMeshRenderer = null!;

    ShootMeasurerFlyingObjectController flyingObjectController = null!;
    ShootMeasurerWeaponController weaponController = null!;
    Action? onFinishShootCallback;
    Sprite? lastPrizeIcon;
    IAudioSourceWrapper? flightRocketsSound;
    bool wasSimulating;

    static ShootMeasurer() =>
        Runtime.Stopped += () =>
        {
            OnShot = null;
            OnSlotPrizeChanged = null;
        };

    public static event Action? OnShot;

    /// <summary>The carrier of this slot has reached its place.</summary>
    public static event Action<int>? OnSlotPrizeChanged;

    /// <summary>Counted from 1.</summary>
    public int ActiveSlotPrize { get; set; }

    /// <summary>The slot whose carrier is in place and has not been shot at, or <see cref="NoSlot"/>.</summary>
    public int SlotAwaitingShot { get; private set; }
    public List<IPrize> ReceivedPrizes { get; set; } = [];
    public ShootMeasurerScreen? ShootMeasurerScreen => GameUi.Screens.GetActiveScreen<ShootMeasurerScreen>();

    public void Initialize(Action? onFinishShootCallback)
    {
        this.onFinishShootCallback = onFinishShootCallback;
        flyingObjectController.Initialize();
        ReceivedPrizes = [];
        ActiveSlotPrize = 1;
        UpdateBackgroundSize();
        SetSlotPrizeElements(ActiveSlotPrize);
    }

    public void UpdateBackgroundSize()
    {
        var background = backgroundMeshRenderer.Owner;
        var depth = background.Position.Z - shootMeasurerCamera.Owner.Position.Z;
        Services.Camera.GetFrustumEdges(shootMeasurerCamera, depth, out var edges);
        background.LocalScale = new Vector3(edges.rightEdge.X - edges.leftEdge.X, edges.upEdge.Y - edges.downEdge.Y, 1);
    }

    public void SetSlotPrizeElements(int slotPrize)
    {
        var sequence = Data.ShootMeasurer.SequenceElementsSlotPrizes;
        var pieces = sequence[Math.Min(slotPrize, sequence.Count) - 1];
        var prize = Services.ShootMeasurer.GetPrizeAtSlot(this, slotPrize - 1);

        flyingObjectController.CreateFlyingObjectWithPrize(pieces.flyingObjectType, pieces.prizeBoxType, prize, () =>
        {
            SlotAwaitingShot = slotPrize;
            OnSlotPrizeChanged?.Invoke(slotPrize);
        });
        weaponController.ShowWeapon(pieces.measurerWeaponType);
    }

    public void RunShoot()
    {
        var carrier = flyingObjectController.ActiveFlyingObject!;
        // The shot is paid for now, by the free turn or by a video, so its prize is stored now: a game that stops before
        // the hit keeps it. The hit only shows it.
        carrier.ClaimPrize();
        var shot = weaponController.ActiveWeapon!.Shoot(carrier.Owner.Position, () =>
            flightRocketsSound = GameSounds.Play(SoundKeys.CannonRocketFlying)
        );
        Tween
            .Sequence()
            .Append(shot)
            .AppendCall(() =>
            {
                carrier.Hit();
                StopRocketsSound();
            })
            .WithTarget(this);

        SlotAwaitingShot = NoSlot;
        OnShot?.Invoke();
    }

    public void ClaimPrize(IPrize prize)
    {
        lastPrizeIcon = Services.ShootMeasurer.ClaimPrizeOnShootMeasurer(prize);
        ReceivedPrizes.Add(prize);
    }

    /// <summary>Passes over the item that the carrier holds, so that the next bonus game offers another.</summary>
    public void SkipActivePrize()
    {
        if (
            flyingObjectController.ActiveFlyingObject.IsAlive()
            && flyingObjectController.ActivePrize is ShootMeasurerData.GiftWeightedPrize gift
        )
            Services.GiveGift.SkipGiftShootMeasurer(gift.giftType);
    }

    public void DestroyShootMeasurer()
    {
        StopRocketsSound();
        flyingObjectController.DestroyActiveFlyingObject();
        weaponController.DestroyActiveWeapon();
        Owner.Destroy();
    }

    protected override void WhenCreated()
    {
        flyingObjectController = Owner.Require<ShootMeasurerFlyingObjectController>();
        weaponController = Owner.Require<ShootMeasurerWeaponController>();
    }

    protected override void WhenEnabled()
    {
        PrizeFlyingObject.OnBreakBox += PrizeFlyingObject_OnBreakBox;
        // A level that waits behind the menu has stopped the physics, and no box would fall.
        wasSimulating = Physics.IsSimulating;
        Physics.IsSimulating = true;
    }

    protected override void WhenDisabled()
    {
        PrizeFlyingObject.OnBreakBox -= PrizeFlyingObject_OnBreakBox;
        Physics.IsSimulating = wasSimulating;
    }

    void PrizeFlyingObject_OnBreakBox(PrizeBox prizeBox)
    {
        var position = prizeBox.PrizeBoxRigidbody.Position;
        var effect = Services.Vfx.CreateVfxTypeInPosition(
            VfxService.VfxType.WeaponMeasurerCargoShoot,
            position,
            BreakEffectSeconds
        );
        Services.Vfx.GetVfxById(effect)?.Owner.SetLayerRecursively(LayerManager.ShootMeasurerLayer);

        ActiveSlotPrize++;
        ShootMeasurerScreen!
            .AnimateFlightPrize(ReceivedPrizes[^1], shootMeasurerCamera.WorldToViewport(position), lastPrizeIcon)
            .OnComplete(MoveOn);
    }

    void MoveOn()
    {
        // The prize flies on the screen, which outlives this scene.
        if (!this.IsAlive())
            return;

        if (ActiveSlotPrize > Data.ShootMeasurer.Prizes.Count)
            weaponController.HideActiveWeapon().OnComplete(onFinishShootCallback);
        else
            Tween.Delay(NextSlotDelay, () => SetSlotPrizeElements(ActiveSlotPrize)).WithTarget(this);
    }

    void StopRocketsSound()
    {
        GameSounds.Stop(flightRocketsSound);
        flightRocketsSound = null;
    }
}
