using Newtonsoft.Json.Linq;

namespace Modules.General.Abstraction;

/// <summary>The running test.</summary>
public interface IAbTestDataModel
{
    /// <summary>The share of players who join it, 0 to 100.</summary>
    int Percent { get; }

    /// <summary>One member per group, holding the group's values.</summary>
    JObject? Data { get; }
}
