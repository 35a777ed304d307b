namespace Modules.MoPub;

/// <summary>A module and its ad unit. Shared by every list that holds it, so an A/B override reaches them all.</summary>
public sealed class ModuleInfo(AdModule module, string moduleId)
{
    public AdModule module = module;
    public string moduleId = moduleId;
}
