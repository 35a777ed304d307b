namespace Modules.Dravo.Storage;

/// <summary>Application state whose public fields and properties a data source stores.</summary>
public abstract class DataModel
{
    /// <summary>The link stays after the source has let go of this model.</summary>
    internal IDataSource? DataSource { get; set; }

    internal bool IsHeld => ReferenceEquals(DataSource?.DataModel, this);

    /// <summary>After the model was read or made new.</summary>
    public virtual void OnAfterLoad() { }

    public virtual void OnBeforeSave() { }

    /// <summary>Saves, and has the data source let go.</summary>
    public virtual void Close() => DataSource?.Close(save: true);

    /// <summary>False unless a data source holds this very model and has saved it.</summary>
    public bool Save() => IsHeld && DataSource!.Save();
}
