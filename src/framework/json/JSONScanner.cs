/*
 * Walks once through the text with a single cursor that the parser drives. NextToken skips white
 * space and reports what comes next; for a string or number the caller must then call ReadString
 * or ReadWord, and for an opening bracket or colon Skip, or the same token is reported again.
 */
using System.Globalization;
using System.Text;

namespace TypedJson;

/// <summary>Cuts JSON text into tokens, strings and words.</summary>
sealed class JSONScanner(string text)
{
    /// <summary>
    /// Characters that end a word even without white space before them.
    /// </summary>
    const string WordBreak = "{}[],:\"";
    const int UnicodeEscapeLength = 4;

    /// <summary>
    /// Index of the next unread character.
    /// </summary>
    int position;

    public enum Token
    {
        None,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
        Colon,
        Comma,
        String,
        Number,
        True,
        False,
        Null,
    }

    bool IsAtEnd => position >= text.Length;

    /// <summary>A token that starts a value, and a colon, are only looked at; all others are consumed.</summary>
    public Token NextToken()
    {
        while (!IsAtEnd && char.IsWhiteSpace(text[position]))
            position++;
        if (IsAtEnd)
            return Token.None;

        // NaN and Infinity count as numbers because the serializer writes them bare. Any other
        // unknown word is consumed and reported as None, the same as the end of the text.
        return text[position] switch
        {
            '{' => Token.CurlyOpen,
            '[' => Token.SquaredOpen,
            '"' => Token.String,
            ':' => Token.Colon,
            '-' or (>= '0' and <= '9') => Token.Number,
            'I' or 'N' when IsAt("Infinity") || IsAt("NaN") => Token.Number,
            '}' => Consume(Token.CurlyClose),
            ']' => Consume(Token.SquaredClose),
            ',' => Consume(Token.Comma),
            _ => ReadWord() switch
            {
                "true" => Token.True,
                "false" => Token.False,
                "null" => Token.Null,
                _ => Token.None,
            },
        };
    }

    public void Skip() => position++;

    public void SkipToEnd() => position = text.Length;

    public bool TrySkipColon()
    {
        if (NextToken() != Token.Colon)
            return false;

        Skip();
        return true;
    }

    /// <summary>
    /// Stops before the delimiter: at -12.5, it returns -12.5 and leaves the comma. The span points
    /// into the text, so nothing is copied.
    /// </summary>
    public ReadOnlySpan<char> ReadWord()
    {
        var start = position;
        while (!IsAtEnd && !char.IsWhiteSpace(text[position]) && !WordBreak.Contains(text[position]))
            position++;
        return text.AsSpan(start, position - start);
    }

    /// <summary>Reads from an opening quote; the end of the text closes the string too.</summary>
    public string ReadString()
    {
        Skip();
        var result = new StringBuilder();
        // The increment in the condition also consumes the closing quote.
        while (!IsAtEnd && text[position++] is var character and not '"')
        {
            // An unknown escape vanishes with its letter: a\qb reads as ab.
            if (character != '\\')
                result.Append(character);
            else if (!IsAtEnd && ReadEscape() is { } escaped)
                result.Append(escaped);
        }
        return result.ToString();
    }

    /// <summary>
    /// A letter's index in Letters selects the character at the same index in Characters: n is at
    /// 4, where the line feed stands. The slash is handled apart because the serializer does not
    /// escape it.
    /// </summary>
    char? ReadEscape() =>
        text[position++] switch
        {
            '/' => '/',
            'u' => ReadCharacterCode(),
            var letter => JSONEscapes.Letters.IndexOf(letter) is var index and >= 0
                ? JSONEscapes.Characters[index]
                : null,
        };

    /// <summary>
    /// Four hex digits give one UTF-16 unit, so 0041 is A. A character beyond that range comes as
    /// two escapes, whose halves are appended in turn.
    /// </summary>
    char ReadCharacterCode()
    {
        // Throws the same exception type as ushort.Parse does for bad digits, so callers need to
        // catch only one.
        if (text.Length - position < UnicodeEscapeLength)
            throw new FormatException("The text ends inside a \\u escape.");

        var digits = text.AsSpan(position, UnicodeEscapeLength);
        position += UnicodeEscapeLength;
        return (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier);
    }

    bool IsAt(string word) => text.AsSpan(position).StartsWith(word);

    Token Consume(Token token)
    {
        Skip();
        return token;
    }
}
