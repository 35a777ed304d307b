namespace Velmara.Engine;

/// <summary>Position and velocity are in world space for particles that stay behind, else in the emitter's.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
}
