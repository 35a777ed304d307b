namespace Velmara.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    [Authored]
    public bool AllowsNone { get; set; }

    internal void Register(Toggle toggle)
    {
        toggles.RemoveAll(known => known == toggle || !known.IsAlive());
        toggles.Add(toggle);
    }

    internal void SwitchOffOthers(Toggle chosen)
    {
        foreach (var toggle in toggles.FindAll(other => other != chosen && other.IsAlive() && other.Group == this))
            toggle.IsOn = false;
    }
}
