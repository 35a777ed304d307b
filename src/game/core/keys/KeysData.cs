/// <summary>Paths and poses for keys that wander through a level.</summary>
public sealed class KeysData : Asset
{
    public Dictionary<KeyTrajectoryType, KeyTrajectoryData> keysTrajectories = [];
    public InGameKeySettings inGameKeySettings;

    /// <summary>
    /// A struct is returned by value, so changing a member of the result leaves the stored settings
    /// as they were.
    /// </summary>
    public InGameKeySettings GameKeySettings => inGameKeySettings;

    /// <summary>
    /// A second call for the same type replaces the earlier path.
    /// </summary>
    public void AddKeyTrajectoryData(KeyTrajectoryType type, KeyTrajectoryData data) => keysTrajectories[type] = data;

    /// <summary>
    /// Throws for a type with no entry, and equally for one stored as null, so callers get a usable
    /// path or an exception.
    /// </summary>
    public KeyTrajectoryData GetKeyTrajectoryDataByType(KeyTrajectoryType type) =>
        keysTrajectories.GetValueOrDefault(type)
        ?? throw new KeyNotFoundException($"[KeysData]: {type} not found in data!");

    public struct InGameKeySettings
    {
        public float groundOffsetY;
        public bool isRotationEnabled;
        public float rotationDuration;
        public Vector3 keyEulerAngles;
        public bool isFloatingEnabled;
        public float floatingOffsetY;
        public float floatingDuration;
    }
}

public enum KeyTrajectoryType
{
    /// <summary>
    /// The zero value, so an unset field of this type reads as None.
    /// </summary>
    None,
    Path1,
    Path2,
    Path3,
    Path4,
    Path5,
    Path6,
    Path7,
    Path8,
    Path9,
    Path10,
}
