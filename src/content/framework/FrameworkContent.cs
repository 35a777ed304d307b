/*
 * Registers the scheduler template and the build settings with the catalogue, each under a fixed
 * path or file name and as a function that builds the object. Register has to run before anything
 * looks these entries up.
 */
using Modules.General;

namespace Velmara.Content;

/// <summary>The application's identity, its build settings and the scheduler's template.</summary>
public static class FrameworkContent
{
    /// <summary>The template that the start-up queue needs for <see cref="Scheduler"/>.</summary>
    public const string SchedulerPath = "Services/Scheduler";

    const string Company = "Vexmoor";

    public static void Register()
    {
        Catalogue.Add(SchedulerPath, () => new SceneObject(nameof(Scheduler)).Add<Scheduler>());
        Catalogue.Add(GradleBuldSettings.FileName, () => new GradleBuldSettings());
        Catalogue.Add(TargetSettings.FileName, () =>
            new TargetSettings
            {
                iosSettings = Identity<TargetSettings.IosSettings>(),
                androidSettings = Identity<TargetSettings.AndroidSettings>(),
            }
        );
    }

    /// <summary>
    /// Fills the fields that both platforms share, so the iOS and Android settings cannot drift
    /// apart. The new() constraint is what allows one method to create either type. The identifier
    /// also serves as the project id.
    /// </summary>
    static T Identity<T>()
        where T : TargetSettings.PlatformSettings, new() =>
        new()
        {
            applicationIdentifier = App.Identity.Identifier,
            applicationName = App.Identity.Name,
            applicationCompany = Company,
            engineProjectId = App.Identity.Identifier,
            versionName = App.Identity.Version,
        };
}
