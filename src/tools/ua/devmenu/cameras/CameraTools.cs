namespace DevMenu;

/// <summary>Zooms, dollies and places any camera of the scene. Both menus' camera widgets are this.</summary>
public sealed class CameraTools : IDisposable
{
    readonly CameraToolControls controls;
    Camera[] cameras = [];
    int selectedCamera = Dropdown.NoChoice;
    int selectedPreset = Dropdown.NoChoice;
    Vector3 originalPosition;

    public CameraTools(CameraToolControls controls)
    {
        this.controls = controls;
        controls.enumerateCamerasButton.Clicked += EnumerateCameras;
        controls.cameraDropdown.Changed += ChooseCamera;
        controls.cameraSizeSlider.Changed += Resize;
        controls.cameraDistanceSlider.Changed += Dolly;
        controls.applyPresetButton.Clicked += ApplyPreset;
        controls.presetsDropdown.Changed += ChoosePreset;
        ShowCameraControls();
    }

    static List<CameraPreset> Presets => StaticCameraPresetsStorage.Instance.CameraPresets;

    Camera? Selected => cameras.ElementAtOrDefault(selectedCamera) is { IsDestroyed: false } camera ? camera : null;

    public void Dispose()
    {
        controls.enumerateCamerasButton.Clicked -= EnumerateCameras;
        controls.cameraDropdown.Changed -= ChooseCamera;
        controls.cameraSizeSlider.Changed -= Resize;
        controls.cameraDistanceSlider.Changed -= Dolly;
        controls.applyPresetButton.Clicked -= ApplyPreset;
        controls.presetsDropdown.Changed -= ChoosePreset;
        Watch([]);
    }

    void EnumerateCameras()
    {
        Watch([.. Camera.All]);
        controls.cameraDropdown.Owner.IsActive = cameras.Length > 0;
        if (cameras.Length == 0)
            return;

        controls.cameraDropdown.Options = [.. cameras.Select(camera => camera.Owner.Name)];
        controls.cameraDropdown.SetSilently(0);
        ChooseCamera(0);
    }

    void Watch(Camera[] found)
    {
        foreach (var camera in cameras)
            camera.Owner.Get<StaticCameraPresets>()?.OnPresetSaved -= ShowCameraControls;
        cameras = found;
        foreach (var camera in cameras)
            camera.Owner.Get<StaticCameraPresets>()?.OnPresetSaved += ShowCameraControls;
    }

    void ChooseCamera(int index)
    {
        selectedCamera = index;
        ShowCameraControls();
        if (Selected is not { } camera)
            return;

        // Silently: a size outside the slider's range must not be clamped merely by choosing the camera.
        originalPosition = camera.Owner.Position;
        controls.cameraSizeSlider.SetSilently(CameraPreset.SizeOf(camera));
        controls.cameraSizeLabel.Text = $"{CameraPreset.SizeOf(camera):F1}";
        controls.cameraDistanceSlider.SetSilently(0);
        controls.cameraDistanceLabel.Text = "0";
    }

    void ShowCameraControls()
    {
        var hasCamera = Selected is not null;
        controls.cameraSizeSlider.Owner.IsActive = controls.cameraSizeLabel.Owner.IsActive = hasCamera;
        controls.cameraDistanceSlider.Owner.IsActive = controls.cameraDistanceLabel.Owner.IsActive = hasCamera;
        controls.presetsDropdown.Owner.IsActive = controls.applyPresetButton.Owner.IsActive =
            hasCamera && Presets.Count > 0;

        controls.presetsDropdown.Options =
        [
            .. Presets.Select((preset, i) => string.IsNullOrEmpty(preset.alias) ? $"Preset #{i + 1}" : preset.alias),
        ];
        // Unselected at first, or the first preset could never be picked.
        controls.presetsDropdown.SetSilently(selectedPreset);
    }

    void Resize(float size)
    {
        controls.cameraSizeLabel.Text = $"{size:F1}";
        if (Selected is { } camera)
            CameraPreset.Resize(camera, size);
    }

    void Dolly(float distance)
    {
        controls.cameraDistanceLabel.Text = $"{distance:F1}";
        if (Selected is { } camera)
            camera.Owner.Position = originalPosition + camera.Owner.Forward * distance;
    }

    void ChoosePreset(int index) => selectedPreset = index;

    void ApplyPreset()
    {
        if (Selected is { } camera)
            Presets.ElementAtOrDefault(selectedPreset)?.ApplyTo(camera);
    }
}
