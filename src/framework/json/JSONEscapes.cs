namespace TypedJson;

/// <summary>The characters that are written as a backslash and a letter, and their letters, position by position.</summary>
static class JSONEscapes
{
    public const string Characters = "\"\\\b\t\n\f\r";
    public const string Letters = "\"\\btnfr";
}
