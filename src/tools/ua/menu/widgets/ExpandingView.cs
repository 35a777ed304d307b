namespace UaMenu.V2;

/// <summary>A view with an editor that folds away.</summary>
public abstract class ExpandingView<TModel, TSelf> : LabelledView<TModel, TSelf>
    where TModel : LabelledModel<TSelf>
    where TSelf : WidgetView
{
    public float initialHeight;
    public float expandedHeight;

    protected abstract SceneObject Editor { get; }

    public void SetEditorState(bool isShown)
    {
        Editor.IsActive = isShown;
        Owner.GetOrAdd<LayoutElement>().MinHeight = isShown ? expandedHeight : initialHeight;
    }

    public void ToggleEditor() => SetEditorState(!Editor.IsActive);
}
