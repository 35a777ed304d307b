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

    static bool isPlayStarted;

    /// <summary>Call it once, as early as the process can: what was compiled before is not recorded.</summary>
    /// <param name="startsPlayItself">
    /// Whether play's record begins as soon as start-up is over. A host that has a better moment for it, when the
    /// frames are not waited for, calls <see cref="StartPlay"/> itself.
    /// </param>
    public static void Start(bool startsPlayItself = true)
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile($"{Name}.jitprofile");
        // A record stops growing soon after start-up, however long a run lasts (a run's first level was never in it), so
        // play has a record of its own.
        if (startsPlayItself)
            GameManager.OnInitialized += StartPlayOnce;
    }

    /// <summary>
    /// Ends start-up's record and begins play's: the menu, the level's start, the first shot and the screens. Writing
    /// one record and reading the next takes some 60 ms, which the main thread waits for even when another thread does
    /// it. Only the first call does anything.
    /// </summary>
    public static void StartPlay()
    {
        if (isPlayStarted)
            return;

        isPlayStarted = true;
        ProfileOptimization.StartProfile($"{Name}.play.jitprofile");
    }

    static void StartPlayOnce(GameManager _)
    {
        GameManager.OnInitialized -= StartPlayOnce;
        StartPlay();
    }
}
