/*
 * Names screens by string ids and wraps an id in a small record that converts to and from a plain
 * string, so that either form can be passed.
 */
namespace Modules.UiKit;

/// <summary>The ids of the kit's screens. A game adds its own in a subclass.</summary>
public class UiScreenType
{
    public const string Main = "Main";
    public const string Ingame = "Ingame";
    public const string ResultLose = "ResultLose";
    public const string ResultWin = "ResultWin";
    public const string ResultProgress = "ResultProgress";
    public const string ChestRoom = "ChestRoom";
    public const string SingleChest = "SingleChest";
    public const string Collections = "Collections";
    public const string Skins = "Skins";
    public const string Shelter = "Shelter";
    public const string ResultUnlock = "ResultUnlock";

    /// <summary>
    /// Record equality compares screenType, so two definitions with the same id are equal.
    /// </summary>
    public sealed record ScreenDefinition()
    {
        public string screenType = "";

        public ScreenDefinition(string id)
            : this() => screenType = id;

        public static implicit operator ScreenDefinition(string id) => new(id);

        public static implicit operator string(ScreenDefinition definition) => definition.screenType;

        /// <summary>
        /// Returns 0 for a null or empty id instead of failing on null; equal ids still give equal
        /// hashes, as dictionary keys need.
        /// </summary>
        public override int GetHashCode() => string.IsNullOrEmpty(screenType) ? 0 : screenType.GetHashCode();

        public override string ToString() => screenType;
    }
}
