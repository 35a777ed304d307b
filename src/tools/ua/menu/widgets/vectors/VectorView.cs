namespace UaMenu.V2;

/// <summary>A field for each component of a vector, and beside it a handle that is dragged sideways.</summary>
public abstract class VectorView<TModel, TSelf> : LabelledView<TModel, TSelf>
    where TModel : LabelledModel<TSelf>
    where TSelf : WidgetView
{
    public float dragMultiplier = 0.5f;
    public float dragStep = 1;
    public TextInput xInputField = null!;
    public TextInput yInputField = null!;

    // What has been dragged along each axis and does not yet make a whole step.
    Vector3 currentDrag = Vector3.Zero;

    protected abstract TextInput[] Fields { get; }

    /// <summary>The model's value, padded with zeros.</summary>
    protected abstract Vector3 Vector { get; set; }

    public void OnXDrag(PointerEvent pointer) => Drag(0, pointer);

    public void OnYDrag(PointerEvent pointer) => Drag(1, pointer);

    public abstract void DropToDefault();

    internal void Show()
    {
        foreach (var (axis, input) in Fields.Index())
            input.Text = $"{Vector[axis]}";
    }

    protected sealed override void Connect(TModel model)
    {
        Show();
        foreach (var input in Fields)
            input.EditEnded += _ => ReadFields();
    }

    protected void Drag(int axis, PointerEvent pointer)
    {
        var dragged = currentDrag[axis] + pointer.Delta.X * dragMultiplier;
        var wholeSteps = MathF.Truncate(dragged / dragStep) * dragStep;
        currentDrag[axis] = dragged - wholeSteps;
        Vector = Vector.WithElement(axis, Vector[axis] + wholeSteps);
    }

    void ReadFields()
    {
        var typed = Vector3.Zero;
        foreach (var (axis, input) in Fields.Index())
        {
            if (!FloatInputModel.TryParse(input.Text, out var number))
                return;

            typed[axis] = number;
        }
        Vector = typed;
    }
}
