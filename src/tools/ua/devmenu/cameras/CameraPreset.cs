namespace DevMenu;

/// <summary>A saved camera, in world space.</summary>
public sealed class CameraPreset
{
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public bool isOrthographic;

    /// <summary>The orthographic size, or else the vertical field of view in degrees.</summary>
    public float cameraSize;
    public string? alias;

    public static float SizeOf(Camera camera) => camera.IsOrthographic ? camera.OrthographicSize : camera.FieldOfView;

    public static void Resize(Camera camera, float size)
    {
        if (camera.IsOrthographic)
            camera.OrthographicSize = size;
        else
            camera.FieldOfView = size;
    }

    public void ApplyTo(Camera camera)
    {
        camera.IsOrthographic = isOrthographic;
        Resize(camera, cameraSize);
        camera.Owner.SetPose(position, Quaternion.FromEuler(rotation));
    }
}
