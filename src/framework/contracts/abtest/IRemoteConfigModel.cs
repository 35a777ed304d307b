using Newtonsoft.Json.Linq;

namespace Modules.General.Abstraction;

/// <summary>The values that every player gets, in a test or not.</summary>
public interface IRemoteConfigModel
{
    string? Version { get; }
    JObject? Data { get; }
}
