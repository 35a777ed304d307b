namespace Serialization;

static class TypeLookup
{
    /// <summary>The type of that name: in the assembly it names, else in the framework, else in any that is loaded.</summary>
    public static Type? Find(string name) =>
        name.Length == 0
            ? null
            : Type.GetType(name)
                ?? AppDomain
                    .CurrentDomain.GetAssemblies()
                    .Select(assembly => Type.GetType($"{name}, {assembly.FullName}"))
                    .FirstOrDefault(type => type is not null);
}
