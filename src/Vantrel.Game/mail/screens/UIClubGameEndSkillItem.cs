using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A member's hero understanding gained in a match: one icon per hero or hero character with "x" and its count
/// times the advert rate, green when doubled; icons are cloned from the first as needed and the rest hidden.
/// </summary>
public sealed class UIClubGameEndSkillItem : Component
{
    public static readonly Color DoubledColor = new(167f / 255f, 236f / 255f, 104f / 255f);

    public RichTextLabel? _name;
    public GameObject? _none;
    public List<UIHeroUnderstandItem> _skillItems = new();
    public float _gap = 5f;
    public int _perLineCount = 4;
    public float _lineOffset = 31f;

    private Vector2? _firstPosition;

    /// <summary>The older record form: equal items (type, parameter, level) count as one icon, in order of first appearance.</summary>
    public void Show(EMTeamMember member, List<EMTeamMember.MemberSkillItem> items, int adsRate)
    {
        MemberLink.Show(_name, member);
        var groups = items.GroupBy(i => (i.type, i.param, i.level)).Select(g => (g.First(), g.Count())).ToList();
        ShowIcons(groups, adsRate, wrap: false);
    }

    /// <summary>Key to amount: a key that reads as a number is that hero, any other key a hero character; past the line count a second line.</summary>
    public void Show(EMTeamMember member, Dictionary<string, int>? understands, int adsRate)
    {
        MemberLink.Show(_name, member);
        var items = (understands ?? new Dictionary<string, int>()).Select(e => (Item(e.Key), e.Value)).ToList();
        ShowIcons(items, adsRate, wrap: true);
    }

    public static EMTeamMember.MemberSkillItem Item(string key) => new()
    {
        type = int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? EMMobaUnderstandType.HeroSpecified : EMMobaUnderstandType.HeroCharacter,
        level = 1,
        param = key,
    };

    private void ShowIcons(List<(EMTeamMember.MemberSkillItem Item, int Count)> items, int rate, bool wrap)
    {
        GameObject.SetActive(true);
        Utility.SetActive(_none, items.Count == 0);
        var twoLines = wrap && items.Count > _perLineCount;
        for (var j = 0; j < items.Count; j++)
        {
            if (Icon(j) is not { } icon)
            {
                break;
            }
            var column = wrap && j >= _perLineCount ? j - _perLineCount : j;
            var y = !twoLines ? 0f : j < _perLineCount ? _lineOffset : -_lineOffset;
            Place(icon, column, y);
            icon.GameObject.SetActive(true);
            icon.Show(items[j].Item);
            if (icon._number != null)
            {
                icon._number.Text = "x" + (rate * items[j].Count).ToString(CultureInfo.InvariantCulture);
                icon._number.Color = rate == 1 ? Color.White : DoubledColor;
            }
        }
        foreach (var unused in _skillItems.Skip(items.Count))
        {
            unused.GameObject.SetActive(false);
        }
    }

    private UIHeroUnderstandItem? Icon(int index)
    {
        if (_skillItems.Count == 0)
        {
            return null;
        }
        var first = _skillItems[0];
        _firstPosition ??= ((RectTransform)first.Transform).AnchoredPosition;
        while (_skillItems.Count <= index)
        {
            var copy = GameObject.Instantiate(first.GameObject, first.GameObject.Parent, false);
            copy.Transform.LocalScale = first.Transform.LocalScale;
            _skillItems.Add(copy.GetComponent<UIHeroUnderstandItem>()!);
        }
        return _skillItems[index];
    }

    private void Place(UIHeroUnderstandItem icon, int column, float y)
    {
        var first = (RectTransform)_skillItems[0].Transform;
        var step = first.Width * first.LocalScale.X + _gap;
        ((RectTransform)icon.Transform).AnchoredPosition = new Vector2(_firstPosition!.Value.X + column * step, _firstPosition.Value.Y + y);
    }
}
