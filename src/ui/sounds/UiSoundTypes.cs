/*
 * Holds a fixed table of sound names grouped by category. UiSoundPlayer and UiSoundSettings list
 * its keys as the categories and call NamesOf for the names in the chosen one. Playback doesn't
 * consult the table, so a widget can play a name that isn't listed here.
 */
namespace Modules.UiKit;

/// <summary>The stock sound names by category, for editing tools to offer.</summary>
public static class UiSoundTypes
{
    /// <summary>
    /// The ordered dictionary keeps the categories in the order written here. A category can't be
    /// worked out from a name's prefix: "Money" is under "Coins" and "Gold" under "Gems". Renaming
    /// an entry doesn't change the strings that widgets have already stored.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> SoundTypes { get; } =
        new OrderedDictionary<string, IReadOnlyList<string>>
        {
            ["Achievement"] =
            [
                "Achievement01",
                "Achievement02",
                "Achievement03",
                "Achievement04",
                "Achievement05",
                "Achievement06",
            ],
            ["Buy"] = ["Buy01", "Buy02", "Buy03"],
            ["ChestOpen"] = ["Unlocked", "ChestOpen01", "ChestOpen02"],
            ["Click"] =
            [
                "Click",
                "Click01",
                "Click02",
                "Click03",
                "Click04Switch",
                "Click05Digital",
                "Click06No",
                "Click06Yes",
                "Click07",
                "Click08",
                "Click09No",
                "Click09Yes",
                "Click10",
                "Click11",
            ],
            ["Coins"] = ["Money", "Coins01", "Coins02"],
            ["Counter"] = ["CounterLoop", "CounterOneShot"],
            ["Gems"] = ["Gems01", "Gems02", "Gems03", "Gems04", "Gold"],
            ["Lose"] = ["Lose01", "Lose02", "Lose03", "Lose04", "Lose05", "Lose06"],
            ["Win"] =
            [
                "WinBells01",
                "PopupLevelCompleted",
                "TotalLevelCompleted",
                "WinBells02",
                "WinBells03",
                "WinBells04",
                "WinBells05",
                "WinSmall01",
                "WinSmall02",
                "WinSmall03",
            ],
            ["Shining"] = ["ShiningDown", "ShiningExplosion", "ShiningLoop", "ShiningUp"],
            ["Star"] = ["Star01", "Star02", "Star03"],
            ["Popup"] =
            [
                "Whoosh01Close",
                "Whoosh01Open",
                "Whoosh02LongClose",
                "Whoosh02LongOpen",
                "Whoosh03ShortClose",
                "Whoosh03ShortOpen",
            ],
        };

    /// <summary>
    /// An unknown category gives an empty list, not an error. The match is case-sensitive: "Buy"
    /// gives three names, "buy" none.
    /// </summary>
    internal static IReadOnlyList<string> NamesOf(string category) => SoundTypes.GetValueOrDefault(category, []);
}
