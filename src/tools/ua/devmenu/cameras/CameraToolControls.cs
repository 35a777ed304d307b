namespace DevMenu;

/// <summary>The parts of a camera widget's template, which <see cref="CameraTools"/> drives.</summary>
public sealed class CameraToolControls
{
    public Dropdown cameraDropdown = null!;
    public Button enumerateCamerasButton = null!;
    public Dropdown presetsDropdown = null!;
    public Button applyPresetButton = null!;
    public Slider cameraSizeSlider = null!;
    public Slider cameraDistanceSlider = null!;
    public Label cameraSizeLabel = null!;
    public Label cameraDistanceLabel = null!;
}
