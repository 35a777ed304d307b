using Newtonsoft.Json;

namespace UaMenu.V2;

public class SliderModel : PlainValueModel<float, SliderView>
{
    [JsonProperty(Order = MemberOrder.Range)]
    public float Min
    {
        get;
        set
        {
            field = value;
            View?.slider.Min = value;
        }
    }

    [JsonProperty(Order = MemberOrder.Range)]
    public float Max
    {
        get;
        set
        {
            field = value;
            View?.slider.Max = value;
        }
    } = 1;

    [JsonProperty(Order = MemberOrder.Extra)]
    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            View?.slider.WholeNumbers = value;
        }
    }

    protected override void Show(SliderView view) => view.Show(Value);
}
