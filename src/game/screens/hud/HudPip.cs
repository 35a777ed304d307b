/// <summary>One mark in a row of the in-level screen, either empty or filled.</summary>
public abstract class HudPip : Component
{
    public SceneObject empty = null!;
    public SceneObject filled = null!;

    public bool IsFilled { get; private set; }

    public void SetFilled(bool isFilled)
    {
        // Filling a filled pip again changes nothing, so refreshing a whole row neither replays
        // nor cuts short its animations. Emptying always goes through.
        if (isFilled && IsFilled)
            return;

        // Has to come before ShowLook: completing a stage's animation runs its own switch to the
        // filled look, which would otherwise undo an emptying.
        this.KillTweens(complete: true);
        IsFilled = isFilled;
        ShowLook(isFilled);
        if (isFilled)
            AnimateFilling()?.WithTarget(this);
    }

    protected override void WhenDisabled() => this.KillTweens(complete: true);

    protected virtual Tween? AnimateFilling() => null;

    protected void ShowLook(bool isFilled)
    {
        empty.IsActive = !isFilled;
        filled.IsActive = isFilled;
    }
}
