/*
 * Shows one member's heroes in a scrolling grid and hands the chosen hero on in one of two ways.
 * Opened with a member id alone, Close passes the chosen id to _onCloseEvent. Opened with a second
 * argument, the ban/pick panel replaces the confirm button, and the ban and pick buttons act on
 * the phase of the screen passed in. Grid indices run through the role tiles in _characterData
 * first and then the heroes in _currentHeroData, a rule that OnHeroUpdate and OnHeroClick must
 * both follow.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// A member's whole hero pool as a grid, filtered by level and role, with the panel of the chosen hero. The player's
/// own members start the grid with one tile per role and show their real levels; other clubs' members show what other
/// clubs see. Opened from the ban/pick screen it bans or picks the hero shown.
/// </summary>
public sealed class UIMemberHeroPool : UIHeroPoolFilterScreen
{
    public const string MissingMember = "Argument requires TeamMember ID !!!";

    public UITeamMemberHead? _memberHead;
    public Label? _memberText;
    public UIHeroMemberScroll? _heroDetail;
    public UICommunicationTrainHeroCharacterDetail? _characterDetail;
    public Button? _btnConfirm;
    public GameObject? _bpPanel;
    public Dropdown? _dropdownMember;
    public Button? _btnBan;
    public Button? _btnPick;
    public UIClubIcon? _teamIcon;

    /// <summary>
    /// Receives the chosen hero id, or 0 for none, when Close runs. Open clears it, so a caller has
    /// to set it after showing the screen.
    /// </summary>
    [NonSerialized]
    public Action<int>? _onCloseEvent;

    private UIHeroBanPick? _bp;
    private EMTeam? _team;
    private bool _isPlayer;
    /// <summary>
    /// The hero last clicked; 0 after opening and after a click on a role tile.
    /// </summary>
    private int _selectedHeroID;

    public int selectedHeroID => _selectedHeroID;

    public EMTeamMember? Member => _member;

    public IReadOnlyList<string> CharacterTiles => _characterData;

    public IReadOnlyList<EMTeamMember.MemberSkillData> ShownHeroes => _currentHeroData;

    protected override void OnCreate()
    {
        base.OnCreate();
        _currentHeroLevel = -1;
        _currentHeroType = EMCharacter.NONE;
        _heroes?.Init(OnHeroUpdate);
        BindFilters("STRINGS.UI.HEROPOOL.ALLLEVELS", "STRINGS.UI.HEROPOOL.ALLROLES");
        _dropdownMember?.OnValueChanged.AddListener(OnBPMemberChanged);
        UIShell.Bind(_btnConfirm, Close);
        _btnBan?.OnClick.AddListener(OnBPBanClick);
        _btnPick?.OnClick.AddListener(OnBPPickClick);
    }

    /// <summary>Arguments: [member id], or [member id, the ban/pick screen]; a missing or unknown member opens nothing.</summary>
    public override void Open(List<object?>? argument)
    {
        // The checks come before any state is changed, so a bad argument cannot leave a
        // half-filled screen.
        if (argument is not { Count: > 0 } || !int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), out var id)
            || UIShell.RunningGame?.GetTeamMember(id) is not { } member)
        {
            Utility.LogError(MissingMember);
            UIShell.Hide(UIModelName.MemberHeroPool, UIManager.CanvasType.top);
            return;
        }
        base.Open(argument);
        // Keeps a callback from an earlier opening from receiving a hero chosen in this one.
        _onCloseEvent = null;
        _member = member;
        _isPlayer = member.IsPlayerMember();
        // The number of arguments decides the layout, while _bp is null when the second one is not
        // a ban/pick screen.
        var banPick = argument.Count > 1;
        _bp = banPick ? argument[1] as UIHeroBanPick : null;
        Utility.SetActive(_bpPanel, banPick);
        Utility.SetActive(_btnConfirm?.GameObject, !banPick);
        if (banPick)
        {
            SetText(_memberText, string.Empty);
            if (_bp != null)
            {
                _team = member.GetTeam();
                _teamIcon?.ShowIcon(_team?.GetClub());
                FillMemberChoice(member);
            }
        }
        else
        {
            SetText(_memberText, UIText.GetText("STRINGS.UI.TRAINING.SKILL.HEROPOOL").Replace("{0}", member._data.nickName));
        }
        _memberHead?.Show(member);
        _heroData = member.HeroPool(_isPlayer ? SkillHideType.Real : SkillHideType.Fade, 0);
        ClearFilters();
        ResetCurrentSkill();
        _characterDetail?.Hide();
        _selectedHeroID = 0;
        _heroDetail?.Hide();
    }

    /// <summary>Role tiles belong to the player's own members, and not to the ban/pick's look at a pool.</summary>
    protected override bool ShowsRoleTiles => _isPlayer && _bp == null;

    public bool OnHeroUpdate(bool init, int index, GameObject item)
    {
        var tile = item.GetComponent<UIHeroPoolItem>();
        // The init call registers the click handler and fills nothing; later calls fill the tile
        // for an index.
        if (init)
        {
            tile?.RegisterClickCallback(OnHeroClick);
            return false;
        }
        if (_member == null || tile == null || index >= _currentHeroData.Count + _characterData.Count)
        {
            return false;
        }
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        // Clears the highlight so that a tile drawn again for another index does not keep it.
        tile.Select(false);
        if (index < _characterData.Count)
        {
            tile.Show(null, true, _member, _characterData[index], true);
        }
        else if (_isPlayer)
        {
            // The hero's position is the grid index less the number of role tiles: with 5 role
            // tiles, index 7 is hero 2, counted from 0.
            tile.Show(_currentHeroData[index - _characterData.Count], true, _member, null, true);
        }
        else
        {
            tile.Show(_currentHeroData[index - _characterData.Count], false, null, null, false);
        }
        return true;
    }

    public void OnHeroClick(int index)
    {
        if (_heroes != null)
        {
            foreach (var tile in _heroes.GameObject.GetComponentsInChildren<UIHeroPoolItem>(true))
            {
                tile.Select(false);
            }
        }
        // A role tile is not a hero, so the id goes back to 0 and the hero panel gives way to the
        // role panel.
        if (index < _characterData.Count)
        {
            _selectedHeroID = 0;
            _characterDetail?.Show(_characterData[index]);
            _heroDetail?.Hide();
            return;
        }
        var entry = index - _characterData.Count;
        // An index past the last hero changes neither the selection nor the panels.
        if (entry < _currentHeroData.Count)
        {
            _selectedHeroID = _currentHeroData[entry].id;
            _heroDetail?.Show(_member, _selectedHeroID, false, null);
            _characterDetail?.Hide();
        }
    }

    public void Close()
    {
        UIShell.Hide(UIModelName.MemberHeroPool, UIManager.CanvasType.top);
        // Runs after the screen is hidden. The ban and pick buttons hide the screen themselves and
        // do not come through here.
        _onCloseEvent?.Invoke(_selectedHeroID);
    }

    public void OnBPBanClick()
    {
        // The detail panel is visible just while a hero is chosen, so its state guards against
        // banning without a choice. The screen closes either way.
        if (_bp?.Phase is { } phase && _heroDetail is { GameObject.ActiveSelf: true })
        {
            phase.BanMemberHero(_heroDetail.heroID);
        }
        UIShell.Hide(UIModelName.MemberHeroPool, UIManager.CanvasType.top);
    }

    public void OnBPPickClick()
    {
        // Same guard as for a ban: with no hero panel visible, nothing is picked and the screen
        // still closes.
        if (_bp?.Phase is { } phase && _heroDetail is { GameObject.ActiveSelf: true })
        {
            phase.PickMemberHero(_heroDetail.heroID);
        }
        UIShell.Hide(UIModelName.MemberHeroPool, UIManager.CanvasType.top);
    }

    public void OnBPMemberChanged(int value)
    {
        if (_team != null && value >= 0 && value < _team._data.members.Count)
        {
            // Opens the same screen again for the other member and passes _bp on, so it stays in
            // ban/pick mode; the chosen hero is reset.
            Open([_team._data.members[value], _bp]);
        }
    }

    public void OnBPTeamChanged(int value)
    {
    }

    /// <summary>The member choice of the ban/pick panel lists the team in roster order, the member shown selected.</summary>
    private void FillMemberChoice(EMTeamMember member)
    {
        if (_dropdownMember == null || _team == null)
        {
            return;
        }
        _dropdownMember.ClearOptions();
        _dropdownMember.AddOptions(_team.GetAllTeamMember().Select(m => m._data.nickName));
        // Setting the value with a notification would call OnBPMemberChanged and open the screen
        // again from within Open. A member missing from the roster gives -1, which becomes option
        // 0. The option's position is later used as an index into the roster, so both must have
        // the same order.
        _dropdownMember.SetValueWithoutNotify(Math.Max(0, _team._data.members.IndexOf(member._data.id)));
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
