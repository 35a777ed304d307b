public static class EnumUtils
{
    /// <summary>With "None", gives an item kind's no-item value, which is not zero for every kind.</summary>
    public static T GetDefaultValue<T>(string defaultValue) => (T)Enum.Parse(typeof(T), defaultValue);
}
