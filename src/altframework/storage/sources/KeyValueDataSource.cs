/*
 * Stores a model as one string in a key-value storage. Loading and saving both try the serializer
 * as a string serializer first and as a stream serializer with Base64 second; the two must keep
 * the same order, or text written one way would be read the other. Exceptions from the storage or
 * the serializer are logged and end as null or false, so Load then starts with a new model and
 * Save answers false.
 */
using Modules.Dravo.Serialization;

namespace Modules.Dravo.Storage;

/// <summary>Keeps a model as a text under one key; as Base64 when the serializer only knows streams.</summary>
public class KeyValueDataSource<T>(string? identifier, string key, IKeyValueStorage storage, ISerializer serializer)
    : DataSource<T>(identifier)
    where T : DataModel, new()
{
    public KeyValueDataSource(string key, IKeyValueStorage storage, ISerializer serializer)
        : this(null, key, storage, serializer) { }

    public string Key { get; } = string.IsNullOrWhiteSpace(key) ? throw new ArgumentNullException(nameof(key)) : key;

    public IKeyValueStorage Storage { get; } = storage ?? throw new ArgumentNullException(nameof(storage));

    public ISerializer Serializer { get; } = serializer ?? throw new ArgumentNullException(nameof(serializer));

    public override bool IsExists => Storage.ContainsKey(Key);

    public override void Delete() => Storage.Remove(Key);

    /// <summary>Reads what is stored into a model of its own, which this source does not hold.</summary>
    public T? Peek() => Detached(LoadDataModel());

    protected override object? LoadDataModel()
    {
        try
        {
            // A missing key is no failure: it gives null without a log entry.
            if (!Storage.TryGetValue(Key, out var text))
                return null;
            // For JsonDataSerializer, which is of both kinds, the first attempt reads the plain
            // JSON that the Base64 route could not decode.
            if (
                TryDeserializeFromStringAsString(Serializer, text, out var data)
                || TryDeserializeFromStringAsStream(Serializer, text, out data)
            )
                return data;

            // Reached only when the serializer is of neither kind, since errors while reading
            // leave through the catch.
            LogUnsupported(Serializer);
        }
        catch (Exception error)
        {
            LogFailure(DescribeLoadFailure(error), error);
        }

        return null;
    }

    protected override bool SaveDataModel(T dataModel)
    {
        try
        {
            // The text is complete before the storage is touched, so a model that cannot be
            // serialized leaves the old value in place.
            if (
                TrySerializeToStringAsString(Serializer, dataModel, out var text)
                || TrySerializeToStringAsStream(Serializer, dataModel, out text)
            )
            {
                Storage[Key] = text;
                Storage.Save();
                // Reached only once the storage's own Save has returned without an exception.
                return true;
            }

            Log.Error($"Unsupported serializer type: '{Serializer.GetType().FullName}");
        }
        catch (Exception error)
        {
            LogFailure(DescribeSaveFailure(error), error);
        }

        return false;
    }

    /// <summary>
    /// Picks the message by exception type alone: a FormatException from text that is not valid
    /// Base64 ends in the last case.
    /// </summary>
    string DescribeLoadFailure(Exception error) =>
        error switch
        {
            ArgumentNullException => "Failed to get data. Key is null",
            KeyNotFoundException => $"Failed to get data by key '{Key}'",
            _ => $"Failed to deserialize object from data by key '{Key}'. See below for details.",
        };

    /// <summary>
    /// Errors from the storage get the general wording too; the exception logged after the message
    /// tells them apart.
    /// </summary>
    string DescribeSaveFailure(Exception error) =>
        error is ArgumentNullException
            ? "Failed to set data. Key is null."
            : $"Failed to serialize object for key '{Key}'. See below for details.";
}
