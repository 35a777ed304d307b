using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>
/// Gives birth to particles of one style, moves them and draws them. An effect is a tree of emitters: playing, pausing,
/// stopping or clearing one does the same to those under it.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>A bound on the work, for an emitter that is flung across the scene in one frame.</summary>
    const int MostParticles = 512;

    // Effects have their own dice, so that a change of look never changes how a seeded game plays out.
    static readonly Dice Dice = new(0);

    readonly List<Particle> particles = [];

    [Authored]
    Mesh? mesh;

    ParticleBatch? batch;
    Vector3? lastPosition;
    float time;
    float owed;
    bool isEmitting;
    bool isBurstDue;

    static ParticleEmitter() => Runtime.Stopped += () => Dice.Seed(0);

    [Authored]
    public ParticleStyle Style { get; set; } = new();

    /// <summary>What each particle looks like; the style's mesh until another is set, and again after null.</summary>
    public Mesh? Mesh
    {
        get => mesh ?? Style.Mesh;
        set => mesh = value;
    }

    /// <summary>Starts by itself whenever its object becomes active.</summary>
    [Authored]
    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (isEmitting || particles.Count > 0);

    public int ParticleCount => particles.Count;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>The size of one of the emitter's units in the world.</summary>
    internal float Scale => MathF.Abs(Owner.WorldScale.Y);

    /// <summary>Goes on after a pause; otherwise starts from the beginning, leaving living particles alone.</summary>
    public void Play() => InTree(Owner, static emitter => emitter.PlayAlone());

    public void Pause() => InTree(Owner, static emitter => emitter.IsPaused = emitter.IsPaused || emitter.IsPlaying);

    /// <summary>No more are born; the living finish their lives.</summary>
    public void Stop() => InTree(Owner, static emitter => emitter.isEmitting = emitter.IsPaused = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => InTree(Owner, static emitter => emitter.particles.Clear());

    public override void Submit(DrawList list)
    {
        if (particles.Count == 0)
            return;

        batch ??= new ParticleBatch();
        list.Add(
            new DrawItem(batch.Fill(this, list.Camera), Style.Material, Matrix4x4.CreateTranslation(Owner.Position))
        );
    }

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            PlayAlone();
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        particles.Clear();
        isEmitting = IsPaused = false;
    }

    // Late, so that an effect can still be placed, turned and scaled in the frame that made it.
    protected internal override void EachLateFrame()
    {
        if (!IsPlaying)
            return;

        var seconds = Style.UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (isEmitting)
            Emit(seconds);
        Move(seconds);
    }

    static void InTree(SceneObject root, Action<ParticleEmitter> act)
    {
        foreach (var component in root.Components)
        {
            if (component is ParticleEmitter { IsActiveAndEnabled: true } emitter)
                act(emitter);
        }
        foreach (var child in root.Children)
            InTree(child, act);
    }

    void PlayAlone()
    {
        lastPosition = null;
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }

        (time, owed) = (-Style.Delay, 0);
        isEmitting = isBurstDue = true;
    }

    void Emit(float seconds)
    {
        var travel = Owner.Position - (lastPosition ?? Owner.Position);
        lastPosition = Owner.Position;
        var emittingSeconds =
            MathF.Min(time + seconds, Style.Loops ? float.MaxValue : Style.Duration) - MathF.Max(time, 0);
        time += seconds;
        if (time < 0)
            return;

        if (isBurstDue)
            Spawn(Style.Burst, travel: default);
        isBurstDue = false;

        owed += Style.Rate * emittingSeconds + (Scale > 0 ? Style.RateOverDistance * travel.Length() / Scale : 0);
        Spawn((int)owed, travel);
        owed %= 1;

        if (time < Style.Duration)
            return;

        time -= Style.Duration;
        isEmitting = isBurstDue = Style.Loops;
    }

    /// <summary>The newborn are strung out along the way just travelled, so a fast emitter leaves no gaps.</summary>
    void Spawn(int count, Vector3 travel)
    {
        var style = Style;
        count = Math.Min(count, MostParticles - particles.Count);
        for (var i = 0; i < count; i++)
        {
            var (position, direction) = style.Spread.Pick(Dice);
            var particle = new Particle
            {
                Position = position + style.Offset,
                Velocity = direction * style.Speed.Pick(Dice),
                SpinAxis = Dice.OnSphere,
                Color = Dice.Pick<Color>(style.Colors),
                Lifetime = style.Lifetime.Pick(Dice),
                Size = style.Size.Pick(Dice),
                Angle = style.Angle.Pick(Dice),
                Spin = style.Spin.Pick(Dice),
            };
            if (style.StaysBehind)
            {
                particle.Position = Owner.ToWorldPoint(particle.Position) - travel * ((float)i / count);
                particle.Velocity = Owner.ToWorldDirection(particle.Velocity) * Scale;
            }
            particles.Add(particle);
        }
    }

    void Move(float seconds)
    {
        var style = Style;
        var down = style.StaysBehind ? -Vector3.UnitY * Scale : Owner.ToLocalDirection(-Vector3.UnitY);
        var fall = down * (style.Gravity * seconds);
        var kept = MathF.Exp(-style.Drag * seconds);
        var orbit = Quaternion.Around(style.StaysBehind ? Owner.Up : Vector3.UnitY, style.Orbit * seconds);
        var pivot = style.StaysBehind ? Owner.Position : default;

        var living = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            // Judged before it ages, so that even a flash shorter than a slow frame is drawn once.
            if (particle.Age > 0 && particle.Age + seconds >= particle.Lifetime)
                continue;

            particle.Age += MathF.Min(seconds, particle.Lifetime / 2);
            particle.Angle += particle.Spin * seconds;
            particle.Position = pivot + orbit * (particle.Position + particle.Velocity * seconds - pivot);
            particle.Velocity = orbit * particle.Velocity * kept + fall;
            all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }
}
