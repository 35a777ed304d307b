public static class TransformExtension
{
    public static void SetLocalPositionX(this SceneObject node, float value) =>
        node.LocalPosition = node.LocalPosition.SetX(value);

    public static void SetLocalPositionY(this SceneObject node, float value) =>
        node.LocalPosition = node.LocalPosition.SetY(value);

    public static void SetLocalPositionZ(this SceneObject node, float value) =>
        node.LocalPosition = node.LocalPosition.SetZ(value);

    public static void SetGlobalPositionX(this SceneObject node, float value) =>
        node.Position = node.Position.SetX(value);

    public static void SetGlobalPositionY(this SceneObject node, float value) =>
        node.Position = node.Position.SetY(value);

    public static void SetGlobalPositionZ(this SceneObject node, float value) =>
        node.Position = node.Position.SetZ(value);

    public static string FullTransformName(this SceneObject node) => "/" + node.Path;
}
