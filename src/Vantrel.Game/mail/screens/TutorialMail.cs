using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>What the two tutorial mails share: their numbered paragraphs and starting their tutorial.</summary>
public static class TutorialMail
{
    /// <summary>Label i (from 1) shows the text of the key prefix followed by i.</summary>
    public static void ShowParagraphs(Label?[] labels, string keyPrefix)
    {
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i]?.SetMarkup(UIText.GetText(keyPrefix + (i + 1).ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Starts the tutorial tree of the type, unless one runs already.</summary>
    public static void Start(TutorialType tutorial) => TutorialManager.Instance?.StartTutorial(tutorial.ToString());
}
