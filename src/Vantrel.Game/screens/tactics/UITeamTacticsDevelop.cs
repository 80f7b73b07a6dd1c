/*
 * Ties the head list, the chart and the member parts together so that they show the same member.
 * Show binds the list and buttons on first use, and both Show and Reopen end in ShowMember, which
 * redraws everything for one row. A click on a head takes the shorter path through OnMemberClick,
 * which updates only the member parts and the selected row. Reopen does not bind anything, so Show
 * or Init has to run before it.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The tactics development panel: the player's members as heads, the chosen member's skill load, skills,
/// understanding items and running research, and the league comparison chart. It changes nothing itself; the
/// hero pool, forgetting and research screens it opens do.
/// </summary>
public sealed class UITeamTacticsDevelop : Component
{
    public UITeamTacticsDevelopInfo? _panelInfo;
    public UITeamTacticsDevelopSkill? _panelSkill;
    public UITeamTacticsDevelopResearch? _panelResearch;
    public UITeamTacticsDevelopExp? _panelExp;
    public UIScrollView2? _playerScroll;
    public Button? _heroPoolBtn;
    public Button? _forgetBtn;
    public Button? _researchBtn;
    public Button? _understandBtn;

    private bool _init;

    /// <summary>
    /// Read from the skill panel instead of being stored here, so it is null when that panel is not
    /// assigned.
    /// </summary>
    public EMTeamMember? Member => _panelSkill?._member;

    public void Init()
    {
        _init = true;
        _playerScroll?.Init(OnHeadItemUpdate);
        UIShell.Bind(_heroPoolBtn, () => _panelSkill?.OpenHeroPool());
        UIShell.Bind(_forgetBtn, OpenForgetPanel);
        UIShell.Bind(_researchBtn, () => _panelResearch?.OpenResearch());
        UIShell.Bind(_understandBtn, () => _panelResearch?.OpenUnderstanding());
    }

    public void Show()
    {
        if (!_init)
        {
            Init();
        }
        ShowMember(0);
    }

    /// <summary>Redraws the panel on the member chosen before, or the first when the roster has shrunk past him.</summary>
    public void Reopen() => ShowMember(_playerScroll?.SelectedIndex ?? 0);

    public bool OnHeadItemUpdate(bool init, int index, GameObject item)
    {
        var members = Members();
        // An init call, a row past the roster or a cell without a head draws nothing and reports
        // false.
        if (init || index >= members.Count || item.FindChild("Head")?.GetComponent<UITeamMemberHead>() is not { } head)
        {
            return false;
        }
        head.Show(members[index]);
        if (head.GetComponent<Button>() is { } button)
        {
            // The callback can run again for the same cell, so the earlier handler goes first;
            // otherwise one click would run OnMemberClick several times.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => OnMemberClick(head));
        }
        return true;
    }

    public void OnMemberClick(UITeamMemberHead head)
    {
        UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        if (head.member == null)
        {
            return;
        }
        _panelSkill?.OnClick(head);
        _panelResearch?.Show(head.member);
        _panelExp?.OnClick(head);
        // The row is read from the name of the head's parent object: a parent named "3" selects
        // row 3, and a name that is no number leaves the selection as it was.
        if (_playerScroll != null && int.TryParse(head.GameObject.Parent?.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var row))
        {
            _playerScroll.SelectedIndex = row;
        }
    }

    public void OpenPanelSkill() => Utility.SetActive(_panelSkill?.GameObject, true);

    public void OpenForgetPanel()
    {
        var members = Members();
        var row = _playerScroll?.SelectedIndex ?? 0;
        // The selected index may be negative or lie past a roster that has shrunk; no screen opens
        // then.
        if (row >= 0 && row < members.Count)
        {
            UIManager.Instance?.Command(UIOperation.ShowStack, UIModelName.HeroSkillForget, UIManager.CanvasType.normal, [members[row]._data.id]);
        }
    }

    private void ShowMember(int row)
    {
        _panelInfo?.Show();
        var members = Members();
        _playerScroll?.Reload(members.Count);
        // With an empty roster the chart is still drawn, but the member parts are hidden and the
        // method returns before it indexes the list.
        var shown = members.Count > 0;
        Utility.SetActive(_panelResearch?.GameObject, shown);
        Utility.SetActive(_panelExp?.GameObject, shown);
        if (!shown)
        {
            Utility.SetActive(_panelSkill?.GameObject, false);
            return;
        }
        OpenPanelSkill();
        row = row >= 0 && row < members.Count ? row : 0;
        var member = members[row];
        _panelSkill?.OnClick(member);
        _panelResearch?.Show(member);
        _panelExp?.OnClick(member);
        // Set after Reload has received the current count, so the selected row matches the member
        // drawn above.
        if (_playerScroll != null)
        {
            _playerScroll.SelectedIndex = row;
        }
    }

    private static List<EMTeamMember> Members() => UIShell.RunningGame?.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();
}
