using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace UaMenu.V2;

/// <summary>The menu's value file: the application's version, then one member for each saved widget.</summary>
sealed class UaDataFile
{
    JObject? serializedData;

    public static JsonSerializer Serializer { get; } =
        JsonSerializer.Create(new() { Converters = [new ColorConverter(), new Color32Converter()] });

    static string FilePath => Path.Combine(Folders.Persistent, DevContent.UaDataFilename);

    public static void Save(IEnumerable<WidgetModel> models)
    {
        var data = new JObject { [DevContent.UaDataVersionKey] = App.Identity.Version };
        foreach (var model in models)
            if (model.id is { } id)
                data[id] = JObject.FromObject(model, Serializer);
        AtomicFile.Write(FilePath, data.ToString());
    }

    public void Load()
    {
        if (File.Exists(FilePath) && File.ReadAllText(FilePath) is { Length: > 0 } text)
            Parse(text);

        // Generated ids follow the order of the widgets, which another version may have changed.
        if (serializedData?[DevContent.UaDataVersionKey] is { } version && version.ToString() != App.Identity.Version)
            serializedData = [];
    }

    /// <summary>Assigns through the model's setters, so its view and callbacks answer as to a user's change.</summary>
    public void Populate(WidgetModel model)
    {
        if (model.id is null || serializedData?[model.id] is not { } saved)
            return;

        try
        {
            if (model is ColorSchemeModel schemes)
                schemes.PopulateData((JArray?)saved[nameof(schemes.ColorSchemes)] ?? []);
            else
                Serializer.Populate(saved.CreateReader(), model);
            model.OnDataPopulated();
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
        }
    }

    void Parse(string text)
    {
        try
        {
            // A text that looks like a date must come back as the text it was.
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
            };
            serializedData = JObject.Load(reader);
        }
        catch (JsonException)
        {
            Log.Error("UA data is malformed");
        }
    }
}
