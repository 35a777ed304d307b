using Velmara.Plugin;

namespace Velmara.DeviceTests;

/// <summary>A run with the real bridge and plug-in, and the account behind them.</summary>
public abstract class GamesFixture : IDisposable
{
    protected readonly TestEngine engine = new(loadHooks: DesktopPlugin.Install);
    protected readonly GamesAccount account = NativeBridge
        .FindClass("com.vexmoor.VxSocialGPGS.VxSocialGPGS")
        .GetField<GamesAccount>("Account");

    public void Dispose() => engine.Dispose();

    /// <summary>The answer to a request, which must come exactly once.</summary>
    protected T Ask<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        engine.Step(4);
        return Assert.Single(answers);
    }
}
