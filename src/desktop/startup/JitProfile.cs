using System.Reflection;
using System.Runtime;

namespace Velmara.Desktop;

/// <summary>
/// Records which methods a run compiles, and at the next start compiles them again on spare cores, ahead of the main
/// thread. The record lies beside the executable, since it belongs to that build; where that folder cannot be written,
/// nothing is recorded. The runtime writes it when the process ends, and passes over a record it cannot read.
/// </summary>
public static class JitProfile
{
    /// <summary>Call it once, as early as the process can: what was compiled before is not recorded.</summary>
    public static void Start()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(
            $"{Assembly.GetEntryAssembly()?.GetName().Name ?? GameWindow.Title}.jitprofile"
        );
    }
}
