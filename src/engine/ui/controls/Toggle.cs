namespace Velmara.Engine;

/// <summary>A check box, or in a <see cref="ToggleGroup"/> a radio button.</summary>
public sealed class Toggle : Control, IClickHandler
{
    [Authored]
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    [Authored]
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            value?.Register(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        ShowMark();
        if (value)
            Group?.SwitchOffOthers(this);
    }

    public void WhenClicked(PointerEvent pointer)
    {
        if (IsUsable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected internal override void WhenEnabled() => Group?.Register(this);

    void ShowMark() => Mark?.IsActive = isOn;
}
