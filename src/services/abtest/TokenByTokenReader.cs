using Newtonsoft.Json;

namespace AbTest;

/// <summary>
/// Reads a JSON text as a tree of its tokens is read, one token at a time and without the tree: each token comes as
/// the text gives it, a number as a whole or a real number and a text as written, and is converted only for the
/// member it fills, so that 5.0 fills a whole number as 5. Comments are passed over.
/// </summary>
sealed class TokenByTokenReader(string json) : JsonReader
{
    readonly JsonTextReader text = new(new StringReader(json)) { DateParseHandling = DateParseHandling.None };

    public override bool Read()
    {
        while (text.Read())
        {
            if (text.TokenType == JsonToken.Comment)
                continue;

            SetToken(text.TokenType, text.Value);
            return true;
        }
        SetToken(JsonToken.None);
        return false;
    }

    public override void Close()
    {
        base.Close();
        text.Close();
    }
}
