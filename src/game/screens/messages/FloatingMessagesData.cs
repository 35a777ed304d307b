/// <summary>The texts that float up during play, and how they move.</summary>
public sealed class FloatingMessagesData : Asset
{
    public Dictionary<Type, List<string>> messagesTexts = [];
    public Settings messageSettings;

    public enum Type
    {
        None,
        IngamePerfect,
        IngameHeadshot,
        IngameSimple,
    }

    /// <summary>The banners, each a template of its own.</summary>
    public enum CustomMessageType
    {
        None,
        Boss,
        WrongTarget,
        CivilianIsDead,
        KillZombie,
        SaveCivilians,
        BonusLevel,
    }

    public Settings MessageSettings => messageSettings;

    public string? GetRandomMessageByType(Type type) => messagesTexts.GetValueOrDefault(type)?.RandomObject();

    public string GetClearSegmentPerfect(float percent) =>
        percent < 1 ? "GOOD"
        : Maths.IsNear(percent, 1) ? "PERFECT"
        : "AWESOME";

    /// <summary>Times are in seconds, angles in degrees.</summary>
    public struct Settings
    {
        public float appearDuration;
        public float hideDelay;
        public float hideDuration;
        public float durationShaking;
        public float strength;
        public int vibrato;
        public float randomness;

        /// <summary>The least and the greatest tilt.</summary>
        public Vector2 rotationBorders;

        /// <summary>The least and the greatest scale.</summary>
        public Vector2 scaleBorders;
        public Ease easeShow;
        public Ease easeHide;
    }
}
