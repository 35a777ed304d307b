/*
 * Fill rebuilds one mesh from an emitter's living particles, working out size, rotation, lift and
 * colour for each in world space. Positions are then stored relative to the emitter, so the drawer
 * must add its position back, as ParticleEmitter.Submit does. The same mesh is returned and
 * overwritten by each call.
 */
namespace Velmara.Engine;

/// <summary>All the particles of one emitter as a single mesh, turned to a camera, around the emitter's position.</summary>
sealed class ParticleBatch
{
    readonly Mesh mesh = new();

    public Mesh Fill(ParticleEmitter emitter, Camera camera)
    {
        mesh.Clear();
        var (style, owner, eye) = (emitter.Style, emitter.Owner, camera.Owner);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var position = style.StaysBehind ? particle.Position : owner.ToWorldPoint(particle.Position);
            var size = style.Proportions * (particle.Size * emitter.Scale * (style.SizeOverLife?.Evaluate(life) ?? 1));
            var rotation = Turn(style.Facing, particle, owner, eye);
            if (style.Facing == ParticleFacing.Motion)
            {
                // Particles that stay behind had their velocity turned and scaled at birth, so
                // only the others need it here.
                var velocity = style.StaysBehind
                    ? particle.Velocity
                    : owner.ToWorldDirection(particle.Velocity) * emitter.Scale;
                var onScreen = eye.ToLocalDirection(velocity) with { Z = 0 };
                // This angle turns the mesh's Y axis onto the motion: straight right on screen,
                // (1, 0), gives -90 degrees.
                rotation = eye.Rotation * Quaternion.Around(Vector3.UnitZ, Maths.Atan2(-onScreen.X, onScreen.Y));
                size.Y += onScreen.Length() * style.Stretch;
            }
            if (style.Lift != 0)
                BringNearer(ref position, ref size, style.Lift * emitter.Scale, camera);

            var color = particle.Color * (style.ColorOverLife?.Evaluate(life) ?? Color.White);
            mesh.Append(
                emitter.Mesh ?? Mesh.Quad,
                Matrix4x4.FromPose(position - owner.Position, rotation, size),
                color
            );
        }
        return mesh;
    }

    /// <summary>
    /// Motion also lands in the last case, but Fill then replaces that rotation.
    /// </summary>
    static Quaternion Turn(ParticleFacing facing, in Particle particle, SceneObject owner, SceneObject eye) =>
        facing switch
        {
            ParticleFacing.Tumbling => Quaternion.Around(particle.SpinAxis, particle.Angle),
            ParticleFacing.Emitter => owner.Rotation * Quaternion.Around(Vector3.UnitY, particle.Angle),
            _ => eye.Rotation * Quaternion.Around(Vector3.UnitZ, particle.Angle),
        };

    /// <summary>
    /// In perspective, moving 1 nearer from 4 away gives a share of 0.25, and shrinking to 0.75
    /// keeps the size on screen. The cap stops a close particle from reaching the camera.
    /// </summary>
    static void BringNearer(ref Vector3 position, ref Vector3 size, float distance, Camera camera)
    {
        const float LargestShareOfTheWay = 0.5f;

        if (camera.IsOrthographic)
        {
            // Distance does not change size in an orthographic view, so the size stays.
            position -= camera.Owner.Forward * distance;
            return;
        }

        var toCamera = camera.Owner.Position - position;
        var share = MathF.Min(distance / toCamera.Length(), LargestShareOfTheWay);
        position += toCamera * share;
        size *= 1 - share;
    }
}
