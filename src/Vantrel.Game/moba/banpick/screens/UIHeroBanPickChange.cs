using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The older swap list under one of blue's rows once the phase is finished: the heroes of the four other positions
/// at the row member's own levels with them; a click exchanges the two positions' heroes, each member keeping the
/// skill he had. Leaving the list with the pointer or pressing the secondary button hides it.
/// </summary>
public class UIHeroBanPickChange : Component, IPointerExitHandler
{
    /// <summary>How far below the row's top the list opens: a row's height and a gap.</summary>
    public static readonly Vector2 BelowRow = new(0f, -88f);

    public UIHeroBanPick? _heroBP;
    public List<UIHeroPoolItem> _heroes = new();

    [NonSerialized]
    public List<BPData> bpData = new();

    [NonSerialized]
    public int _index = -1;

    protected override void OnCreate()
    {
        foreach (var tile in _heroes)
        {
            tile.RegisterClickCallback(_ => Select(tile.GameObject));
        }
    }

    // Handled here rather than by a trigger listener, which would take the tiles' presses and clicks.
    public void OnPointerExit(PointerEventData eventData) => Hide();

    protected override void OnLateFrame()
    {
        if (World.Input.WasButtonPressed(PointerButton.Right))
        {
            Hide();
        }
    }

    /// <summary>Opens the list under the row <paramref name="go"/>, whose name is its position; only in the finished state.</summary>
    public void Show(GameObject go)
    {
        if (_heroBP?.Phase is not { State: BPState.Finish } phase || !int.TryParse(go.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || index is < 0 or >= BanPickPhase.SideSize)
        {
            return;
        }
        ((RectTransform)Transform).AnchoredPosition = ((RectTransform)go.Transform).AnchoredPosition + BelowRow;
        bpData = phase.BlueData.ToList();
        _index = index;
        var member = bpData[index].member;
        var next = 0;
        for (var k = 0; k < bpData.Count && next < _heroes.Count; k++)
        {
            if (k == index)
            {
                continue;
            }
            var tile = _heroes[next++];
            tile.GameObject.Name = k.ToString(CultureInfo.InvariantCulture);
            var hero = bpData[k].hero;
            tile.Show(new EMTeamMember.MemberSkillData { id = hero, level = member.GetHeroSkillLevel(hero) }, false, null, null, false);
        }
        GameObject.SetActive(true);
    }

    /// <summary>Exchanges the heroes of the opened position and the tile's; the skills stay as they were.</summary>
    public void Select(GameObject go)
    {
        if (_index < 0 || !int.TryParse(go.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var other) || other < 0 || other >= bpData.Count)
        {
            return;
        }
        (bpData[_index].hero, bpData[other].hero) = (bpData[other].hero, bpData[_index].hero);
        _heroBP?.Refresh(_index);
        _heroBP?.Refresh(other);
        Hide();
    }

    public void Hide() => GameObject.SetActive(false);
}
