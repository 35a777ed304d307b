/// <summary>The timing of shots and of the camera that follows them. Times are in seconds.</summary>
public sealed class BulletFlightData : Asset
{
    public BulletCameraController cameraController = null!;
    public Dictionary<BulletType, AssetLinkWrapper> bullets = [];
    public Clip[] closeViewAnimations = [];
    public Clip[] generalViewAnimations = [];
    public Clip scopeZoomInAnimation = null!;
    public Clip scopeZoomOutAnimation = null!;

    // A flight creeps over its first and its last stretch and rushes through the rest.
    public float startTime = 0.5f;
    public float startDistance = 1;
    public float endTime = 1;
    public float endDistance = 1;

    /// <summary>Added to the distance from muzzle to hit: a negative value stops the flight short.</summary>
    public float distanceOffset = -1;

    public float fakeShotWithoutSlowmoTime = 0.1f;
    public float fakeShotWithSlowmoTime = 0.8f;
    public float scopeDisableDelay = 1;
    public float scopeDisableDelayAfterSlowmo = 2;
    public float cameraUnzoomDelay = 1;
    public float zoomInScopeTime = 0.3f;
    public float damage;
    public float cameraAutoRadius = 4;
    public ControlType cameraControlType = ControlType.AutoAimInRadius;

    // The camera's way from the menu to the firing position.
    public float characterTurnDuration = 1.5f;
    public Curve? cameraMovementCurve;
    public Curve? cameraRotationCurve;

    ControlType? cachedControlType;
    float? cachedCameraUnzoomDelay;
    float? cachedZoomInScopeTime;

    /// <summary>Where the aim starts when a press begins.</summary>
    public enum ControlType
    {
        None,
        CenterTied,
        AutoAimInRadius,
    }

    public BulletCameraController CameraController => cameraController;
    public Clip ScopeZoomInAnimation => scopeZoomInAnimation;
    public Clip ScopeZoomOutAnimation => scopeZoomOutAnimation;
    public float StartTime => startTime;
    public float StartDistance => startDistance;
    public float EndTime => endTime;
    public float EndDistance => endDistance;
    public float DistanceOffset => distanceOffset;
    public float FakeShotWithoutSlowmoTime => fakeShotWithoutSlowmoTime;
    public float FakeShotWithSlowmoTime => fakeShotWithSlowmoTime;
    public float ScopeDisableDelay => scopeDisableDelay;
    public float ScopeDisableDelayAfterSlowmo => scopeDisableDelayAfterSlowmo;
    public float BulletDamage => damage;
    public float CameraAutoRadius => cameraAutoRadius;
    public float CharacterTurnDuration => characterTurnDuration;
    public Curve? CameraMovementCurve => cameraMovementCurve;
    public Curve? CameraRotationCurve => cameraRotationCurve;

    public ControlType CameraControlType => cachedControlType ?? cameraControlType;
    public float CameraUnzoomDelay => cachedCameraUnzoomDelay ?? cameraUnzoomDelay;
    public float ZoomInScopeTime => cachedZoomInScopeTime ?? zoomInScopeTime;

    public Clip GeneralViewAnimation => AnyOf(generalViewAnimations);
    public Clip CloseViewAnimation => AnyOf(closeViewAnimations);

    public void SetAbTestData(QuorbAbData data)
    {
        cachedControlType = data.cameraControlType;
        cachedCameraUnzoomDelay = data.cameraUnzoomDelay;
        cachedZoomInScopeTime = data.zoomInScopeTime;
    }

    public Bullet GetBulletByType(BulletType type) => bullets[type].Load<Bullet>()!;

    static Clip AnyOf(Clip[] clips) => clips[Chance.Range(0, clips.Length)];
}
