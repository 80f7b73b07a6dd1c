namespace Vantrel.Engine.UI;

/// <summary>One word of a rich-text label's plain text: the indices of its first and last character.</summary>
public readonly record struct TextWord(int FirstCharacter, int LastCharacter)
{
    public int Length => LastCharacter - FirstCharacter + 1;
}
