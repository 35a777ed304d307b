namespace Velmara.Engine;

// The pose is left-handed: Y up, +Z forward. World values are cached and recomputed only after a change.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    int poseVersion;
    bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;

            localRotation = value.Normalized;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless an unevenly scaled ancestor skews it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
    }

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns +Z towards a world point; keeps its rotation when it stands on that point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Looking(point - Position, up ?? Vector3.UnitY);
    }

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis that is scaled to 0 gives 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return (localRotation.Inverted * (inParent - localPosition)).DividedSafely(localScale);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    void ExpressPoseUnder(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        localPosition = parent?.ToLocalPoint(position) ?? position;
        localRotation = parent == null ? rotation : (parent.Rotation.Inverted * rotation).Normalized;
        localScale = parent == null ? scale : scale.DividedSafely(parent.WorldScale);
    }

    // A stale object has only stale descendants, so the walk can stop at one.
    void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!isPoseStale)
            return;

        worldMatrix = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is { } parent)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        poseVersion++;
        isPoseStale = false;
    }
}
