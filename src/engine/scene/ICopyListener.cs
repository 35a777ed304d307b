namespace Velmara.Engine;

/// <summary>For a component or record that keeps its authored data in another form than it works with.</summary>
public interface ICopyListener
{
    /// <summary>Called on the source before its fields are read.</summary>
    void OnBeforeSerialize();

    /// <summary>Called on the copy once its fields are filled, before any hook.</summary>
    void OnAfterDeserialize();
}
