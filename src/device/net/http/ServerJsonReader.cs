using Newtonsoft.Json;

namespace Http;

/// <summary>
/// Reads a JSON text as the library's text reader does, and knows where in the text each token lies. A whole number
/// too long for the library to parse is not an error of the whole text: it is given as a raw token of its digits, so
/// that only what it is read into fails, as a number too large for its member does.
/// </summary>
public sealed class ServerJsonReader(string text) : JsonTextReader(new StringReader(text))
{
    // The library parses whole numbers of up to this many characters, and refuses longer ones with the text it reads.
    const int MostParsedDigits = 380;

    readonly string text = text;

    // The line of the text that was last found, and where it starts: the reader only goes forward.
    int line = 1;
    int lineStart;

    int tokenStart;

    /// <summary>Where in the text the token just read ends.</summary>
    public int End
    {
        get
        {
            for (; line < LineNumber; line++)
                lineStart = NextLineStart(lineStart);
            return lineStart + LinePosition;
        }
    }

    public override bool Read()
    {
        var from = End;
        try
        {
            return base.Read();
        }
        // The reader has passed the number by then, and goes on after it.
        catch (JsonReaderException) when (TokenType == JsonToken.Undefined && IsLongWholeNumber(from, End))
        {
            SetToken(JsonToken.Raw, text[SkipSeparators(from)..End], updateIndex: false);
            return true;
        }
        finally
        {
            tokenStart = SkipSeparators(from);
        }
    }

    /// <summary>
    /// At the first token of a value, reads to the value's end, and gives where its text lies: from its first character
    /// to just past its last.
    /// </summary>
    public Range ReadValue()
    {
        var start = tokenStart;
        if (TokenType is JsonToken.StartObject or JsonToken.StartArray or JsonToken.StartConstructor)
            Skip();
        return start..End;
    }

    /// <inheritdoc cref="ReadValue"/>
    /// <returns>The value's text.</returns>
    public string ReadValueText() => text[ReadValue()];

    bool IsLongWholeNumber(int from, int end)
    {
        var number = text.AsSpan(SkipSeparators(from)..end).TrimStart('-');
        return number.Length > MostParsedDigits && !number.ContainsAnyExceptInRange('0', '9');
    }

    // What the reader passes over between two tokens; a comment is a token of its own.
    int SkipSeparators(int from)
    {
        while (from < text.Length && (char.IsWhiteSpace(text[from]) || text[from] is ',' or ':'))
            from++;
        return from;
    }

    // The reader counts a line feed, a carriage return, and the two together, as one line each.
    int NextLineStart(int from)
    {
        var at = text.AsSpan(from).IndexOfAny('\r', '\n') + from;
        return text[at] == '\r' && at + 1 < text.Length && text[at + 1] == '\n' ? at + 2 : at + 1;
    }
}
