/*
 * Answers the game's question about the system version with the desktop's own.
 */
namespace Velmara.Plugin;

sealed class SystemVersion
{
    public string RELEASE => Environment.OSVersion.Version.ToString();
}
