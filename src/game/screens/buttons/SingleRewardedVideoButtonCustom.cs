/// <summary>A video button without a skip, which announces the result of every request.</summary>
public sealed class SingleRewardedVideoButtonCustom : SingleRewardedVideoButton
{
    public event Action<AdActionResultType>? OnRewardedVideoShown;

    public void ResetButton() => ResetButtonCondition();

    public override void ResetButtonCondition()
    {
        base.ResetButtonCondition();
        ShowIdleLook();
    }

    protected override void OnRewardedVideoShow(AdActionResultType type)
    {
        base.OnRewardedVideoShow(type);
        OnRewardedVideoShown?.Invoke(type);
    }
}
