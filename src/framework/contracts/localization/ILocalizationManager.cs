namespace Modules.General.Abstraction;

public interface ILocalizationManager
{
    /// <summary>The translated text of a key, or the key itself.</summary>
    string LocalizedStringOrSource(string source);
}
