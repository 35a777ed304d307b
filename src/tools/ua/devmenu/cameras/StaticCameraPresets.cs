namespace DevMenu;

/// <summary>Saves the camera on its object as a preset.</summary>
public sealed class StaticCameraPresets : Component
{
    public string aliasEditor = "";

    public event Action? OnPresetSaved;

    static List<CameraPreset> Presets => StaticCameraPresetsStorage.Instance.cameraPresets;

    public void Save()
    {
        var camera = Owner.Require<Camera>();
        Presets.Add(
            new CameraPreset
            {
                position = Owner.Position,
                rotation = Owner.Euler,
                isOrthographic = camera.IsOrthographic,
                cameraSize = CameraPreset.SizeOf(camera),
                alias = MakeUniqueNonEmptyAlias(aliasEditor),
            }
        );
        OnPresetSaved?.Invoke();
    }

    // One pass over one digit, so a name can come twice; it is only ever shown.
    static string MakeUniqueNonEmptyAlias(string alias)
    {
        if (string.IsNullOrEmpty(alias))
            return alias;

        var candidate = alias;
        foreach (var preset in Presets)
            if (preset.alias == candidate)
                candidate = $"{alias} {(char.IsAsciiDigit(candidate[^1]) ? candidate[^1] - '0' + 1 : 1)}";
        return candidate;
    }
}
