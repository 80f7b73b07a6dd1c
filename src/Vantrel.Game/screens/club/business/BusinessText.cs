using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The business screens' keyed texts: a key resolved in the current language, a finished text kept.</summary>
public static class BusinessText
{
    public static void Show(Label? label, string? key)
    {
        if (label != null)
        {
            label.Text = UIText.GetText(key);
        }
    }
}
