/*
 * Says whether app initialization is available; None is the default value.
 */
namespace Modules.Privacy;

public enum PrivacyPluginResponse
{
    None = 0,
    AppInitializationAvailable = 1,
}
