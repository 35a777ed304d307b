/*
 * Adds tweens of a camera's field of view and orthographic size, each handing Tween.Property the
 * camera with a getter and setter that reach the property through it.
 */
namespace Velmara.Engine;

public static class CameraTweens
{
    extension(Camera camera)
    {
        public Tween TweenFieldOfView(float to, float seconds) =>
            Tween.Property(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds);

        public Tween TweenOrthographicSize(float to, float seconds) =>
            Tween.Property(
                camera,
                () => camera.OrthographicSize,
                value => camera.OrthographicSize = value,
                to,
                seconds
            );
    }
}
