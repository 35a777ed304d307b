namespace Velmara.Desktop;

/// <summary>A run on a virtual clock and a scratch data folder, in a real window: for taking pictures of a scene.</summary>
/// <example><code>
/// using var preview = new Preview();
/// Scene.Create("Crate").Show(new MeshBuilder().Box(Color.Red, 1).Build());
/// preview.Look(from: (2, 2, -4), at: (0, 0, 0));
/// preview.Save("crate.png");
/// </code></example>
public sealed class Preview : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmara-preview-");
    readonly VirtualClock clock = new();
    readonly Runtime runtime;
    Camera? camera;

    public Preview(int width = 540, int height = 960, params Action[] loadHooks)
    {
        Window = new GameWindow((width, height));
        Window.WarmUp();
        runtime = Runtime.Start(
            new RuntimeOptions(folder.FullName)
            {
                Time = clock,
                Seed = 1,
                IsHeadless = false,
                LoadHooks = loadHooks,
            }
        );
    }

    public GameWindow Window { get; }

    /// <summary>Places the preview's own camera, for a scene that brings none.</summary>
    public Camera Look(Xyz from, Xyz at, float fieldOfView = 60)
    {
        camera ??= Scene.Create("Preview camera").Add(new Camera { LayerMask = ~(1 << Layers.Ui) });
        camera.Owner.Position = from;
        camera.Owner.LookAt(at);
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Lets game time pass, without drawing.</summary>
    public void Run(float seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= clock.FrameLength)
            runtime.RunFrame();
    }

    /// <summary>Runs one more frame, and saves its picture.</summary>
    public void Save(string path)
    {
        Window.PollEvents();
        runtime.RunFrame();
        Window.SavePng(path);
    }

    public void Dispose()
    {
        runtime.Dispose();
        Window.Dispose();
        folder.Delete(recursive: true);
    }
}
