namespace Modules.General.Samples;

/// <summary>Shows a queue built in code. Keep it out of the game's scene: there is only one queue.</summary>
public sealed class TestInitializationQueue : Component
{
    public SceneObject serviceCTemplate = new SceneObject(nameof(ServiceC)).Add<ServiceC>().Owner;

    protected override void WhenCreated() =>
        InitializationQueue
            .Instance.AddService<ServiceA>()
            .AddService<ServiceB>()
            .AddService<ServiceC>(serviceCTemplate)
            .SetOnComplete(UseServices)
            .SetOnError((_, _) => CustomDebug.LogError("Initialization queue failed!"))
            .Apply();

    static void UseServices()
    {
        Services.GetService<IServiceB>()?.Test();
        Services.GetService<IServiceA>()?.Test();
        CustomDebug.Log($"Object of the scene-node based service: {Services.GetService<IServiceC>()?.ObjectName}");
    }
}
