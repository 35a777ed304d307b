/// <summary>
/// Keeps a bar in the world at its target, facing the game camera. Through the scope the HUD's own bar is the one to
/// read, and this one would only show, magnified and dimmed, beneath it.
/// </summary>
public sealed class EnemyHpBar : Component
{
    public Canvas canvas = null!;
    public SceneObject? target;

    public void SetTargetTransform(SceneObject? target) => this.target = target;

    protected override void WhenCreated() => canvas.Camera = GameRoots.GameCamera;

    protected override void EachLateFrame()
    {
        canvas.Enabled = !GameManager.Instance.CurrentGameStateType.IsSeenThroughScope();
        Owner.Rotation = Quaternion.Looking(GameRoots.GameCamera.Owner.Forward);
        if (target.IsAlive())
            Owner.Position = target.Position;
    }
}
