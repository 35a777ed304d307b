namespace Velmara.Engine;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum(Camera camera)
{
    readonly Matrix4x4 view = camera.View;
    readonly float near = camera.Near;
    readonly float far = camera.Far;
    readonly Vector2 halfSizeAtEye = camera.HalfSizeAt(0);
    readonly Vector2 spread = camera.HalfSizeAt(1) - camera.HalfSizeAt(0);

    /// <summary>Whether some of the box may be in view, and how far in front of the camera its centre is.</summary>
    public bool Touches(Bounds bounds, out float depth)
    {
        var local = bounds.Transformed(view);
        depth = local.Centre.Z;
        var halfSize = halfSizeAtEye + spread * local.Max.Z;
        var gap = Vector3.Abs(local.Centre) - local.HalfSize;
        return local.Max.Z >= near && local.Min.Z <= far && gap.X <= halfSize.X && gap.Y <= halfSize.Y;
    }
}
