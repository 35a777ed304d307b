namespace Velmara.Content;

/// <summary>
/// How one person looks. The extras draw in their bone's space, facing +Z: the head's origin is the middle of the
/// skull (radius <see cref="Humanoid.HeadRadius"/>), the chest's the waist, and limbs hang down from their joints.
/// </summary>
public sealed record Outfit
{
    public Color Skin { get; init; } = Color.Hex(0xF6BE94);
    public required Color Top { get; init; }
    public required Color Trousers { get; init; }
    public Color Shoes { get; init; } = Color.Hex(0x33303D);

    /// <summary>The next four default to what lies beside them: top, sleeves, skin and trousers.</summary>
    public Color? Sleeves { get; init; }
    public Color? Cuffs { get; init; }
    public Color? Hands { get; init; }
    public Color? Shins { get; init; }

    /// <summary>Widens the trunk; 1 is slim and 1.3 is burly.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Spends more triangles on the body, for someone who stands near the camera.</summary>
    public bool IsSeenClose { get; init; }

    /// <summary>Face, hair and hat; see <see cref="Faces"/>.</summary>
    public required Action<MeshBuilder> Head { get; init; }
    public Action<MeshBuilder>? Chest { get; init; }
    public Action<MeshBuilder>? Hips { get; init; }

    /// <summary>The limbs' extras serve both sides, so they should be symmetric.</summary>
    public Action<MeshBuilder>? Arm { get; init; }
    public Action<MeshBuilder>? Forearm { get; init; }
    public Action<MeshBuilder>? Shin { get; init; }
}
