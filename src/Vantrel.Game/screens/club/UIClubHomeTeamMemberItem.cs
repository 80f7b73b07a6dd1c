/*
 * Fills one row of a scrolling member list and handles its hover and click. Init hands over the
 * scroll view and Show binds a member, which OnClick later uses to open the card. The row colour
 * always passes through Tint, which indexes _colors: 0 and 1 for alternating rows, 2 for hover.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member row of the AI club screen: head, nation, age and stars, rows alternating their colour; a click opens his card.</summary>
public sealed class UIClubHomeTeamMemberItem : Component, IPointerEnterHandler, IPointerExitHandler
{
    public UITeamMemberHead? _head;
    public Image? _bg;
    public Image? _nation;
    public Label? _age;
    public UIOverallStar? _overRall;
    public List<Color> _colors = new();
    public Button? _button;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public UIScrollView2? _scroll;

    protected override void OnCreate() => UIShell.Bind(_button, OnClick);

    public void Init(UIScrollView2 scroll) => _scroll = scroll;

    public void Show(EMTeamMember member, int index)
    {
        _member = member;
        // Only the parity is kept, so row 7 stores 1; OnPointerExit uses it to restore the row's
        // own colour after hover.
        _index = index % 2;
        Tint(_index);
        _head?.Show(member);
        if (_nation != null)
        {
            _nation.Sprite = ResourceManager.FindSprite("UI/nation", member._data.nation.ToString());
        }
        if (_age != null)
        {
            _age.Text = member.Age.ToString(CultureInfo.InvariantCulture);
        }
        _overRall?.Show(member.Potential / 100f, member.Overall / 100f, 5);
    }

    public void OnClick()
    {
        if (_member == null)
        {
            return;
        }
        // The row number is read from the object's name; a name that is not an integer leaves the
        // selection alone, and the card still opens.
        if (_scroll != null && int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var row))
        {
            _scroll.SelectedIndex = row;
        }
        UIShell.ShowStack(UIModelName.TeamMember, _member._data.id);
    }

    public void OnPointerEnter(PointerEventData eventData) => Tint(2);

    public void OnPointerExit(PointerEventData eventData) => Tint(_index);

    private void Tint(int colour)
    {
        // A list with fewer than three colours simply leaves hover without a tint.
        if (_bg != null && colour < _colors.Count)
        {
            _bg.Color = _colors[colour];
        }
    }
}
