/// <summary>Finds the HUD's key slots from inside the level.</summary>
static class KeySlot
{
    /// <summary>The pose in which a key leaves for the HUD.</summary>
    public static readonly Vector3 SideOn = new(0, 90, 0);

    /// <summary>In the interface's world; zero when there is no HUD.</summary>
    public static Vector3 NextFree => GameUi.Hud?.GetFreeSlotKeyPosition() ?? Vector3.Zero;

    /// <summary>The level point that the firing position sees behind a slot, as far away as <paramref name="reference"/>.</summary>
    public static Vector3 PointBehind(Vector3 slot, Vector3 reference)
    {
        var pose = GameRoots.CameraStateCache;
        var viewportPoint = GameUi.Camera.WorldToViewport(slot).XY;
        return Services.Camera.GetPointPositionOnPlaneByZDepth(
            pose,
            viewportPoint,
            Vector3.Distance(pose.position, reference)
        );
    }
}
