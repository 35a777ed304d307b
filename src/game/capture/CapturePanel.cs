using UaMenu.V2;

/// <summary>Joins the capture panel to the game. A normal run never calls it.</summary>
public static class CapturePanel
{
    /// <summary>A load hook; it must come before the game's scene is loaded.</summary>
    public static void AttachOnceStarted() => GameManager.OnInitialized += _ => Attach();

    public static UaPanelObject Attach()
    {
        var panel = new UaPanelObject();
        Services.Ua.Panel = panel;
        panel.OnSettingsUpdated += Services.Ua.UaPanelObject_OnSettingsUpdated;
        DevContent.OnActiveStateChanged += Services.Ua.DevContent_OnActiveStateChanged;
        return panel;
    }
}
