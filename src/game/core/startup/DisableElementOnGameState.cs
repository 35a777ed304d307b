/// <summary>Hides an object while the game is in one state. It follows changes only, not the state it finds.</summary>
public sealed class DisableElementOnGameState : Component
{
    public SceneObject disableObject = null!;
    public GameStateType disableState;

    protected override void WhenEnabled() => GameManager.Instance.OnGameStateChanged += Follow;

    protected override void WhenDisabled() => GameManager.InstanceIfExist?.OnGameStateChanged -= Follow;

    void Follow(GameStateType state) => disableObject.IsActive = state != disableState;
}
