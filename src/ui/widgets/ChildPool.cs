namespace Modules.UiKit;

/// <summary>Copies of one template that are deactivated, not destroyed, when fewer are needed.</summary>
sealed class ChildPool
{
    public List<SceneObject> Items { get; } = [];

    public void ShowFirst(int count, SceneObject template, SceneObject parent)
    {
        while (Items.Count < count)
            Items.Add(Template.Instantiate(template, parent));
        for (int i = 0; i < Items.Count; i++)
            Items[i].IsActive = i < count;
    }
}
