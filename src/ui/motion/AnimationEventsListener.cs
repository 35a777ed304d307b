namespace Modules.UiKit;

/// <summary>Hands the next event of a clip to those who asked for it, and then forgets them.</summary>
public sealed class AnimationEventsListener : Component
{
    Action? listeners;

    public void AddListener(Action onEvent) => listeners = listeners - onEvent + onEvent;

    public void RemoveListener(Action onEvent) => listeners -= onEvent;

    public void AnimationEvent()
    {
        Action? due = listeners;
        listeners = null;
        due?.Invoke();
    }
}
