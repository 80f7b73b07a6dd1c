using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The member emotion detail: an icon, a text and the number of the member's pending event emotions.</summary>
public sealed class UIEmotionDetail : UIAnchoredPanel
{
    public Image? _icon;
    public Label? _text;
    public Label? _eventCount;

    public void Show(EMTeamMember member, RectTransform target, Sprite? icon, string text)
    {
        _target = target;
        if (_icon != null)
        {
            _icon.Sprite = icon;
        }
        TextExtends.ShowText(_text, text);
        if (_eventCount != null)
        {
            _eventCount.Text = member._eventEmotion.Count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
