/*
 * Runs the answer to a training camp offer. Open takes the offer and its mail from the arguments,
 * finds both teams and calls StartChoice, which rebuilds _members. Length toggles, row clicks and
 * Record change that shared state and redraw through ShowMembers, which also enforces the
 * endurance limit. Confirm turns the selected members into quick training entries and BtnRefuse
 * declines; both change the offer only while it is Waiting, and mark the mail through Answered.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Another club's training camp offer: the player picks its length, the members who go (each pays the length's
/// endurance) and their heroes, then confirms, refuses or leaves the offer open.
/// </summary>
public sealed partial class UICommunicationTrain : UIBase
{
    // A member row of the template and the gap below it.
    private const float ItemHeight = 106f;
    private const float ListPadding = 60f;

    public UICommunicationTrainPlayerItem? _playerTemplate;
    public Toggle? _selectionTemplate;
    public float _selectionGap = 30f;
    public Label? _textPosition;
    public Label? _textHero;
    public Button? _confirmBtn;
    public Button? _cancelBtn;
    public Button? _refuseBtn;
    public Button? _recordBtn;

    [NonSerialized]
    public EMTeam? _selfTeam;

    [NonSerialized]
    public EMTeam? _opTeam;

    /// <summary>
    /// Row pool, null until the first Open. ShowMembers adds rows when they run short and does not
    /// remove them, so it can hold more rows than the team has members.
    /// </summary>
    [NonSerialized]
    public List<UICommunicationTrainPlayerItem>? _players;

    [NonSerialized]
    public List<Toggle> _selections = new();

    [NonSerialized]
    public EMCommunication.CommunicationTrain? _trainData;

    [NonSerialized]
    public EmailData? _emailData;

    /// <summary>
    /// Length in days, taken with _endurance from the same configuration row; the two must change
    /// together.
    /// </summary>
    [NonSerialized]
    public int _time;

    [NonSerialized]
    public int _endurance;

    /// <summary>
    /// Keyed by the index in the team's member list, not by member id.
    /// </summary>
    [NonSerialized]
    public Dictionary<int, MemberSelectData> _members = new();

    [NonSerialized]
    public bool _init;

    private static EMGame Career => UIShell.RunningGame!;

    private static ConfigList<CFGCommunicationTrain> Lengths => CfgManager.Instance.ClublevelAllDatas.CfgCommunicationTrain;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_refuseBtn, BtnRefuse);
        UIShell.Bind(_cancelBtn, BtnClose);
        UIShell.Bind(_confirmBtn, Confirm);
        UIShell.Bind(_recordBtn, Record);
    }

    /// <summary>The length choices, once: one clone of the template per configured length, side by side.</summary>
    public void Init()
    {
        if (_init || _selectionTemplate == null)
        {
            return;
        }
        _init = true;
        var template = (RectTransform)_selectionTemplate.Transform;
        // Clones are offset from the template's own place: with a gap of 30 and a width of 200,
        // clone 2 sits 460 further right.
        var origin = template.AnchoredPosition;
        for (var i = 0; i < Lengths.Count; i++)
        {
            var clone = GameObject.Instantiate(_selectionTemplate.GameObject, _selectionTemplate.GameObject.Parent, false);
            clone.Name = i.ToString(CultureInfo.InvariantCulture);
            clone.Transform.LocalScale = Vector3.One;
            ((RectTransform)clone.Transform).AnchoredPosition = new Vector2(origin.X + (_selectionGap + template.Width) * i, origin.Y);
            var toggle = clone.GetComponent<Toggle>()!;
            toggle.OnValueChanged.AddListener(OnSelectionChanged);
            clone.FindChild("Image/Time")!.GetComponent<Label>()!.Text = UIFacilityProgress.DaysText(Lengths[i].trainDay);
            clone.FindChild("enduranceBar/Text")!.GetComponent<Label>()!.Text = UICommunicationTrainPlayerItem.EnduranceText(Lengths[i].enduranceCost);
            // A toggle's index here equals its index in Lengths, which OnSelectionChanged relies
            // on.
            _selections.Add(toggle);
        }
        _selectionTemplate.GameObject.SetActive(false);
    }

    public override void Open(List<object?>? argument)
    {
        Init();
        // The row template is hidden rather than destroyed, since ShowMembers goes on cloning it.
        if (_players == null)
        {
            _players = new List<UICommunicationTrainPlayerItem>();
            Utility.SetActive(_playerTemplate?.GameObject, false);
        }
        // A missing argument or one of another type gives null; the screen still opens, but
        // Confirm then does nothing.
        _trainData = argument is { Count: > 0 } && argument[0] is EMCommunication.CommunicationTrain offer ? offer : null;
        _emailData = argument is { Count: > 1 } && argument[1] is EmailData mail ? mail : null;
        if (_trainData is { _beRead: false })
        {
            _trainData._beRead = true;
            UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.UpdateUnreadCount();
        }
        if (_trainData != null)
        {
            SetText(_textPosition, "STRINGS.UI.COMMUNICATION.TRAIN_POSITION",
                UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + ((EMGamePositionMoba)_trainData._trainPosition).ToString().ToUpperInvariant()));
            SetText(_textHero, "STRINGS.UI.COMMUNICATION.HERO_TRAIN",
                UIText.GetText("STRINGS.UI.MOBA_BP.MCM_" + ((EMCharacter)_trainData._trainHero).ToString().ToUpperInvariant()));
        }
        base.Open(argument);
        _selfTeam = Career.GetPlayerTeam();
        // Picks the club's team that plays the same game as the player's, so _selfTeam has to be
        // set first. If several match, the last one wins; if none does, Confirm falls back to the
        // offer's club id.
        _opTeam = _trainData == null ? null : Career.GetClub(_trainData._club)?._data.teams.Select(Career.GetTeam)
            .LastOrDefault(t => t != null && t._data.game == _selfTeam?._data.game);
        StartChoice();
    }

    public override void Reopen()
    {
        base.Reopen();
        // The offer and teams from the last Open stay; the choice alone is reset.
        StartChoice();
    }

    public void OnSelectionChanged(bool isOn)
    {
        // A toggle going off carries no new length, so the current one stays until a toggle
        // reports on.
        if (!isOn)
        {
            return;
        }
        // The event does not say which toggle raised it, so the index is looked up.
        var chosen = _selections.FindIndex(t => t.IsOn);
        if (chosen >= 0 && chosen < Lengths.Count)
        {
            (_time, _endurance) = (Lengths[chosen].trainDay, Lengths[chosen].enduranceCost);
        }
        ShowMembers();
    }

    public void SelectMember(GameObject item)
    {
        // ShowMembers writes the index into the row's name; a name that is no known index is
        // ignored.
        if (int.TryParse(item.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && _members.TryGetValue(index, out var choice))
        {
            // Selecting a member who is too tired does not last: at a cost of 30, one with 20
            // turns true here and false again in ShowMembers.
            choice.selected = !choice.selected;
            ShowMembers();
        }
    }

    /// <summary>One item per member; a member who cannot pay the chosen length's endurance is dropped from the camp.</summary>
    public void ShowMembers()
    {
        if (_selfTeam == null || _players == null || _playerTemplate == null)
        {
            return;
        }
        var ids = _selfTeam._data.members;
        for (var i = 0; i < ids.Count; i++)
        {
            if (i >= _players.Count)
            {
                var clone = GameObject.Instantiate(_playerTemplate.GameObject, _playerTemplate.GameObject.Parent, false);
                clone.Transform.LocalScale = Vector3.One;
                var item = clone.GetComponent<UICommunicationTrainPlayerItem>()!;
                // The closure captures the clone declared inside the loop; capturing i would give
                // each row the loop's final value.
                UIShell.Bind(clone.GetComponent<Button>(), () => SelectMember(clone));
                _players.Add(item);
            }
            var choice = _members[i];
            // Endurance equal to the cost is enough. A member who cannot be looked up passes this
            // check, but Confirm skips him.
            if (choice.selected && Career.GetTeamMember(ids[i]) is { } member && member.enduranceCurrent < _endurance)
            {
                choice.selected = false;
            }
            _players[i].GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            _players[i].Show(ids[i], _endurance, choice.selected, choice.hero);
        }
        // Rows left over from a longer member list are hidden and kept for reuse.
        for (var i = ids.Count; i < _players.Count; i++)
        {
            _players[i].GameObject.SetActive(false);
        }
        if (_playerTemplate.GameObject.Parent?.Transform is RectTransform content)
        {
            // Five members give 106 * 5 + 60 = 590.
            content.SizeDelta = new Vector2(content.SizeDelta.X, ItemHeight * ids.Count + ListPadding);
        }
    }

    /// <summary>The starters of each position take the heroes of the player's last camp at that position again.</summary>
    public void Record()
    {
        if (_selfTeam == null)
        {
            return;
        }
        var record = Career._trainingManager._playerQuickTrainingRecord;
        // Stops at the shorter list: with 5 records and 7 members, members 5 and 6 keep their
        // choice.
        for (var position = 0; position < record.Count && position < _selfTeam._data.members.Count; position++)
        {
            if (record[position] is { Count: > 0 } heroes)
            {
                _members[position].selected = true;
                // Copied so that the choice and the saved record do not share a list.
                _members[position].hero = new List<string>(heroes);
            }
        }
        ShowMembers();
    }

    /// <summary>The chosen members go, each paying the endurance once; members already in a camp are left out and not charged.</summary>
    public void Confirm()
    {
        // The state leaves Waiting below, so a second call cannot charge the members again.
        if (_trainData == null || _selfTeam == null || _trainData._state != EMCommunication.CommunicationTrainState.Waiting)
        {
            return;
        }
        UIShell.PlayUISound(AudioEnum.click1);
        var training = Career._trainingManager;
        var going = new List<int>();
        // A dictionary promises no order, so sorting by index makes the entries follow the team's
        // list.
        foreach (var (index, choice) in _members.OrderBy(m => m.Key))
        {
            if (!choice.selected || Career.GetTeamMember(_selfTeam._data.members[index]) is not { } member || training.IsMemberHaveQuickTrainingData(member._data.id))
            {
                continue;
            }
            member.AddEndurance(-_endurance);
            var target = member._data.game == EMGameType.MOBA ? (int)member.MobaPosition : 0;
            // The hero list is passed without a copy here; StartChoice builds new lists, so the
            // next opening leaves this one alone.
            training.AddQuickTrainingData(member, target, _opTeam?._data.clubId ?? _trainData._club, _trainData, _time, choice.hero);
            going.Add(member._data.id);
        }
        // The offer is completed before Answered and the refresh, so that whatever they trigger
        // finds the final state.
        _trainData._state = EMCommunication.CommunicationTrainState.Doing;
        _trainData._time = _time;
        _trainData._members = going;
        Answered();
        UIManager.Instance?.RefreshActiveUI();
        UIShell.HideStack(UIModelName.CommunicationTrain);
    }

    public void BtnRefuse()
    {
        // An offer already answered keeps its state, and the screen just closes.
        if (_trainData is { _state: EMCommunication.CommunicationTrainState.Waiting })
        {
            _trainData._state = EMCommunication.CommunicationTrainState.Refused;
            Answered();
        }
        UIShell.HideStack(UIModelName.CommunicationTrain);
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.CommunicationTrain);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_confirmBtn != null)
        {
            // Checked each frame, so the methods that change _members or the state need not update
            // the button.
            _confirmBtn.Interactable = _trainData is { _state: EMCommunication.CommunicationTrainState.Waiting } && _members.Values.Any(m => m.selected);
        }
    }

    /// <summary>Every opening starts afresh: nobody chosen, no heroes, the first length.</summary>
    private void StartChoice()
    {
        _members = new Dictionary<int, MemberSelectData>();
        // Each index needs an entry, because ShowMembers and Record read _members without a check.
        for (var i = 0; i < (_selfTeam?._data.members.Count ?? 0); i++)
        {
            _members[i] = new MemberSelectData();
        }
        if (Lengths.Count > 0)
        {
            (_time, _endurance) = (Lengths[0].trainDay, Lengths[0].enduranceCost);
        }
        if (_selections.Count > 0)
        {
            // Set without notification, as the length is already stored above and ShowMembers
            // follows once below.
            _selections[0].SetIsOnWithoutNotify(true);
            _selections.Skip(1).ToList().ForEach(t => t.SetIsOnWithoutNotify(false));
        }
        ShowMembers();
    }

    private void Answered()
    {
        if (_emailData != null)
        {
            // Set before the delegate runs, so its handlers find the mail answered.
            _emailData.Responed = true;
            EMEmail.EmailChangeDelegte?.Invoke();
        }
    }

    private static void SetText(Label? label, string key, string value)
    {
        if (label != null)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), value);
        }
    }
}
