using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A tutorial mail: numbered paragraphs with examples around them, and a button that starts its interactive tutorial.</summary>
public abstract class UIEmailContentItemTutorial : UIEmailContentItem
{
    public Label?[] _content = [];
    public Button? _tutorial;

    /// <summary>Paragraph i (from 1) is the text of this prefix followed by i.</summary>
    protected abstract string ParagraphKeys { get; }

    protected abstract TutorialType Tutorial { get; }

    public override void Init()
    {
        base.Init();
        if (_tutorial != null)
        {
            UIShell.Bind(_tutorial, DoTutorial);
        }
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        for (var i = 0; i < _content.Length; i++)
        {
            _content[i]?.SetMarkup(UIText.GetText(ParagraphKeys + (i + 1).ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Starts the tutorial tree, unless one runs already.</summary>
    public void DoTutorial() => TutorialManager.Instance?.StartTutorial(Tutorial.ToString());
}
