/*
 * Fits a two-component model to the shared three-component editing: reading pads Z with 0 and
 * writing drops it.
 */
namespace UaMenu.V2;

public sealed class Vector2View : VectorView<Vector2Model, Vector2View>
{
    protected override TextInput[] Fields => [xInputField, yInputField];

    protected override Vector3 Vector
    {
        get => new(Model?.Value ?? default, 0);
        set => Model?.Value = value.XY;
    }

    public override void DropToDefault() => Model?.Value = Model.DefaultValue;
}
