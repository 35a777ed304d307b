namespace Velmara.Content;

/// <summary>One whole pose of an avatar. Turns are Euler degrees, and the hands are places in the chest's space.</summary>
sealed record Stance
{
    /// <summary>From a weapon's grip to where the other hand supports it.</summary>
    static readonly Vector3 ForeEnd = new(0, 0.02f, 0.36f);

    static readonly (string Path, Func<Stance, Xyz> Value)[] Places =
    [
        ("", stance => stance.Place),
        (AvatarRig.LeftGrip, stance =>
            stance.LeftHand ?? stance.RightHand.Value + Quaternion.FromEuler(stance.Weapon) * ForeEnd
        ),
        (AvatarRig.RightGrip, stance => stance.RightHand),
    ];

    static readonly (string Path, Func<Stance, Xyz> Value)[] Turns =
    [
        ("", stance => (0, stance.Heading, 0)),
        (Bone.Hips, stance => stance.Hips),
        (Bone.Chest, stance => stance.Chest),
        (Bone.Head, stance => stance.Head),
        (Bone.ThighLeft, stance => stance.LeftThigh),
        (Bone.ThighRight, stance => stance.RightThigh),
        (Bone.ShinLeft, stance => (stance.Knees.Left, 0, 0)),
        (Bone.ShinRight, stance => (stance.Knees.Right, 0, 0)),
        (AvatarRig.RightGrip, stance => stance.Weapon),
    ];

    public Xyz Place { get; init; }
    public double Heading { get; init; }
    public Xyz Hips { get; init; }
    public Xyz Chest { get; init; }
    public Xyz Head { get; init; }
    public Xyz LeftThigh { get; init; } = (0, -12, -6);
    public Xyz RightThigh { get; init; } = (0, 12, 6);
    public (double Left, double Right) Knees { get; init; }
    public Xyz RightHand { get; init; }
    public Xyz Weapon { get; init; }

    /// <summary>Without one, the left hand supports the weapon.</summary>
    public Xyz? LeftHand { get; init; }

    /// <summary>A clip that flows through the stances, and ends with the last.</summary>
    public static Clip Sequence(bool loops, params (double Time, Stance Stance)[] keys)
    {
        var clip = new Clip((float)keys[^1].Time, loops);
        foreach (var (path, value) in Places)
            clip.Position(path, KeysOf(value));
        foreach (var (path, value) in Turns)
            clip.Euler(path, KeysOf(value));
        return clip;

        ClipKey[] KeysOf(Func<Stance, Xyz> value) =>
            [.. keys.Select(key => new ClipKey((float)key.Time, value(key.Stance)))];
    }

    /// <summary>Bends both knees, with the feet staying on the ground.</summary>
    public Stance Crouched(float degrees) =>
        this with
        {
            Place =
                Place.Value
                + Vector3.Down
                    * (Humanoid.ThighLength + Humanoid.ShinLength)
                    * (1 - MathF.Cos(float.DegreesToRadians(degrees))),
            LeftThigh = LeftThigh.Value with { X = -degrees },
            RightThigh = RightThigh.Value with { X = -degrees },
            Knees = (2 * degrees, 2 * degrees),
        };

    /// <summary>In mid-air, with the heels kicked up.</summary>
    public Stance Leaping(float height) =>
        this with
        {
            Place = Place.Value with { Y = height },
            LeftThigh = (-35, -12, -14),
            RightThigh = (5, 12, 14),
            Knees = (75, 60),
        };

    public void ApplyTo(SceneObject figure)
    {
        foreach (var (path, value) in Places)
            Part(path).LocalPosition = value(this);
        foreach (var (path, value) in Turns)
            Part(path).LocalEuler = value(this);

        SceneObject Part(string path) => path.Length == 0 ? figure : figure.Find(path)!;
    }
}
