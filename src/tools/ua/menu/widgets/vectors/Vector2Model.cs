/*
 * Holds a two-component value and its default, and redraws through the view's Show.
 */
using Newtonsoft.Json;

namespace UaMenu.V2;

public class Vector2Model : PlainValueModel<Vector2, Vector2View>
{
    [JsonProperty(Order = MemberOrder.Extra)]
    public Vector2 DefaultValue { get; set; }

    protected override void Show(Vector2View view) => view.Show();
}
