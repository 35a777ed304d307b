/*
 * Gathers a draw list's camera, lighting, sky and shadow maps into one run of matrices and vectors
 * for the shaders. The constructor fills it in a single pass, with Projection for the clip matrix
 * and Linear for the light colours. The fields are readonly, so a camera that moves needs a new
 * block.
 */
using System.Runtime.InteropServices;

namespace Velmara.Desktop;

/// <summary>All that the shaders know of one camera. The layout matches common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewBlock
{
    const float Gamma = 2.2f;

    readonly Matrix4x4 worldToClip,
        worldToNearShadow,
        worldToFarShadow;
    readonly Vector4 eye,
        forward,
        halfRight,
        halfUp;
    readonly Vector4 toSun,
        sunLight,
        fillLight,
        bounceLight;
    readonly Color skyTop,
        skyHorizon;
    readonly Vector4 fog,
        shadowBands;

    public ViewBlock(DrawList list)
    {
        var (camera, lighting, sky) = (list.Camera, list.Lighting, list.Sky);
        var halfSize = camera.HalfSizeAt(1);
        worldToClip = camera.View * Projection(camera);
        eye = new(camera.Owner.Position, camera.IsOrthographic ? 0 : 1);
        forward = new(camera.Owner.Forward, 0);
        halfRight = new(camera.Owner.Right * halfSize.X, 0);
        halfUp = new(camera.Owner.Up * halfSize.Y, 0);

        // Reversed to point from the scene towards the sun. A zero SunDirection would normalise to
        // NaN.
        toSun = new(-Vector3.Normalize(lighting.SunDirection), 0);
        sunLight = Linear(sky?.GetColor(Sky.SunName, lighting.SunColor) ?? lighting.SunColor);
        fillLight = Linear(sky?.GetColor(Sky.FillName, lighting.FillColor) ?? lighting.FillColor);
        bounceLight = Linear(lighting.BounceColor);

        (worldToNearShadow, worldToFarShadow) = (list.NearShadows.WorldToMap, list.FarShadows.WorldToMap);
        shadowBands = new(
            list.NearShadows.End,
            lighting.ShadowDistance,
            list.NearShadows.TexelSize,
            list.FarShadows.TexelSize
        );
        // The sky colours and fog then stay zero, as the language clears fields that a struct's
        // constructor leaves unset.
        if (sky is null)
            return;

        skyTop = sky.GetColor(Sky.TopName) * sky.Color;
        skyHorizon = sky.GetColor(Sky.HorizonName) * sky.Color;
        // The second value is a reciprocal, so a shader can multiply instead of divide: a fog from
        // 50 to 250 gives 0.005.
        if (!camera.IsOrthographic)
            fog = new(lighting.FogStart, 1 / (lighting.FogEnd - lighting.FogStart), 0, 0);
    }

    /// <summary>GL's clip space is left-handed like the game's, but its depth runs from -1 to 1.</summary>
    static Matrix4x4 Projection(Camera camera)
    {
        var (near, far) = (camera.Near, camera.Far);
        var zoom = Vector2.One / camera.HalfSizeAt(1);
        var projection = new Matrix4x4 { M11 = zoom.X, M22 = zoom.Y };
        // Vectors are rows here, so M34 = 1 copies the view depth into w for the perspective
        // divide. With near 1 and far 3, M33 is 2 and M43 is -3: depth 1 gives -1 / 1 = -1, and
        // depth 3 gives 3 / 3 = 1. The orthographic pair, 1 and -2, reaches the same ends with w
        // held at 1.
        return camera.IsOrthographic
            ? projection with
            {
                M33 = 2 / (far - near),
                M43 = (near + far) / (near - far),
                M44 = 1,
            }
            : projection with
            {
                M33 = (far + near) / (far - near),
                M43 = 2 * near * far / (near - far),
                M34 = 1,
            };
    }

    /// <summary>
    /// Raises each channel to 2.2, so 0.5 becomes about 0.22. Alpha is dropped.
    /// </summary>
    static Vector4 Linear(Color color) =>
        new(MathF.Pow(color.R, Gamma), MathF.Pow(color.G, Gamma), MathF.Pow(color.B, Gamma), 0);
}
