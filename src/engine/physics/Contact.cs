namespace Velmara.Engine;

/// <summary>A touch between two colliders, as one of them felt it. When it ends, the values are those of its start.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they met, in world space.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">How the other moved against this one, just before they met.</param>
/// <param name="Impulse">How hard they met: mass times the speed that was lost.</param>
public readonly record struct Contact(
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity,
    float Impulse
);
