using Http;

namespace Velmara.DeviceTests;

/// <summary>A running engine and a client whose endpoint is a real local server.</summary>
public abstract class HttpFixture : IDisposable
{
    /// <param name="patience">See <see cref="TestEngine(string?, int, TimeSpan?, Action[])"/>.</param>
    protected HttpFixture(TimeSpan? patience = null)
    {
        Engine = new(patience: patience);
        Client = new WebRequestHttpClient(Server.Address + "//");
    }

    protected TestEngine Engine { get; }
    protected LoopbackServer Server { get; } = new();
    protected WebRequestHttpClient Client { get; }
    protected string FilePath => Path.Combine(Engine.Folder, "download");

    public void Dispose()
    {
        Server.Dispose();
        Engine.Dispose();
    }

    protected T Await<T>(Task<T> task)
    {
        Engine.RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
