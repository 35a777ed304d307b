/// <summary>Marks a camera for the capture panel. It changes nothing: the background colour goes by way of the sky.</summary>
public sealed class UaCameraBackgroundColor : Component
{
    public Camera targetCamera = null!;

    /// <summary>Room for the camera's own colour and layers, which stay untouched while the component applies nothing.</summary>
    public Color colorBackup;

    /// <inheritdoc cref="colorBackup"/>
    public int cullingMaskBackup;

    protected override void WhenEnabled() => GameManager.OnInitialized += GameManager_OnInitialized;

    protected override void WhenDisabled() => GameManager.OnInitialized -= GameManager_OnInitialized;

    void GameManager_OnInitialized(GameManager game) { }
}
