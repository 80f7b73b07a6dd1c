using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Sets a label's text: as a key when the label carries a text script, as plain text otherwise.</summary>
public static class TextExtends
{
    public static void ShowText(Label? label, string? text)
    {
        if (label == null)
        {
            return;
        }
        if (label.GetComponent<TextScript>() is { } script)
        {
            script.ShowText(text ?? string.Empty);
            return;
        }
        label.Text = text ?? string.Empty;
    }

    /// <summary>
    /// A text that may be a text key in its place (a hint or a tip the screens or the tables fill): a key is shown by its
    /// text, anything else as it is.
    /// </summary>
    public static void ShowKeyOrText(Label? label, string? text) =>
        ShowText(label, text != null && Zelqa.Game.Language.Language.LooksLikeKey(text) ? UIText.GetText(text) : text);

    public static void ShowRichText(RichTextLabel? label, string? text)
    {
        if (label == null)
        {
            return;
        }
        if (label.GetComponent<TextScript_RichText>() is { } script)
        {
            script.ShowText(text ?? string.Empty);
            return;
        }
        label.Text = text ?? string.Empty;
    }
}
