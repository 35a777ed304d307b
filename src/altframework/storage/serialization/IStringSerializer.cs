/*
 * Contract for turning a value into text and back.
 */
namespace Modules.Dravo.Serialization;

public interface IStringSerializer : ISerializer
{
    string Serialize(object? value);

    object? Deserialize(string value, Type type);
}
