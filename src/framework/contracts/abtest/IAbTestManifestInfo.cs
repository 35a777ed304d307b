/*
 * Exposes a test group's name and an ETag, either possibly null.
 */
namespace Modules.General.Abstraction;

public interface IAbTestManifestInfo
{
    string? AbTestGroupName { get; }
    string? ETag { get; }
}
