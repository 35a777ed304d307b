namespace Modules.Dravo.Storage;

/// <summary>Binds one data model to the place where it is stored.</summary>
public interface IDataSource
{
    string Identifier { get; }

    /// <summary>Null unless loaded.</summary>
    DataModel? DataModel { get; }

    Type DataModelType { get; }
    bool IsLoaded { get; }

    /// <summary>Whether something is stored.</summary>
    bool IsExists { get; }

    /// <summary>Holds the stored model, or a new one when none can be read.</summary>
    void Load();

    /// <summary>False when no model is held, or after a failure, which is logged.</summary>
    bool Save();

    /// <summary>Deletes what is stored; a held model stays.</summary>
    void Delete();

    /// <summary>Lets go of the model, whether or not it could be saved.</summary>
    void Close(bool save = true);
}

public interface IDataSource<out T> : IDataSource
    where T : DataModel
{
    new T? DataModel { get; }
}
