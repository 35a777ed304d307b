/*
 * Builds exceptions with their messages but leaves the throw to the caller, where the compiler can
 * see that the path ends. InvalidCastException reports types that do not fit each other;
 * InvalidOperationException reports a registration or an activation that cannot go ahead. The
 * sequence test lets the engine turn a request for a sequence into a lookup of its element type.
 */
using System.Reflection;

namespace Foundation.Ioc;

/// <summary>The container's errors, and its test for "all services of a type".</summary>
static class ServiceProviderUtilities
{
    /// <summary>
    /// Open definitions with one type argument each, which the engine then reads as the element
    /// type.
    /// </summary>
    static readonly Type[] CollectionTypes =
    [
        typeof(IEnumerable<>),
        typeof(IReadOnlyCollection<>),
        typeof(IReadOnlyList<>),
    ];

    /// <summary>
    /// The constructed test comes first because GetGenericTypeDefinition throws on a type that is
    /// not generic. IEnumerable of string passes; List of string, string[] and the open IEnumerable
    /// definition do not.
    /// </summary>
    public static bool IsServiceCollectionType(Type type) =>
        type.IsConstructedGenericType && CollectionTypes.Contains(type.GetGenericTypeDefinition());

    /// <summary>
    /// Concerns the implementation type, which can be registered once. Several services may still
    /// share an abstraction.
    /// </summary>
    public static InvalidOperationException DuplicateService(Type type) =>
        new(
            $"Unable to add a new service of type '{Name(type)}'. The service container already contains a service with the same type."
        );

    /// <summary>
    /// The abstraction's present holder is exclusive, so the newcomer is refused whatever its own
    /// options are.
    /// </summary>
    public static InvalidOperationException ReservedExclusively(Type type, Type abstraction) =>
        new(
            $"Unable to make a binding between a service of type '{Name(type)}' and a service abstraction of type '{Name(abstraction)}' "
                + "because the abstraction is already reserved by another service and marked as exclusive."
        );

    /// <summary>
    /// The reverse case: the newcomer asks for exclusivity where a service is already bound.
    /// CheckAndAdd tests the holder first, so two exclusive bindings report ReservedExclusively
    /// instead.
    /// </summary>
    public static InvalidOperationException ReservedByOthers(Type type, Type abstraction) =>
        new(
            $"Unable to make an exclusive binding between a service of type '{Name(type)}' and a service abstraction of type "
                + $"'{Name(abstraction)}' because the abstraction is already reserved by other services."
        );

    /// <summary>
    /// Serves two callers: a lookup that finds no binding for the abstraction, and a validation in
    /// which the service type does not derive from it.
    /// </summary>
    public static InvalidCastException NotResolvableBy(Type type, Type abstraction) =>
        new(
            $"A service of type '{Name(type)}' cannot be resolved by type '{Name(abstraction)}'. "
                + $"Ensure the service of type '{Name(type)}' inherits all required abstractions."
        );

    /// <summary>
    /// The first type is the registered one, the second the run-time type of the given instance.
    /// </summary>
    public static InvalidCastException NotAssignable(Type type, Type instanceType) =>
        new(
            $"A service type '{Name(type)}' is not assignable from service implementation type '{Name(instanceType)}'."
        );

    public static InvalidOperationException NoService(Type type) => new($"There is no service of type '{Name(type)}'.");

    public static InvalidOperationException NoPublicConstructor(Type type) =>
        new(
            $"A suitable constructor for type '{Name(type)}' could not be located. "
                + "Ensure the type is concrete and services are registered for all parameters of a public constructor."
        );

    public static InvalidOperationException NoUsableConstructor(Type type) =>
        new(
            $"No constructor for type '{Name(type)}' can be instantiated using services from the service container and default values."
        );

    /// <summary>
    /// The two constructors are printed through their own ToString, one to a line.
    /// </summary>
    public static InvalidOperationException AmbiguousConstructors(
        Type type,
        ConstructorInfo chosen,
        ConstructorInfo rival
    ) =>
        new(
            string.Join(
                Environment.NewLine,
                $"Unable to activate type '{Name(type)}'. The following constructors are ambiguous:",
                chosen,
                rival
            )
        );

    /// <summary>
    /// Prints the path in the order given and closes it with the type: path A, B and type A give
    /// the lines "A -&gt;", "B -&gt;" and "A".
    /// </summary>
    public static InvalidOperationException CircularDependency(Type type, IEnumerable<Type> path) =>
        new(
            string.Join(
                Environment.NewLine,
                [
                    $"A circular dependency was detected for the service of type '{Name(type)}'.",
                    .. path.Select(step => $"{Name(step)} ->"),
                    Name(type),
                ]
            )
        );

    static string Name(Type type) => TypeNameHelper.GetTypeDisplayName(type);
}
