using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The staff appearance editor: names, nations and portrait pictures of the whole staff (or of one staff member who
/// is not hired), held in working copies and written only when every name passes the sensitive-word check.
/// </summary>
public sealed class UIStaffMemberEdit : UIBase
{
    public InputField? _staffName;
    public Dropdown? _continent;
    public Dropdown? _nation;
    public GameObject? _continentLocation;
    public GameObject? _nationLocation;
    public List<UIStaffMemberEditHeadItemBig> _headRows = new();
    public Button? _applay;
    public Button? _cancel;
    public List<UIStaffHead> _playerHeadList = new();

    [NonSerialized]
    public Action? _editCallback;

    [NonSerialized]
    public List<EMStaff> _staffMembers = new();

    [NonSerialized]
    public List<StaffModifyData> _staffModifyDataList = new();

    [NonSerialized]
    public List<string> _headPath = new();

    [NonSerialized]
    public PlayerPictures _headSprite = PlayerPictures.None;

    [NonSerialized]
    public List<CFGNationData> _nations = new();

    public int _currentStaffIndex;
    private bool _wholeStaff;
    private bool _filling;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_applay, ApplyEdit);
        UIShell.Bind(_cancel, Cancel);
        for (var i = 0; i < _playerHeadList.Count; i++)
        {
            var portrait = _playerHeadList[i];
            portrait.GameObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            EventTriggerListener.Get(portrait.GameObject).onClick = OnClickStaff;
        }
        foreach (var row in _headRows)
        {
            row.OnSelect(OnHeadSelect);
        }
        NationChoice.FillContinents(_continent);
        _continent?.OnValueChanged.AddListener(OnContinentChanged);
        _staffName?.OnValueChanged.AddListener(OnStaffNameChanged);
        _nation?.OnValueChanged.AddListener(OnNationChanged);
    }

    /// <summary>Argument: [staff id]; a hired coach or observer, or -1, edits the whole staff, any other id that person alone.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _staffModifyDataList = new List<StaffModifyData>();
        _staffMembers = new List<EMStaff>();
        if (UIShell.RunningGame is not { } game || argument is not { Count: > 0 } || !int.TryParse(argument[0]?.ToString(), out var id))
        {
            return;
        }
        var staff = game._staffManager;
        _wholeStaff = id == -1 || staff.StaffIsRecruited(id);
        if (_wholeStaff)
        {
            _staffMembers.Add(game.Secretary);
            _staffMembers.AddRange(staff.coaches.Concat(staff.observers).Select(game.GetStaff).OfType<EMStaff>());
        }
        else if (game.GetStaff(id) is { } single)
        {
            _staffMembers.Add(single);
        }
        foreach (var person in _staffMembers)
        {
            _staffModifyDataList.Add(Record(person, _staffModifyDataList.LastOrDefault()));
        }
        _currentStaffIndex = Math.Max(0, _staffMembers.FindIndex(p => !p.Secretary() && p._data.id == id));
        foreach (var portrait in _playerHeadList)
        {
            portrait.Selected(false);
        }
        ShowStaff();
        LoadInformation(_currentStaffIndex);
    }

    public override void Close(List<object?>? argument)
    {
        if (_editCallback is { } callback && GameObject.ActiveSelf)
        {
            _editCallback = null;
            callback();
        }
        base.Close(argument);
    }

    public void ShowStaff()
    {
        for (var i = 0; i < _playerHeadList.Count; i++)
        {
            var portrait = _playerHeadList[i];
            portrait.GameObject.SetActive(i < _staffMembers.Count);
            if (i < _staffMembers.Count)
            {
                var person = _staffMembers[i];
                portrait.ShowIcon((int)person._data.type, _staffModifyDataList[i].figure);
            }
        }
    }

    /// <summary>The form of the person at the index: his kind's pictures, his name, and his continent and nation but for the secretary.</summary>
    public void LoadInformation(int index)
    {
        if (index < 0 || index >= _staffMembers.Count)
        {
            return;
        }
        _currentStaffIndex = index;
        var person = _staffMembers[index];
        var record = _staffModifyDataList[index];
        var secretary = person.Secretary();
        LoadImage(UIStaffHead.PictureFolder(person._data.type));
        Utility.SetActive(_continentLocation, !secretary);
        Utility.SetActive(_nationLocation, !secretary);
        for (var i = 0; i < _playerHeadList.Count; i++)
        {
            _playerHeadList[i].Selected(i == index);
        }
        _filling = true;
        if (_staffName != null)
        {
            _staffName.Text = NameShown(person, record);
        }
        if (!secretary)
        {
            _continent?.SetValueWithoutNotify(record.continentIndex);
            FillNations(record.continentIndex);
            _nation?.SetValueWithoutNotify(record.nationIndex);
        }
        _filling = false;
    }

    /// <summary>The pictures of the persistent folder of a kind; a file that does not load is not offered.</summary>
    public void LoadImage(string st)
    {
        var pictures = PlayerPictures.Load(st, f => !f.Contains("_halflength", StringComparison.Ordinal));
        _headPath = pictures.Names;
        _headSprite = pictures;
        ShowRows();
    }

    public void OnClickStaff(GameObject go)
    {
        UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        if (int.TryParse(go.Name, out var index))
        {
            LoadInformation(index);
        }
    }

    public void OnHeadSelect(int index)
    {
        UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        if (index < 0 || index >= _headPath.Count)
        {
            return;
        }
        ShowRows();
        _staffModifyDataList[_currentStaffIndex].figure = _headPath[index];
        var person = _staffMembers[_currentStaffIndex];
        _playerHeadList.ElementAtOrDefault(_currentStaffIndex)?.ShowIcon((int)person._data.type, _headPath[index]);
    }

    public void OnStaffNameChanged(string text)
    {
        if (!_filling && _currentStaffIndex < _staffModifyDataList.Count)
        {
            _staffModifyDataList[_currentStaffIndex].staffname = text;
        }
    }

    public void OnContinentChanged(int index)
    {
        FillNations(index);
        _nation?.SetValueWithoutNotify(0);
        if (!_filling && _currentStaffIndex < _staffModifyDataList.Count)
        {
            var record = _staffModifyDataList[_currentStaffIndex];
            record.continentIndex = index;
            OnNationChanged(0);
        }
    }

    public void OnNationChanged(int index)
    {
        if (_filling || _currentStaffIndex >= _staffModifyDataList.Count || index < 0 || index >= _nations.Count)
        {
            return;
        }
        var record = _staffModifyDataList[_currentStaffIndex];
        record.nationIndex = index;
        record.nation = _nations[index].nation;
    }

    /// <summary>Every name is checked before any is written; a sensitive one is shown and nothing changes.</summary>
    public void ApplyEdit()
    {
        for (var i = 0; i < _staffMembers.Count; i++)
        {
            if (Zelqa.Game.Language.Language.Instance.ContainSensitiveWords(_staffModifyDataList[i].staffname))
            {
                LoadInformation(i);
                UIShell.Dialog("", Zelqa.Game.Language.Language.RefusalKey, UIDialogBtnStat.ok, null);
                return;
            }
        }
        for (var i = 0; i < _staffMembers.Count; i++)
        {
            var data = _staffMembers[i]._data;
            var record = _staffModifyDataList[i];
            data.name = NameText.Clean(record.staffname).Length == 0 ? data.name : NameText.Clean(record.staffname);
            data.nation = record.nation;
            data.head = record.figure;
        }
        UIManager.Instance?.RefreshActiveUI();
        Cancel();
    }

    public void Cancel()
    {
        _filling = true;
        if (_staffName != null)
        {
            _staffName.Text = "";
        }
        _filling = false;
        UIShell.Hide(UIModelName.UIStaffMemberEdit, UIManager.CanvasType.top);
    }

    /// <summary>The secretary's own name is a text key and shows in the current language; a typed name shows as typed.</summary>
    private static string NameShown(EMStaff person, StaffModifyData record) =>
        person.Secretary() && record.staffname.StartsWith("STRINGS.", StringComparison.Ordinal) ? UIText.GetText(record.staffname) : record.staffname;

    /// <summary>
    /// A person's working copy; his continent and nation are found in the lists (a later continent wins), or kept from
    /// the person before when his nation is in none, while his own nation stays his.
    /// </summary>
    private static StaffModifyData Record(EMStaff person, StaffModifyData? before)
    {
        var record = new StaffModifyData
        {
            staffname = person._data.name,
            figure = person._data.head,
            nation = person._data.nation,
            continentIndex = before?.continentIndex ?? 0,
            nationIndex = before?.nationIndex ?? 0,
        };
        if (NationChoice.Locate(person._data.nation) is { } place)
        {
            (record.continentIndex, record.nationIndex) = place;
        }
        return record;
    }

    private void FillNations(int continentIndex) => _nations = NationChoice.FillNations(_nation, continentIndex);

    /// <summary>(pictures − 1) / 11 + 1 rows, so that no pictures still give one empty row.</summary>
    private void ShowRows()
    {
        if (_headRows.Count == 0)
        {
            return;
        }
        // No pictures, no rows: the box then shows its empty line.
        var rows = _headSprite.Count == 0 ? 0 : UIStaffMemberEditHeadItemBig.RowCount(_headSprite.Count);
        foreach (var row in _headRows)
        {
            row.GameObject.SetActive(false);
        }
        for (var r = 0; r < rows; r++)
        {
            var row = r < _headRows.Count ? _headRows[r] : UIItemPool.Clone(_headRows);
            row.OnSelect(OnHeadSelect);
            row.Show(r, _headSprite);
        }
    }
}
