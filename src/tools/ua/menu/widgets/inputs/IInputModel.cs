namespace UaMenu.V2;

/// <summary>What the one input view needs of the three kinds of typed value.</summary>
interface IInputModel
{
    string? Label { get; }
    string? Placeholder { get; }
    string? Text { get; }

    /// <summary>Null leaves the template's setting.</summary>
    TextInputKind? Kind { get; }

    /// <summary>Takes the typed text as the value, unless it does not parse.</summary>
    void Accept(string text);
}
