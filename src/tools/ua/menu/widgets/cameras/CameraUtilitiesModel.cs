namespace UaMenu.V2;

/// <summary>The camera tools, which keep no values.</summary>
public class CameraUtilitiesModel : WidgetModel
{
    public override bool ShouldBeSerialized { get; set; }
}
