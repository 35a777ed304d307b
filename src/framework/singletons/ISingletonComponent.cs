/*
 * Lets a component say whether it counts as a singleton object.
 */
namespace InternalSingleton;

public interface ISingletonComponent
{
    bool IsSingletonObject { get; }
}
