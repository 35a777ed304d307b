/*
 * Implements loading, saving and closing for data sources, while subclasses supply the reading,
 * writing and deleting. Load turns what the subclass read into a model, or makes a new one; Save
 * lets the model prepare itself before it is written. The Try methods bridge serializer and
 * storage: a subclass tries the form that suits its storage first, then the other, and logs an
 * unsupported serializer when both answer false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Modules.Dravo.Serialization;

namespace Modules.Dravo.Storage;

/// <summary>
/// The life of a model, and the conversions that let any serializer work with any storage. Each conversion answers false
/// when the serializer is not of the kind it needs.
/// </summary>
public abstract class DataSource<T>(string? identifier) : IDataSource<T>
    where T : DataModel, new()
{
    public T? DataModel { get; protected set; }

    public string Identifier { get; } = DataSourceUtilities.IdentifierOrDefault<T>(identifier);

    public Type DataModelType => typeof(T);

    public bool IsLoaded => DataModel != null;

    public abstract bool IsExists { get; }

    DataModel? IDataSource.DataModel => DataModel;

    public virtual void Load()
    {
        // A second Load keeps the held model and its unsaved changes instead of reading the
        // storage again.
        if (IsLoaded)
            return;

        // Null, from empty storage or a failed read, gives a new model. Data of another type
        // throws, and the source stays unloaded.
        var model = DataSourceUtilities.ConvertToDataModel<T>(LoadDataModel()) ?? new T();
        // Runs before the model is linked and held: if it throws, IsLoaded stays false and a later
        // Load starts over. The hook therefore cannot count on the DataSource set below.
        model.OnAfterLoad();
        model.DataSource = this;
        DataModel = model;
    }

    public virtual bool Save()
    {
        // With nothing held, nothing is written, and what is stored stays as it was.
        if (DataModel is not { } model)
            return false;

        model.OnBeforeSave();
        return SaveDataModel(model);
    }

    public abstract void Delete();

    public virtual void Close(bool save = true)
    {
        // The result is ignored, so a save that answers false still lets go of the model.
        if (save)
            Save();

        DataModel = null;
    }

    protected static bool TrySerializeToStreamAsStream(ISerializer serializer, Stream stream, object value)
    {
        (serializer as IStreamSerializer)?.Serialize(stream, value);
        // The answer tells the kind of serializer, not the outcome; an error while serializing
        // goes to the caller as an exception.
        return serializer is IStreamSerializer;
    }

    protected static bool TrySerializeToStreamAsString(ISerializer serializer, Stream stream, object value)
    {
        if (!TrySerializeToStringAsString(serializer, value, out var text))
            return false;

        // Closes the stream after writing, as a stream serializer may do too, so callers must not
        // count on it being open after either attempt.
        using (stream)
            stream.Write(Encoding.UTF8.GetBytes(text));

        return true;
    }

    protected static bool TrySerializeToStringAsStream(
        ISerializer serializer,
        object value,
        [NotNullWhen(true)] out string? text
    )
    {
        // Null only when the serializer knows no streams: even empty output becomes an empty
        // string, which still counts as success.
        text = (serializer as IStreamSerializer)?.SerializeToBase64(value);
        return text != null;
    }

    protected static bool TrySerializeToStringAsString(
        ISerializer serializer,
        object value,
        [NotNullWhen(true)] out string? text
    )
    {
        // A string serializer that returns null also answers false, so the caller goes on to its
        // next attempt.
        text = (serializer as IStringSerializer)?.Serialize(value);
        return text != null;
    }

    protected static bool TryDeserializeFromStreamAsStream(ISerializer serializer, Stream stream, out object? value)
    {
        // The value can be null although the answer is true, as when a JSON null is stored; go by
        // the answer. A serializer of the wrong kind leaves the stream unread, so the next attempt
        // starts at its beginning.
        value = (serializer as IStreamSerializer)?.Deserialize(stream, typeof(T));
        return serializer is IStreamSerializer;
    }

    protected static bool TryDeserializeFromStreamAsString(ISerializer serializer, Stream stream, out object? value)
    {
        // The reader is not disposed, which leaves the stream open for its owner to close.
        value = (serializer as IStringSerializer)?.Deserialize(new StreamReader(stream).ReadToEnd(), typeof(T));
        return serializer is IStringSerializer;
    }

    protected static bool TryDeserializeFromStringAsStream(ISerializer serializer, string text, out object? value)
    {
        value = (serializer as IStreamSerializer)?.DeserializeFromBase64(text, typeof(T));
        return serializer is IStreamSerializer;
    }

    protected static bool TryDeserializeFromStringAsString(ISerializer serializer, string text, out object? value)
    {
        value = (serializer as IStringSerializer)?.Deserialize(text, typeof(T));
        return serializer is IStringSerializer;
    }

    /// <summary>Null when nothing is stored or it cannot be read.</summary>
    protected abstract object? LoadDataModel();

    /// <summary>
    /// Called after OnBeforeSave; its answer becomes the answer of Save.
    /// </summary>
    protected abstract bool SaveDataModel(T dataModel);

    /// <summary>A model that is ready to be read, but neither held nor linked.</summary>
    private protected static T? Detached(object? data)
    {
        // Null data stays null here, whereas Load would put a new model in its place.
        var model = DataSourceUtilities.ConvertToDataModel<T>(data);
        model?.OnAfterLoad();
        return model;
    }

    private protected static void LogFailure(string message, Exception error)
    {
        Log.Error(message);
        Log.Exception(error);
    }

    private protected static void LogUnsupported(ISerializer serializer) =>
        Log.Error($"Unsupported serializer type: {serializer.GetType().FullName}");
}
