namespace Modules.General.Abstraction;

/// <summary>The manifest as the server publishes it, before any draw.</summary>
public interface IAbTestManifestModel
{
    IAbTestDataModel? AbTest { get; set; }
    IRemoteConfigModel? RemoteConfig { get; set; }
}
