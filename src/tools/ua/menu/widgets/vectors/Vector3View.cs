/*
 * Adds a Z field and its drag to the shared vector editing; without a model it reads as zero and
 * ignores writes.
 */
namespace UaMenu.V2;

public sealed class Vector3View : VectorView<Vector3Model, Vector3View>
{
    public TextInput zInputField = null!;

    protected override TextInput[] Fields => [xInputField, yInputField, zInputField];

    protected override Vector3 Vector
    {
        get => Model?.Value ?? default;
        set => Model?.Value = value;
    }

    public void OnZDrag(PointerEvent pointer) => Drag(2, pointer);

    public override void DropToDefault() => Model?.Value = Model.DefaultValue;
}
