namespace Modules.Dravo.Serialization;

/// <summary>A serializer is an <see cref="IStreamSerializer"/>, an <see cref="IStringSerializer"/> or both.</summary>
public interface ISerializer;
