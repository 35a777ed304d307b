/// <summary>Lets the clip that carries a cat about a room start and stop its legs.</summary>
public sealed class Cat_runs : Component
{
    public const string RunParameter = "Run";

    public void StartRunning(int _) => SetRun(1);

    public void StopRunning(int _) => SetRun(0);

    void SetRun(int value) => Owner.GetInChildren<RunningCat>()?.CatAnimator.SetInt(RunParameter, value);
}
