namespace Vantrel.Engine.UI;

/// <summary>What an input field accepts from typing and pasting.</summary>
public enum InputContentType
{
    /// <summary>Any printable text.</summary>
    Standard,

    /// <summary>Digits with an optional leading minus.</summary>
    IntegerNumber,

    /// <summary>Digits with an optional leading minus and one decimal point.</summary>
    DecimalNumber,

    /// <summary>Letters of any script, single spaces between words and apostrophes after letters; each word starts upper-case.</summary>
    Name,
}
