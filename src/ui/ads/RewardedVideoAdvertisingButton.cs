/*
 * Announces each video result to its listeners, and restores the idle look whenever the button is
 * reset.
 */
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>A video button that reports the plain result of every request.</summary>
public class RewardedVideoAdvertisingButton : BaseRewardVideoButton
{
    public event Action<AdActionResultType>? OnRewardedVideoButtonShow;

    public void StopRewardRequest() => StopWaiting();

    public override void ResetButtonCondition()
    {
        ShowIdleLook();
        base.ResetButtonCondition();
    }

    protected override void OnRewardedVideoShow(AdActionResultType type)
    {
        // The base resets or starts waiting first, so changes a listener makes to the button come
        // last.
        base.OnRewardedVideoShow(type);
        OnRewardedVideoButtonShow?.Invoke(type);
    }
}
