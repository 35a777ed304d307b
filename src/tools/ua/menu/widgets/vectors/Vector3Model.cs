/*
 * Holds a three-component value and its default, and redraws through the view's Show.
 */
using Newtonsoft.Json;

namespace UaMenu.V2;

public class Vector3Model : PlainValueModel<Vector3, Vector3View>
{
    [JsonProperty(Order = MemberOrder.Extra)]
    public Vector3 DefaultValue { get; set; }

    protected override void Show(Vector3View view) => view.Show();
}
