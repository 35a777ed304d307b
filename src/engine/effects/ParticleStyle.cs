namespace Velmara.Engine;

/// <summary>
/// One kind of particle: when it is born, how it moves and how it looks. Times are in seconds, angles in degrees, and
/// lengths in the emitter's own units, so that a whole effect scales with its object.
/// </summary>
public sealed record ParticleStyle
{
    static readonly Material Plain = new(Shading.Transparent);

    public float Delay { get; init; }

    /// <summary>How many are born at once, after the delay and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second of the duration.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each unit that the emitter travels during the duration.</summary>
    public float RateOverDistance { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Goes on at full speed when the game is slowed or stopped, as the interface should.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Particles stay behind when the emitter moves on; otherwise it carries them along.</summary>
    public bool StaysBehind { get; init; }

    public Vector3 Offset { get; init; }

    public Spread Spread { get; init; } = Spread.Ball();

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Units per second squared, towards the world's down. Below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls to about a third in 1 / Drag seconds; a particle travels Speed / Drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second round the emitter's Y axis.</summary>
    public float Orbit { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size along each axis of the mesh.</summary>
    public Vector3 Proportions { get; init; } = Vector3.One;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Lengthens a particle that faces its motion by the way it covers in so many seconds.</summary>
    public float Stretch { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Draws it so much nearer to the camera, at the same size, so that a surface does not cut it in half.</summary>
    public float Lift { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, over a life from 0 to 1.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>None draws a square of size 1.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = Plain;
}
