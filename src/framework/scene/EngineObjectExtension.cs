public static class EngineObjectExtension
{
    /// <summary>The first T of the loaded scene, an active one if there is any; null for another scene's name.</summary>
    public static T? GetRootComponent<T>(string sceneName)
        where T : Component
    {
        if (sceneName != Scene.Name)
            return null;

        return Find(includeInactive: false) ?? Find(includeInactive: true);

        static T? Find(bool includeInactive) =>
            Scene.FindAll<T>(includeInactive).Find(found => !found.Owner.Root.SurvivesSceneLoads);
    }

    /// <summary>A copy of the resource at that path.</summary>
    public static T Instantiate<T>(string path, SceneObject? parent = null)
        where T : EngineObject =>
        Template.Duplicate(
            Catalogue.Load<T>(path)
                ?? throw new ArgumentException($"There is no {typeof(T).Name} at \"{path}\".", nameof(path)),
            parent
        );

    /// <summary>Stretches an interface rectangle over its parent; any other object is left alone.</summary>
    public static void FillParent(this SceneObject node)
    {
        if (node.Get<UiRect>() is not { } rect)
            return;

        rect.Stretch();
        node.LocalScale = Vector3.One;
    }

    public static void SafeDestroy(this EngineObject? target) => target?.Destroy();

    public static void LocalReset(this SceneObject node, float z = 0)
    {
        node.LocalPosition = new Vector3(0, 0, z);
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }

    public static void GlobalReset(this SceneObject node, float z = 0)
    {
        node.SetPose(new Vector3(0, 0, z), Quaternion.Identity);
        node.SetGlobalScale(Vector3.One);
    }

    /// <summary>An axis that the parents have scaled to nothing cannot be set, and is left at 1.</summary>
    public static void SetGlobalScale(this SceneObject node, Vector3 scale)
    {
        var inherited = node.Parent?.WorldScale ?? Vector3.One;
        node.LocalScale = new Vector3(Axis(0), Axis(1), Axis(2));

        float Axis(int axis) => Maths.IsNear(inherited[axis], 0) ? 1 : scale[axis] / inherited[axis];
    }
}
