using Newtonsoft.Json;

namespace UaMenu.V2;

public class ColorModel : PlainValueModel<Color, ColorView>
{
    /// <summary>What the revert control goes back to.</summary>
    [JsonProperty(Order = MemberOrder.Extra)]
    public Color DefaultColor { get; set; }

    public bool IsCollapsed
    {
        get;
        set
        {
            field = value;
            View?.SetEditorState(!value);
        }
    } = true;

    protected override void Show(ColorView view) => view.colorPicker.Color = Value;
}
