/*
 * Gives the camera tools one shared list of presets, loaded from the catalogue on first use or
 * else started empty.
 */
namespace DevMenu;

/// <summary>The saved cameras. Without the asset there are none at first.</summary>
public sealed class StaticCameraPresetsStorage : Asset
{
    public List<CameraPreset> cameraPresets = [];

    static StaticCameraPresetsStorage? instance;

    static StaticCameraPresetsStorage() => Runtime.Stopped += () => instance = null;

    /// <summary>
    /// An instance that is no longer alive is replaced on the next read, so fetch the list through
    /// here each time.
    /// </summary>
    public static StaticCameraPresetsStorage Instance =>
        instance.IsAlive()
            ? instance
            : instance = (StaticCameraPresetsStorage?)Catalogue.Load(nameof(StaticCameraPresetsStorage)) ?? new();

    public List<CameraPreset> CameraPresets => cameraPresets;
}
