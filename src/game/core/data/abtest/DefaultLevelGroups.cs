/*
 * Builds a fixed campaign of six groups with ten levels each, sixty in all. AbTestValues falls
 * back on it when applying the remote level groups throws. Each level is paired with a text that
 * holds one bullet count per segment, in order: "5, 4, 4" means three segments with 5, 4 and 4
 * bullets. Create lays out the table and Group turns each row into the objects that the level data
 * takes.
 */
using static LevelType;

/// <summary>The campaign played when no remote configuration replaces it: levels with their segments' bullets.</summary>
public static class DefaultLevelGroups
{
    /// <summary>
    /// Builds new lists and objects on each call, so a caller may change the result without
    /// affecting the next one. When editing a row, keep as many numbers in the text as the level
    /// has segments; the compiler cannot check this, nor that a level appears only once.
    /// </summary>
    public static List<LevelsGroupInfoExtended> Create() =>
        [
            Group(
                (LevelNewA1, "5"),
                (LevelNewA2, "4"),
                (LevelNewA3, "5, 4"),
                (LevelNewA4, "5, 5"),
                (LevelNewA5, "5, 4, 4"),
                (LevelNewA6, "3, 3, 4"),
                (LevelNewA7, "4, 5, 3"),
                (LevelRundo39, "5, 5"),
                (LevelRundo40, "3, 5"),
                (LevelNewA10Boss, "3, 3")
            ),
            Group(
                (LevelKep4, "5, 4"),
                (LevelRundo2, "4, 3, 3"),
                (LevelRundo4, "3, 5"),
                (LevelKep5Zombie, "5, 4, 3"),
                (LevelRundo3, "3, 3, 3"),
                (LevelKep6CivilA, "3, 3"),
                (LevelRundo11, "3, 3"),
                (LevelRundo30ZombieA, "3, 4"),
                (LevelDefault3A, "3, 3"),
                (LevelRundo27Boss, "3, 3, 3")
            ),
            Group(
                (LevelDefault4, "3, 3"),
                (LevelDefault7, "3, 3"),
                (LevelRundo35Civilian, "3, 3"),
                (LevelDefault8, "3, 3, 2"),
                (LevelDefault20, "5, 3"),
                (LevelDefault18, "3, 3"),
                (LevelRundo32Zombie, "4, 3"),
                (LevelDefault17, "4, 3"),
                (LevelDefault12, "4, 2, 2"),
                (LevelRundo26Boss, "3, 3, 3")
            ),
            Group(
                (LevelDefault11, "5, 4"),
                (LevelDefault9, "5, 3, 3"),
                (LevelRundo31Zombie, "5, 4"),
                (LevelDefault6, "3, 2, 3"),
                (LevelDefault16, "5, 3"),
                (LevelDefault10, "4, 5, 2"),
                (LevelRundo33Civilian, "3, 3"),
                (LevelRundo5, "4, 4"),
                (LevelRundo6, "3, 5"),
                (LevelRundo28Boss, "2, 2, 2")
            ),
            Group(
                (LevelRundo7, "2, 3, 4"),
                (LevelRundo8, "2, 1"),
                (LevelRundo34Civilian, "2, 1"),
                (LevelRundo9, "2, 3, 2"),
                (LevelRundo12, "3, 4"),
                (LevelRundo13, "3, 2"),
                (LevelRundo37Zombie, "4, 2"),
                (LevelRundo19, "2, 1"),
                (LevelRundo29, "2, 1"),
                (LevelRundo10, "1, 4")
            ),
            Group(
                (LevelA6, "3, 2"),
                (LevelA4, "3, 2"),
                (LevelA3, "3, 2"),
                (LevelA2Zombie, "3, 2"),
                (LevelA1, "3, 2"),
                (LevelA1Zombie, "3, 3"),
                (LevelNewA8, "2, 2"),
                (LevelRundo41, "2, 1"),
                (LevelNewA9, "2, 1"),
                (LevelRundo42Boss, "3, 2, 2")
            ),
        ];

    /// <summary>
    /// Keeps the levels in the order they are written. The bullet text is passed on as it stands,
    /// without being parsed, so a slip such as a missing comma causes no error here. A call with no
    /// arguments would give a group with an empty list, not null.
    /// </summary>
    static LevelsGroupInfoExtended Group(params (LevelType Level, string Bullets)[] levels) =>
        new()
        {
            levels = [.. levels.Select(entry => new LevelBulletsInfo { level = entry.Level, bullets = entry.Bullets })],
        };
}
