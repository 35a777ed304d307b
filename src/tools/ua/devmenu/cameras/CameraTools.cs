/*
 * Runs a camera widget from its controls: the enumerate button fills the camera dropdown, choosing
 * a camera records its position and refreshes the sliders, and the sliders and the apply button
 * then change that camera. The handlers share the listed cameras, the two selected indices and the
 * recorded position. It subscribes to the controls and to the StaticCameraPresets of listed
 * cameras, so it has to be disposed of to let go of both.
 */
namespace DevMenu;

/// <summary>Zooms, dollies and places any camera of the scene. Both menus' camera widgets are this.</summary>
public sealed class CameraTools : IDisposable
{
    readonly CameraToolControls controls;
    Camera[] cameras = [];
    int selectedCamera = Dropdown.NoChoice;
    int selectedPreset = Dropdown.NoChoice;
    /// <summary>
    /// Where the selected camera stood when it was chosen. Distances are measured from here, not
    /// from the current position, so slider moves do not add up.
    /// </summary>
    Vector3 originalPosition;

    public CameraTools(CameraToolControls controls)
    {
        this.controls = controls;
        controls.enumerateCamerasButton.Clicked += OnEnumerateCamerasClick;
        controls.cameraDropdown.Changed += OnCameraChanged;
        controls.cameraSizeSlider.Changed += OnCameraSizeChanged;
        controls.cameraDistanceSlider.Changed += OnCameraDistanceChanged;
        controls.applyPresetButton.Clicked += OnApplyPreset;
        controls.presetsDropdown.Changed += OnPresetChanged;
        EnumerateCameraPresets();
        // No camera is selected yet, so the controls that need one stay hidden until a camera is
        // listed.
        ShowCameraControls(false);
    }

    static List<CameraPreset> Presets => StaticCameraPresetsStorage.Instance.CameraPresets;

    /// <summary>
    /// Looked up anew on each use: an index outside the array gives null, and so does a camera
    /// destroyed since it was listed.
    /// </summary>
    Camera? Selected => cameras.ElementAtOrDefault(selectedCamera) is { IsDestroyed: false } camera ? camera : null;

    public void Dispose()
    {
        controls.enumerateCamerasButton.Clicked -= OnEnumerateCamerasClick;
        controls.cameraDropdown.Changed -= OnCameraChanged;
        controls.cameraSizeSlider.Changed -= OnCameraSizeChanged;
        controls.cameraDistanceSlider.Changed -= OnCameraDistanceChanged;
        controls.applyPresetButton.Clicked -= OnApplyPreset;
        controls.presetsDropdown.Changed -= OnPresetChanged;
        // Watching an empty array just takes the handler off the listed cameras.
        Watch([]);
    }

    void OnEnumerateCamerasClick()
    {
        Watch([.. Camera.All]);
        controls.cameraDropdown.Owner.IsActive = cameras.Length > 0;
        if (cameras.Length == 0)
            return;

        controls.cameraDropdown.Options = [.. cameras.Select(camera => camera.Owner.Name)];
        // The dropdown is set without its Changed event and the handler is called directly, so
        // selecting the first camera runs it once.
        controls.cameraDropdown.SetSilently(0);
        OnCameraChanged(0);
    }

    // Saving a preset on a listed camera lists it here at once.
    void Watch(Camera[] found)
    {
        // Handlers come off the old cameras before the array is replaced, so listing the same
        // camera again does not subscribe twice. Cameras without StaticCameraPresets are passed
        // over.
        foreach (var camera in cameras)
            camera.Owner.Get<StaticCameraPresets>()?.OnPresetSaved -= OnPresetSaved;
        cameras = found;
        foreach (var camera in cameras)
            camera.Owner.Get<StaticCameraPresets>()?.OnPresetSaved += OnPresetSaved;
    }

    void OnPresetSaved()
    {
        EnumerateCameraPresets();
        // The first preset to be saved is what makes the preset controls appear.
        ShowPresetControls();
    }

    void OnCameraChanged(int index)
    {
        selectedCamera = index;
        ShowCameraControls(Selected is not null);
        if (Selected is not { } camera)
            return;

        originalPosition = camera.Owner.Position;
        EnumerateCameraPresets();
        UpdateCameraControls(camera);
    }

    void UpdateCameraControls(Camera camera)
    {
        // Silently: a size outside the slider's range must not be clamped merely by choosing the camera.
        controls.cameraSizeSlider.SetSilently(CameraPreset.SizeOf(camera));
        controls.cameraSizeLabel.Text = $"{CameraPreset.SizeOf(camera):F1}";
        controls.cameraDistanceSlider.SetSilently(0);
        controls.cameraDistanceLabel.Text = "0";
        ShowPresetControls();
    }

    void ShowCameraControls(bool isShown)
    {
        controls.cameraSizeSlider.Owner.IsActive = controls.cameraSizeLabel.Owner.IsActive = isShown;
        controls.cameraDistanceSlider.Owner.IsActive = controls.cameraDistanceLabel.Owner.IsActive = isShown;
        // The preset controls are switched on with the rest here; ShowPresetControls then hides
        // them again if no preset is saved.
        controls.presetsDropdown.Owner.IsActive = controls.applyPresetButton.Owner.IsActive = isShown;
    }

    void ShowPresetControls() =>
        controls.presetsDropdown.Owner.IsActive = controls.applyPresetButton.Owner.IsActive =
            Selected is not null && Presets.Count > 0;

    void EnumerateCameraPresets()
    {
        // With no presets the old options stay, which does not show because the dropdown is hidden
        // then.
        if (Presets.Count == 0)
            return;

        // Presets without a name are numbered from 1, so the one at index 2 reads "Preset #3".
        controls.presetsDropdown.Options =
        [
            .. Presets.Select((preset, i) => string.IsNullOrEmpty(preset.alias) ? $"Preset #{i + 1}" : preset.alias),
        ];
        // Unselected at first, or the first preset could never be picked.
        controls.presetsDropdown.SetSilently(selectedPreset);
    }

    void OnCameraSizeChanged(float size)
    {
        controls.cameraSizeLabel.Text = $"{size:F1}";
        if (Selected is { } camera)
            CameraPreset.Resize(camera, size);
    }

    void OnCameraDistanceChanged(float distance)
    {
        controls.cameraDistanceLabel.Text = $"{distance:F1}";
        // Moves along the camera's present forward direction from the recorded position: starting
        // at (0, 0, 0) and facing (0, 0, 1), a distance of 3 gives (0, 0, 3), and a later 1 gives
        // (0, 0, 1), not (0, 0, 4).
        if (Selected is { } camera)
            camera.Owner.Position = originalPosition + camera.Owner.Forward * distance;
    }

    /// <summary>
    /// Only remembers the choice; the camera changes when the apply button is clicked.
    /// </summary>
    void OnPresetChanged(int index) => selectedPreset = index;

    void OnApplyPreset()
    {
        // Nothing happens without a live camera or when the index is outside the list.
        if (Selected is { } camera)
            Presets.ElementAtOrDefault(selectedPreset)?.ApplyTo(camera);
    }
}
