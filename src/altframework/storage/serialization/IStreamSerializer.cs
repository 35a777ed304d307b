/*
 * Contract for writing a value to a stream and reading it back.
 */
namespace Modules.Dravo.Serialization;

public interface IStreamSerializer : ISerializer
{
    /// <summary>May close the stream.</summary>
    void Serialize(Stream stream, object? value);

    object? Deserialize(Stream stream, Type type);
}
