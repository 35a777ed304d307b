/*
 * Makes the basic particle styles, from flashes and rings to puffs, fire and confetti. Most moving
 * ones start from Thrown, which turns a reach into a spread, speed and drag, and then replace what
 * they need; Fire builds on Puffs, and the waves build on Glow. Each call returns a new style,
 * while materials, curves and ramps are shared. A later change through with does not recompute
 * values that were derived from the reach, so related ones have to be changed together.
 */
namespace Velmara.Content;

/// <summary>
/// The particle styles that effects are made of; adjust one with <c>with</c>. A reach is about how far its particles
/// get. They shrink away rather than fade, which keeps them crisp against a bright sky.
/// </summary>
public static class Sprays
{
    /// <summary>
    /// Shared by all the styles that name it, and put on every spray of an interface effect, so a
    /// change to this instance shows in all of them.
    /// </summary>
    public static readonly Material Flat = new(Shading.Transparent);
    public static readonly Material Solid = new() { Emission = 0.25f };

    /// <summary>
    /// Emission keeps the shaded side of a puff from going dark; fire uses a higher value, so that
    /// it looks lit from within.
    /// </summary>
    static readonly Material Cloudy = new() { Emission = 0.6f };
    static readonly Material Burning = new() { Emission = 0.72f };

    /// <summary>
    /// Opens at about a third of full size, is full after 18% of the life and ends at nothing. A
    /// puff that lives 0.5 s is therefore full after 0.09 s and needs no fading.
    /// </summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0.35f), (0.18f, 1), (0.55f, 0.85f), (1, 0));
    public static readonly Curve Blink = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
    public static readonly Curve Dwindle = Curve.Linear((0, 1), (0.7f, 0.9f), (1, 0));
    /// <summary>
    /// Quick at first and slow at the end, where it stays at full size. It needs a ramp that fades,
    /// or the particle would vanish abruptly at its largest.
    /// </summary>
    public static readonly Curve Expand = Curve.Smooth((0, 0.15f), (0.15f, 0.55f), (0.45f, 0.88f), (1, 1));

    /// <summary>
    /// The stops are white so that only the alpha acts on the particle's own colour.
    /// </summary>
    public static readonly ColorRamp FadeOut = ColorRamp.Even(
        Color.White,
        Color.White.WithAlpha(0.7f),
        Color.White.WithAlpha(0)
    );
    public static readonly ColorRamp FadeInAndOut = ColorRamp.Even(
        Color.White.WithAlpha(0),
        Color.White,
        Color.White.WithAlpha(0)
    );

    /// <summary>A comic-strip burst. Like a glow, nothing hides it; of several, the last is drawn on top.</summary>
    public static ParticleStyle Bang(double size, Color color, double seconds = 0.2) =>
        new()
        {
            Burst = 1,
            Mesh = Bits.Bang,
            Size = size,
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.3f, 1), (0.6f, 0.9f), (1, 0)),
            Lifetime = seconds,
            Angle = (0, 360),
            Colors = [color],
            Material = Material.Interface,
        };

    public static ParticleStyle Glow(double size, Color color, double seconds = 0.3) =>
        new()
        {
            Burst = 1,
            Mesh = Bits.Glow,
            Size = size,
            Lifetime = seconds,
            Colors = [color],
            ColorOverLife = FadeOut,
            Material = Material.Interface,
        };

    /// <summary>
    /// Takes its fade from Glow, which is what hides the ring as it reaches full size.
    /// </summary>
    public static ParticleStyle Shockwave(double size, Color color, double seconds = 0.35) =>
        Glow(size, color, seconds) with
        {
            Mesh = Bits.Ring,
            SizeOverLife = Expand,
        };

    /// <summary>
    /// The mesh already lies flat, so the particle follows the emitter instead of turning to the
    /// camera. The lift of 0.06 keeps it from flickering in the plane of the floor; an effect that
    /// sets its own offset loses this. Flat lets objects in front hide the ring.
    /// </summary>
    public static ParticleStyle FloorWave(double size, Color color, double seconds = 0.5) =>
        Shockwave(size, color, seconds) with
        {
            Mesh = Bits.FloorRing,
            Facing = ParticleFacing.Emitter,
            Offset = new(0, 0.06f, 0),
            Material = Flat,
        };

    /// <summary>
    /// The streak is turned along its motion and stretched, which makes faster sparks longer. High
    /// drag stops them within their short life.
    /// </summary>
    public static ParticleStyle Sparks(int count, double reach, params Color[] colors) =>
        Thrown(count, reach, drag: 7, colors) with
        {
            Mesh = Bits.Streak,
            Facing = ParticleFacing.Motion,
            Stretch = 0.05f,
            Size = (reach * 0.06, reach * 0.11),
            Lifetime = (0.25, 0.45),
            Lift = (float)reach / 2,
        };

    /// <summary>
    /// Replaces the speed from Thrown while keeping its drag of 5, so stars get 0.7 to 1.2 times
    /// the reach. Gravity also grows with the reach, which keeps the shape of the arc similar at
    /// any scale.
    /// </summary>
    public static ParticleStyle Stars(int count, double reach, params Color[] colors) =>
        Thrown(count, reach, drag: 5, colors) with
        {
            Mesh = Bits.Star,
            Size = (reach * 0.22, reach * 0.36),
            Speed = (reach * 3.5, reach * 6),
            Lifetime = (0.6, 0.95),
            Gravity = (float)reach * 2,
            Spin = (-300, 300),
            Lift = (float)reach / 2,
        };

    /// <summary>Glints that come and go within a ball.</summary>
    public static ParticleStyle Twinkles(float perSecond, double radius, double size, params Color[] colors) =>
        new()
        {
            Rate = perSecond,
            Spread = Spread.Ball(radius),
            Mesh = Bits.Twinkle,
            Size = (size * 0.6, size),
            SizeOverLife = Blink,
            Lifetime = (0.45, 0.8),
            Gravity = (float)-size,
            Colors = colors,
        };

    /// <summary>Round, lit clouds.</summary>
    public static ParticleStyle Puffs(int count, double reach, params Color[] colors) =>
        Thrown(count, reach, drag: 6, colors) with
        {
            Mesh = Bits.Puff,
            Material = Cloudy,
            Facing = ParticleFacing.Emitter,
            Size = (reach * 0.45, reach * 0.85),
            SizeOverLife = Swell,
            Lifetime = (0.5, 0.85),
            Gravity = (float)-reach * 3,
        };

    /// <summary>Puffs that cool from white heat through the given colours.</summary>
    public static ParticleStyle Fire(int count, double reach, params Color[] cooling) =>
        Puffs(count, reach, Color.White) with
        {
            Material = Burning,
            Lifetime = (0.45, 1.05),
            ColorOverLife = ColorRamp.Even([Inks.Cream, .. cooling]),
        };

    /// <summary>Solid pieces that are thrown upwards and fall.</summary>
    public static ParticleStyle Debris(int count, double reach, Mesh piece, params Color[] colors) =>
        Thrown(count, reach, drag: 1, colors) with
        {
            Mesh = piece,
            Material = Solid,
            Facing = ParticleFacing.Tumbling,
            Spread = Spread.Cone(Vector3.UnitY, 80, reach * 0.15),
            Speed = (reach * 1.6, reach * 3.4),
            Size = (reach * 0.08, reach * 0.17),
            Lifetime = (0.7, 1.2),
            Gravity = 11,
            Spin = (300, 800),
        };

    /// <summary>
    /// Sets no mesh, so the style's default shape is used, narrowed to 0.6 of its width. Tumbling
    /// and a strong spin make the pieces flutter as they fall.
    /// </summary>
    public static ParticleStyle Confetti(int count, double reach, params Color[] colors) =>
        Thrown(count, reach, drag: 4, colors) with
        {
            Facing = ParticleFacing.Tumbling,
            Size = (reach * 0.1, reach * 0.15),
            Proportions = new(0.6f, 1, 1),
            Lifetime = (0.7, 1),
            Gravity = (float)reach * 2.5f,
            Spin = (350, 750),
        };

    /// <summary>
    /// Under drag that is proportional to speed, a particle travels about its speed divided by the
    /// drag. Speeds of 0.4 to 1 times reach times drag therefore end at 0.4 to 1 times the reach,
    /// whatever the drag: a reach of 0.55 with drag 7 gives 1.54 to 3.85 units a second and 0.22 to
    /// 0.55 units of travel. More drag only makes the start more sudden. Changing the drag alone
    /// changes the distance too.
    /// </summary>
    static ParticleStyle Thrown(int count, double reach, float drag, Color[] colors) =>
        new()
        {
            Burst = count,
            Spread = Spread.Ball(reach * 0.1),
            Speed = (reach * drag * 0.4, reach * drag),
            Drag = drag,
            Angle = (0, 360),
            SizeOverLife = Dwindle,
            Colors = colors,
        };
}
