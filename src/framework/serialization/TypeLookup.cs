using System.Reflection.Metadata;

namespace Serialization;

static class TypeLookup
{
    /// <summary>The type of that name: in the assembly it names, else in the framework, else in any that is loaded.</summary>
    public static Type? Find(string name)
    {
        if (!TypeName.TryParse(name, out var parsed))
            return null;

        var type = Type.GetType(name);
        return type is not null || parsed.AssemblyName is not null
            ? type
            : AppDomain
                .CurrentDomain.GetAssemblies()
                .Select(assembly => Type.GetType($"{name}, {assembly.FullName}"))
                .FirstOrDefault(found => found is not null);
    }
}
