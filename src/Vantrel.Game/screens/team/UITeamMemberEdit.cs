/*
 * Holds a team's edits in pending records until apply or cancel. Open reads the members into
 * records and clones them into the working list, whose index matches _teamMembers; a click on a
 * head selects an entry, and Show puts its record into the fields. The field, list and picture
 * handlers write only to Pending, the record at the current index. ApplyEdit checks the names in
 * all records before it copies anything to the members, then closes through Cancel. Cancel empties
 * the working list, which turns the handlers off until the next Open.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Renames a team's members, sets their continent and nation and gives them portrait pictures from the player's
/// member picture folder, page by page. Everything is held in pending copies; apply writes every member or, when any
/// name is refused, none.
/// </summary>
public sealed partial class UITeamMemberEdit : UIPagedEditor
{
    public InputField? _nickName;
    public InputField? _firstName;
    public InputField? _lastName;
    public Dropdown? _continent;
    public Dropdown? _nation;
    public List<UITeamMemberHead> _playerHeadList = new();
    public UIScrollView2? _headScrollView;
    public Button? _applay;
    public Button? _cancel;

    public int _currentPlayerIndex;

    [NonSerialized]
    public List<string> _headPath = new();

    [NonSerialized]
    public PlayerPictures _headSprite = PlayerPictures.None;

    /// <summary>
    /// The nations now offered in the dropdown, in its order, so a dropdown index can be looked up
    /// here; FillNations replaces both together.
    /// </summary>
    [NonSerialized]
    public List<CFGNationData> _nations = new();

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public List<EMTeamMember> _teamMembers = new();

    /// <summary>
    /// The values as read at opening. The working list is cloned from them, so edits do not reach
    /// these records.
    /// </summary>
    [NonSerialized]
    public List<MemberModifyData> _memberModifyDataList = new();

    [NonSerialized]
    public List<MemberModifyData> _memberModifyDataListNew = new();

    /// <summary>
    /// Close runs it only while the window is still active; otherwise it stays here for a later
    /// Close.
    /// </summary>
    [NonSerialized]
    public Action? _editCallback;

    /// <summary>
    /// The number of head slots is the page size, and the modulus that turns an entry into its
    /// slot.
    /// </summary>
    protected override int PerPage => _playerHeadList.Count;

    protected override int EntryCount => _teamMembers.Count;

    protected override int Selection
    {
        get => _currentPlayerIndex;
        set => _currentPlayerIndex = value;
    }

    /// <summary>
    /// Null once Cancel has emptied the list, so a change event from a field then finds nothing to
    /// write to.
    /// </summary>
    private MemberModifyData? Pending => _currentPlayerIndex < _memberModifyDataListNew.Count ? _memberModifyDataListNew[_currentPlayerIndex] : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_applay, ApplyEdit);
        UIShell.Bind(_cancel, Cancel);
        for (var i = 0; i < _playerHeadList.Count; i++)
        {
            _playerHeadList[i].GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            EventTriggerListener.Get(_playerHeadList[i].GameObject).onClick = OnClickPlayer;
        }
        _headScrollView?.Init(OnHeadItemUpdate);
        NationChoice.FillContinents(_continent);
        _continent?.OnValueChanged.AddListener(onContinentChanged);
        _nation?.OnValueChanged.AddListener(onNationChanged);
        _nickName?.OnValueChanged.AddListener(OnTextChangedNickName);
        _firstName?.OnValueChanged.AddListener(OnTextChangedFirstName);
        _lastName?.OnValueChanged.AddListener(OnTextChangedLastName);
    }

    /// <summary>Arguments: [member id]; the member's team is edited, or the member alone when he has none.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: > 0 } || UIShell.RunningGame is not { } game)
        {
            return;
        }
        if (!int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || game.GetTeamMember(id) is not { } member)
        {
            Utility.LogError("The member editor has no member for " + argument[0]);
            Cancel();
            return;
        }
        _member = member;
        _team = member.GetTeam();
        // A member without a team becomes a list of one, so the rest of the editor needs no
        // special case.
        _teamMembers = _team?.GetAllTeamMember() ?? [member];
        // FindIndex gives -1 when the member is not in the team's list; the first entry is
        // selected then.
        var start = Math.Max(0, _teamMembers.FindIndex(m => m._data.id == id));
        _memberModifyDataList = _teamMembers.Select(Record).ToList();
        // The working list must be filled before Select, because drawing heads and fields reads it
        // by entry.
        _memberModifyDataListNew = _memberModifyDataList.Select(r => r.Clone()).ToList();
        Select(start);
        var pictures = PlayerPictures.Load(UITeamMemberHead.PlayerPictureFolder);
        _headPath = pictures.Names;
        _headSprite = pictures;
        ShowPictures(_headSprite.Count, _headScrollView);
    }

    public override void Close(List<object?>? argument)
    {
        if (_editCallback is { } callback && GameObject.ActiveSelf)
        {
            // The callback is taken out of the field before it runs, so a Close that it triggers
            // cannot run it again.
            _editCallback = null;
            callback();
        }
        base.Close(argument);
    }

    protected override void ShowSlots() => ShowPlayer();

    public void ShowPlayer() => FillSlots(_playerHeadList, ShowHead, OnClickPlayer);

    public void OnClickPlayer(GameObject head)
    {
        if (ClickedEntry(head) is not { } entry)
        {
            return;
        }
        // The index is set before Show, so that later typing lands in the record on display.
        _currentPlayerIndex = entry;
        foreach (var other in _playerHeadList)
        {
            other.Selected(false);
        }
        // Entries count across pages and slots within one: with 10 slots, entry 13 lights slot 3.
        _playerHeadList[entry % PerPage].Selected(true);
        Show(_teamMembers[_currentPlayerIndex], _currentPlayerIndex);
    }

    /// <summary>The pending values of an entry in the fields and lists; showing them changes none of them.</summary>
    public void Show(EMTeamMember member, int index)
    {
        _member = member;
        var record = _memberModifyDataListNew[index];
        EditorNames.SetQuietly(_nickName, OnTextChangedNickName, record.nickname);
        EditorNames.SetQuietly(_firstName, OnTextChangedFirstName, record.fristname);
        EditorNames.SetQuietly(_lastName, OnTextChangedLastName, record.lastname);
        _continent?.SetValueWithoutNotify(record.continentIndex);
        // The nation list is refilled before its index is set, because nationIndex counts within
        // that continent only.
        FillNations(record.continentIndex);
        _nation?.SetValueWithoutNotify(record.nationIndex);
    }

    public void OnTextChangedNickName(string text)
    {
        if (Pending is { } record)
        {
            record.nickname = text;
        }
    }

    public void OnTextChangedFirstName(string text)
    {
        if (Pending is { } record)
        {
            record.fristname = text;
        }
    }

    public void OnTextChangedLastName(string text)
    {
        if (Pending is { } record)
        {
            record.lastname = text;
        }
    }

    /// <summary>A continent picked: its nations are listed and the first becomes the pending nation.</summary>
    public void onContinentChanged(int index)
    {
        FillNations(index);
        // Setting the value without notice leaves onNationChanged uncalled, so it is called by
        // hand below, after _nations holds the new continent's list.
        _nation?.SetValueWithoutNotify(0);
        if (Pending is { } record)
        {
            record.continentIndex = index;
            onNationChanged(0);
        }
    }

    public void onNationChanged(int index)
    {
        // An empty nation list fails this test even for index 0, so the pending nation stays as it
        // was.
        if (Pending is { } record && index >= 0 && index < _nations.Count)
        {
            record.nationIndex = index;
            record.nation = _nations[index].nation;
        }
    }

    public bool OnHeadItemUpdate(bool initial, int row, GameObject item) =>
        UITeamMemberEditHeadItemBig.Fill(initial, row, item, _headSprite, OnHeadSelect);

    public void OnHeadSelect(int index)
    {
        // A picture index outside the loaded names, or a pick with no pending record, changes
        // nothing.
        if (index < 0 || index >= _headPath.Count || Pending is not { } record)
        {
            return;
        }
        _headScrollView?.Refresh();
        record.figure = _headPath[index];
        if (PerPage > 0)
        {
            // The selected member's head shows the picked picture at once; his own data gets it
            // only in ApplyEdit.
            _playerHeadList[_currentPlayerIndex % PerPage].ShowHeadIcon(record.figure);
        }
    }

    /// <summary>Every name of every member is tested first; the first member with a refused name is selected, the refusals shown in his fields, and nothing is written.</summary>
    public void ApplyEdit()
    {
        // This pass writes to no member, so a refusal at the last one still finds the earlier ones
        // unchanged.
        for (var i = 0; i < _teamMembers.Count; i++)
        {
            var record = _memberModifyDataListNew[i];
            var refusals = new (InputField? Field, Action<string> Changed, string? Key)[]
            {
                (_nickName, OnTextChangedNickName, EditorNames.Refusal(record.nickname)),
                (_firstName, OnTextChangedFirstName, EditorNames.Refusal(record.fristname)),
                (_lastName, OnTextChangedLastName, EditorNames.Refusal(record.lastname)),
            };
            if (refusals.All(r => r.Key == null))
            {
                continue;
            }
            // The fields belong to the selected member, so he is selected before the refusals are
            // put in them.
            Select(i);
            foreach (var (field, changed, key) in refusals.Where(r => r.Key != null))
            {
                EditorNames.ShowRefusal(field, key!, changed);
            }
            return;
        }
        for (var i = 0; i < _teamMembers.Count; i++)
        {
            var data = _teamMembers[i]._data;
            var record = _memberModifyDataListNew[i];
            data.nickName = EditorNames.Written(record.nickname);
            // The game is told after the new nickname is in the data, and likewise after the
            // nation below, so what it reads from the member is the new value.
            UIShell.RunningGame?.NicknameChanged(_teamMembers[i]);
            data.firstName = EditorNames.Written(record.fristname);
            data.lastName = EditorNames.Written(record.lastname);
            // The full name is rebuilt last name first: first name Ann and last name Lee give Lee
            // Ann.
            data.name = data.lastName + " " + data.firstName;
            data.nation = record.nation;
            UIShell.RunningGame?.MemberStepInputsChanged(_teamMembers[i]);
            data.customfigure = record.figure;
        }
        UIManager.Instance?.RefreshActiveUI();
        Cancel();
    }

    /// <summary>Drops the pending values; the editor leaves the screen stack when it came on it.</summary>
    public void Cancel()
    {
        // Emptied before the fields are cleared: change events this may raise then find Pending
        // null, and no blank name is recorded.
        _memberModifyDataListNew = new List<MemberModifyData>();
        foreach (var field in new[] { _nickName, _firstName, _lastName })
        {
            if (field != null)
            {
                field.Text = "";
            }
        }
        UIShell.HideStack(_modleName, _canvasType);
        UIShell.Hide(_modleName, _canvasType);
    }

    /// <summary>A slot's member, with the pending portrait picture when one is chosen.</summary>
    private void ShowHead(UITeamMemberHead head, int entry)
    {
        head.Show(_teamMembers[entry]);
        // Without a picture file name in the record, the head keeps what Show drew for the member.
        if (_memberModifyDataListNew[entry].figure.Contains(".png", StringComparison.Ordinal))
        {
            head.ShowHeadIcon(_memberModifyDataListNew[entry].figure);
        }
    }

    /// <summary>
    /// A member's pending copy. His continent and nation are found in the lists (a later continent wins; none gives
    /// 0 and 0), while the nation written stays his own until the player picks another.
    /// </summary>
    private static MemberModifyData Record(EMTeamMember member)
    {
        var data = member._data;
        var record = new MemberModifyData
        {
            nickname = data.nickName,
            fristname = data.firstName,
            lastname = data.lastName,
            figure = data.customfigure,
            nation = data.nation,
        };
        if (NationChoice.Locate(data.nation) is { } place)
        {
            (record.continentIndex, record.nationIndex) = place;
        }
        return record;
    }

    private void FillNations(int continentIndex) => _nations = NationChoice.FillNations(_nation, continentIndex);
}
