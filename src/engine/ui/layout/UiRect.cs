namespace Velmara.Engine;

/// <summary>
/// Gives an object a rectangle that follows its parent's through anchors. The object's local position is the pivot, so
/// moving either moves both. Every change applies at once, also in templates and on inactive objects.
/// </summary>
public sealed class UiRect : Component
{
    [Authored]
    Vector2 anchorMin = Anchor.Centre;

    [Authored]
    Vector2 anchorMax = Anchor.Centre;

    [Authored]
    Vector2 pivot = Anchor.Centre;

    [Authored]
    Vector2 sizeDelta = new(100);

    [Authored]
    Vector2 size = new(100);

    // Where the pivot lies in the parent's space when the anchored position is zero.
    [Authored]
    Vector2 origin;

    public event Action? Resized;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY - origin;
        set => Owner.LocalPosition = new Vector3(origin + value, Owner.LocalPosition.Z);
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => size.X;
    public float Height => size.Y;

    /// <summary>The bottom-left corner in the object's own space.</summary>
    public Vector2 Min => -size * pivot;
    public Vector2 Max => Min + size;
    public Rect Area => new(Min.X, Min.Y, size.X, size.Y);
    public UiRect? ParentRect => Owner.Parent?.Get<UiRect>();
    public Vector3 WorldCentre => ToWorld(Min + size / 2);

    /// <summary>Where a player would press this rectangle, in screen pixels.</summary>
    public Vector2 ScreenCentre => Canvas.RootOf(Owner)?.ToScreen(WorldCentre) ?? Vector2.Zero;

    Vector2 AnchorSpan => (ParentRect?.size ?? Vector2.Zero) * (anchorMax - anchorMin);

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject owner)
    {
        if (owner.Get<UiRect>() is { } existing)
            return existing;

        var rect = owner.Add<UiRect>();
        rect.FollowParent(keepPlace: true);
        rect.RefitChildren();
        return rect;
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] WorldCorners() =>
        [ToWorld(Min), ToWorld(new(Min.X, Max.Y)), ToWorld(Max), ToWorld(new(Max.X, Min.Y))];

    public void SetSize(Axis axis, float length) => Size = size.WithElement((int)axis, length);

    /// <summary>Fills the parent, less a margin, now and whenever it changes size.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(margin.BottomLeft, -margin.TopRight);
    }

    public bool Contains(Vector2 localPoint) =>
        Vector2.GreaterThanOrEqualAll(localPoint, Min) && Vector2.LessThanOrEqualAll(localPoint, Max);

    /// <summary>The point of this rectangle's plane under a screen point; null when it is seen edge on or has no scale.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) =>
        Canvas.RootOf(Owner) is { } canvas ? Meet(canvas.RayAt(screenPoint)) : null;

    internal Vector2? Meet(Ray ray)
    {
        var world = Owner.WorldMatrix;
        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        var normal = Vector3.Cross(right, up);
        var approach = Vector3.Dot(ray.Direction, normal);
        if (approach == 0)
            return null;

        // Solved in the plane and not by inverting the matrix, which a depth scale of zero would forbid.
        var start = ray.Origin - world.Translation;
        var point = start - ray.Direction * (Vector3.Dot(start, normal) / approach);
        var along = new Vector2(
            Vector3.Dot(Vector3.Cross(point, up), normal),
            Vector3.Dot(Vector3.Cross(right, point), normal)
        );
        return along / normal.LengthSquared();
    }

    internal override void WhenRehung(bool keptWorldPose) => FollowParent(keptWorldPose);

    /// <summary>Fits the parent's rectangle, keeping either the local position or the anchored one.</summary>
    void FollowParent(bool keepPlace)
    {
        var parent = ParentRect;
        var newOrigin = parent is null
            ? Vector2.Zero
            : parent.Min + parent.size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        if (!keepPlace && newOrigin != origin)
            Owner.LocalPosition = new Vector3(newOrigin + AnchoredPosition, Owner.LocalPosition.Z);
        origin = newOrigin;

        var newSize = AnchorSpan + sizeDelta;
        if (newSize == size)
            return;

        size = newSize;
        RefitChildren();
        Resized?.Invoke();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowParent(keepPlace: false);
        // A new pivot moves the children's anchors even when the size stays.
        RefitChildren();
    }

    void RefitChildren()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.FollowParent(keepPlace: false);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    Vector3 ToWorld(Vector2 localPoint) => Owner.ToWorldPoint(localPoint.ToVector3());
}
