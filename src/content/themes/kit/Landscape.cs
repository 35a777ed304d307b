namespace Velmara.Content;

/// <summary>
/// Draws a vista round the camera. Its place does not depend on how far along the segment lies, and of several only the
/// newest draws, so nothing jumps or flickers while one segment gives way to the next.
/// </summary>
sealed class Landscape : Drawable
{
    const int Thirds = 3;

    /// <summary>How far a wide mountain or cloud may stick out of its third.</summary>
    const float OverhangDegrees = 20;
    const float CloudDegreesPerSecond = 0.12f;

    /// <summary>Things at the far ends of the lowland grow to their size over this many metres.</summary>
    const float GrowingDistance = 14;

    static readonly Material Painted = new(Shading.Unlit);
    static readonly Material Glowing = new(Shading.Transparent);
    static readonly List<Landscape> Shown = [];

    public Vista vista = null!;

    static Landscape() => Runtime.Stopped += Shown.Clear;

    public override void Submit(DrawList list)
    {
        if (Shown[^1] != this)
            return;

        var parts = vista.Built;
        var underEye = list.Camera.Owner.Position with { Y = Owner.Position.Y - Plateau.Height };
        Draw(parts.Floor, Material.Default, 0);
        Draw(parts.Heavens, Glowing, 0);
        for (var third = 0; third < Thirds; third++)
        {
            var turn = 360f * third / Thirds;
            DrawThird(parts.Skyline, turn);
            DrawThird(parts.Clouds, turn + Clock.Time * CloudDegreesPerSecond);
        }
        foreach (var thing in parts.Things)
            DrawNearestCopy(list, thing, underEye);

        void DrawThird(Mesh mesh, float turn)
        {
            if (MaySee(list.Camera, turn))
                Draw(mesh, Painted, turn);
        }

        void Draw(Mesh mesh, Material material, float turn) =>
            list.Add(Item(mesh, material, underEye, turn, Vector3.One));
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Shown.Add(this);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Shown.Remove(this);
    }

    // The box round a third of the horizon reaches almost to the eye, so culling by it would keep all three.
    static bool MaySee(Camera camera, float bearing)
    {
        var heading = float.RadiansToDegrees(MathF.Atan2(camera.Owner.Forward.X, camera.Owner.Forward.Z));
        var halfView = float.RadiansToDegrees(MathF.Atan(camera.HalfSizeAt(1).X));
        return Math.Abs(Maths.Wrap(bearing - heading + 180, 360) - 180) < Skyline.Span / 2 + OverhangDegrees + halfView;
    }

    static DrawItem Item(Mesh mesh, Material material, Vector3 at, float turn, Vector3 scale) =>
        new(
            mesh,
            material,
            Matrix4x4.FromPose(at, Quaternion.CreateFromAxisAngle(Vector3.Up, float.DegreesToRadians(turn)), scale)
        )
        {
            CastsShadow = false,
        };

    void DrawNearestCopy(DrawList list, in Lowland.Thing thing, Vector3 underEye)
    {
        const float Reach = Lowland.Length / 2;
        var ahead = Maths.Wrap(thing.Position.Z - underEye.Z + Reach, Lowland.Length) - Reach;
        var growth = Maths.Clamp01((Reach - Math.Abs(ahead)) / GrowingDistance);
        var at = new Vector3(Owner.Position.X + thing.Position.X, underEye.Y + thing.Position.Y, underEye.Z + ahead);
        if (growth > 0)
            list.Add(
                Item(thing.Mesh, Material.Default, at, thing.Turn, thing.Scale * growth) with
                {
                    Tint = thing.Tint,
                }
            );
    }
}
