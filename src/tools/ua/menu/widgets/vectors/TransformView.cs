/*
 * Edits a pose through three vector rows, each with a private child model. An edit in a row goes
 * by that child's onChange to the TransformModel, which calls the matching Set method back. That
 * echo stops in the model, where an equal value is ignored.
 */
using UaMenu.Constants;

namespace UaMenu.V2;

public sealed class TransformView : ExpandingView<TransformModel, TransformView>
{
    public Vector3View positionView = null!;
    public Vector3View rotationView = null!;
    public Vector3View scaleView = null!;
    public SceneObject editorObject = null!;

    readonly Vector3Model positionModel = new() { Label = Labels.LocalPosition };
    readonly Vector3Model rotationModel = new() { Label = Labels.LocalRotation };
    /// <summary>
    /// A default of one, because dropping to a zero scale would flatten the object.
    /// </summary>
    readonly Vector3Model scaleModel = new() { Label = Labels.LocalScale, DefaultValue = Vector3.One };

    protected override SceneObject Editor => editorObject;

    public void SetPosition(Vector3 position) => positionModel.Value = position;

    public void SetRotation(Vector3 rotation) => rotationModel.Value = rotation;

    public void SetScale(Vector3 scale) => scaleModel.Value = scale;

    protected override void Connect(TransformModel model)
    {
        // The children take the pose before binding, since a vector view draws its fields as it
        // connects.
        SetPosition(model.LocalPosition);
        SetRotation(model.LocalRotation);
        SetScale(model.LocalScale);
        positionView.Bind(positionModel).onChange = position => model.LocalPosition = position;
        rotationView.Bind(rotationModel).onChange = rotation => model.LocalRotation = rotation;
        scaleView.Bind(scaleModel).onChange = scale => model.LocalScale = scale;
    }
}
