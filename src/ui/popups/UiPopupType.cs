/*
 * Names popups by text ids. PopupDefinition wraps one and converts to and from string, so a
 * constant can be passed wherever a definition is expected.
 */
namespace Modules.UiKit;

/// <summary>The ids of the kit's popups. A game adds its own in a subclass.</summary>
public class UiPopupType
{
    public const string Common = "Common";
    public const string RateUs = "RateUs";
    public const string NoInternet = "NoInternet";
    public const string Settings = "Settings";
    public const string Gallery = "Gallery";
    public const string Message = "Message";
    public const string Unlock = "Unlock";

    public sealed record PopupDefinition()
    {
        /// <summary>
        /// Equality and the hash both come from this field, so it must not change while the
        /// definition is a dictionary key.
        /// </summary>
        public string popupType = "";

        public PopupDefinition(string id)
            : this() => popupType = id;

        public static implicit operator PopupDefinition(string id) => new(id);

        public static implicit operator string(PopupDefinition definition) => definition.popupType;

        public override int GetHashCode() => string.IsNullOrEmpty(popupType) ? 0 : popupType.GetHashCode();

        public override string ToString() => popupType;
    }
}
