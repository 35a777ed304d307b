/// <summary>A pooled line of praise.</summary>
public sealed class FloatingMessage : Component
{
    public Label label = null!;

    public float Alpha
    {
        get => label.Alpha;
        set => label.Alpha = value;
    }

    /// <summary>
    /// Null becomes an empty text, so a lookup that found no message can be passed.
    /// </summary>
    public void SetText(string? text) => label.Text = text ?? "";
}
