/// <summary>Resources that the game cannot run without.</summary>
public static class Templates
{
    /// <summary>
    /// Turns a null from the catalogue into an exception that names the type and path, so callers
    /// need no null check.
    /// </summary>
    public static T Load<T>(string path)
        where T : class =>
        Catalogue.Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Loads first, so a missing template throws before anything is created.
    /// </summary>
    public static T Spawn<T>(string path, SceneObject? parent = null)
        where T : Component => Template.Instantiate(Load<T>(path), parent);
}
