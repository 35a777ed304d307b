using Newtonsoft.Json;

namespace UaMenu.V2;

/// <summary>The values and callbacks of one control. Callbacks are raised only once a view is bound.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class WidgetModel
{
    /// <summary>The key in the value file. The menu numbers saved widgets that have none.</summary>
    public string? id;
    public WidgetView? widgetInstance;

    /// <summary>Raised after the kind's own callbacks.</summary>
    internal Action? onWidgetValueChanged;

    public virtual bool ShouldBeSerialized { get; set; } = true;

    public virtual void OnDataPopulated() { }
}
