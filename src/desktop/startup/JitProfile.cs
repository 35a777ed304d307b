using System.Reflection;
using System.Runtime;

namespace Velmara.Desktop;

/// <summary>
/// Records which methods a run compiles, and at the next start compiles them again on spare cores, ahead of the main
/// thread. The records lie beside the executable, since they belong to that build; where that folder cannot be written,
/// nothing is recorded. The runtime writes a record when the next begins or the process ends, and passes over one it
/// cannot read.
/// </summary>
public static class JitProfile
{
    static readonly string Name = Assembly.GetEntryAssembly()?.GetName().Name ?? GameWindow.Title;

    /// <summary>Call it once, as early as the process can: what was compiled before is not recorded.</summary>
    public static void Start()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile($"{Name}.jitprofile");
        // A record stops growing soon after start-up, however long a run lasts (a run's first level was never in it), so
        // play has a record of its own.
        GameManager.OnInitialized += StartPlay;
    }

    /// <remarks>
    /// Writing one record and reading the next takes some 60 ms, which the main thread waits for even when another thread
    /// does it, so this comes while the title picture still stands, before it fades.
    /// </remarks>
    static void StartPlay(GameManager _)
    {
        GameManager.OnInitialized -= StartPlay;
        ProfileOptimization.StartProfile($"{Name}.play.jitprofile");
    }
}
