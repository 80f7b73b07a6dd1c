using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A mail shown as its body text; the fallback view of every type without a view of its own is one too.</summary>
public class UIEmailContentItemText : UIEmailContentItem
{
    public Label? _describe;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        ShowContentCustom();
    }

    /// <summary>The body key's text in the current language; a mail without a body repeats its title.</summary>
    public virtual void ShowContentCustom()
    {
        if (_describe != null && _data != null)
        {
            _describe.Text = _data.content.Length > 0 ? UIText.GetText(_data.content) : _data.GetTitle();
        }
    }
}
