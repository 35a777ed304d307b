/// <summary>One entry of the Android manifest, made by filling keys into a format.</summary>
public sealed class AndroidManifestElement
{
    public const string UNICODE_FORMAT = "\\u{0:X4}";

    public int parent;
    public string contentFormat = "";
    public string content = "";

    public string Content => content.IsNullOrEmpty() ? contentFormat : content;

    public static bool IsDigitsOnly(string text) => text.All(char.IsAsciiDigit);

    public static string ConvertToUnicode(string text) =>
        string.Concat(
            System
                .Text.Encoding.Unicode.GetBytes(text)
                .Where(part => part != 0)
                .Select(part => string.Format(UNICODE_FORMAT, part))
        );

    /// <summary>A value of digits only is escaped, or the manifest would hand it to the application as a number.</summary>
    public void SetValues(string[]? values)
    {
        if (values.IsNullOrEmpty())
            CustomDebug.Log("Values is null");
        else
            content = string.Format(
                contentFormat,
                [.. values.Select(value => IsDigitsOnly(value) ? ConvertToUnicode(value) : value)]
            );
    }
}
