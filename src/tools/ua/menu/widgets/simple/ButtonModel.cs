namespace UaMenu.V2;

public class ButtonModel : LabelledModel<ButtonView>
{
    public Action? onClick;

    public override bool ShouldBeSerialized { get; set; }

    /// <summary>The text on the button itself.</summary>
    public string? Button
    {
        get;
        set
        {
            field = value;
            View?.buttonText.Text = value;
        }
    }
}
