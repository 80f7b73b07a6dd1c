/*
 * Holds the selection logic for two rows of member heads, givers from one team and receivers from
 * the other. Open resolves the teams, grows both rows and fills the giver row; the derived class
 * then selects a giver through MarkSource and calls ShowTeam2, which filters the receivers by
 * position and selects the first. SelectTeam2Member ends in ShowPreview, where the derived class
 * shows its item. A head's object name is its index, and that index is how a click finds the
 * member, so heads and member lists must keep the same order.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The member choice that the experience and understanding pickers share: a giving member of one team and a
/// receiving member of the same position in the other.
/// </summary>
public abstract class UICommunicationMemberItemSelect : UIBase
{
    /// <summary>The trade it adds to stays in sight behind it.</summary>
    public override bool KeepsScreenBelow => true;

    public UITeamMemberHead? _memberSource;
    public UITeamMemberHead? _memberTarget;
    public GameObject? _noTargetWarinng;

    /// <summary>The chosen giver's and receiver's name and position, which the faces alone do not tell.</summary>
    public Label? _sourceName;
    public Label? _targetName;
    public Button? _btnConfirm;
    public Button? _btnCancel;

    /// <summary>
    /// An index into the giving team's member list, equal to the number in the chosen head's name.
    /// </summary>
    [NonSerialized]
    public int _playerSourceIndex;

    [NonSerialized]
    public int _playerTargetIndex;

    [NonSerialized]
    public List<UITeamMemberHead> _memberSourceList = new();

    [NonSerialized]
    public List<UITeamMemberHead> _memberTargetList = new();

    [NonSerialized]
    public EMTeam? _team1;

    [NonSerialized]
    public EMTeam? _team2;

    /// <summary>
    /// The items this side has already put into the trade; Open replaces a missing list with an
    /// empty one.
    /// </summary>
    [NonSerialized]
    public List<CommunicationTradeItem>? _tradeList;

    /// <summary>
    /// The receivers that match the giver's position. Entry j is shown by target head j, so an
    /// index parsed from a head's name is valid for both lists.
    /// </summary>
    [NonSerialized]
    public List<EMTeamMember> _team2TargetMember = new();

    /// <summary>
    /// Tells Close which screen to take off the stack.
    /// </summary>
    protected abstract UIModelName Screen { get; }

    /// <summary>The giving member at the chosen head.</summary>
    public EMTeamMember? Giver => _team1 != null && _playerSourceIndex >= 0 && _playerSourceIndex < _team1._data.members.Count
        ? UIShell.RunningGame!.GetTeamMember(_team1._data.members[_playerSourceIndex])
        : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnConfirm, Confirm);
        UIShell.Bind(_btnCancel, Close);
        // The head placed in the scene becomes element 0 and serves as the template for the copies
        // that Heads makes.
        if (_memberSource != null)
        {
            _memberSourceList = [_memberSource];
        }
        if (_memberTarget != null)
        {
            _memberTargetList = [_memberTarget];
        }
    }

    /// <summary>Arguments: [giving team id, receiving team id, the side's items]; both teams' heads are laid out.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        var (giver, receiver, items) = UICommunicationPickerArguments.Read(argument);
        var game = UIShell.RunningGame!;
        (_team1, _team2, _tradeList) = (game.GetTeam(giver), game.GetTeam(receiver), items ?? new List<CommunicationTradeItem>());
        // Runs before the loop below because it creates the missing heads and hides them all; the
        // loop then shows only those that have a member. Receiver heads stay hidden until
        // ShowTeam2 fills them.
        Heads(_memberSourceList, _team1, SelectTeam1Member);
        Heads(_memberTargetList, _team2, SelectTeam2Member);
        var ids = _team1?._data.members ?? new List<int>();
        for (var i = 0; i < ids.Count && i < _memberSourceList.Count; i++)
        {
            var head = _memberSourceList[i];
            head.GameObject.SetActive(true);
            if (game.GetTeamMember(ids[i]) is { } member)
            {
                head.Show(member);
            }
            head.Selected(false);
            head.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
        }
    }

    public abstract void SelectTeam1Member(GameObject head);

    /// <summary>The receiving members of the giving member's position; the first is chosen again.</summary>
    public void ShowTeam2()
    {
        var game = UIShell.RunningGame!;
        // Only the first listed position counts on both sides, so a member who lists the giver's
        // position second is not offered.
        var position = Giver?._data.position.FirstOrDefault();
        _team2TargetMember = (_team2?._data.members ?? new List<int>()).Select(game.GetTeamMember).OfType<EMTeamMember>()
            .Where(m => m._data.position.FirstOrDefault() == position).ToList();
        // All heads are hidden first because the last giver may have had more matching receivers
        // than this one.
        _memberTargetList.ForEach(h => h.GameObject.SetActive(false));
        for (var j = 0; j < _team2TargetMember.Count && j < _memberTargetList.Count; j++)
        {
            _memberTargetList[j].GameObject.SetActive(true);
            _memberTargetList[j].Show(_team2TargetMember[j]);
            _memberTargetList[j].Selected(false);
        }
        Utility.SetActive(_noTargetWarinng, _team2TargetMember.Count == 0);
        // Passing null when nobody matches takes the path that clears the name and preview and
        // disables confirm.
        SelectTeam2Member(_team2TargetMember.Count == 0 ? null : _memberTargetList[0].GameObject);
    }

    public void SelectTeam2Member(GameObject? head)
    {
        // A missing head, a name that is not a number or an index past the matching receivers all
        // count as no choice. The name must be the plain index that Heads wrote.
        if (head == null || !int.TryParse(head.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index >= _team2TargetMember.Count)
        {
            NameChosen(_targetName, null);
            if (_btnConfirm != null)
            {
                _btnConfirm.Interactable = false;
            }
            ShowPreview(null);
            return;
        }
        _playerTargetIndex = index;
        _memberTargetList.ForEach(h => h.Selected(false));
        _memberTargetList[index].Selected(true);
        NameChosen(_targetName, _team2TargetMember[index]);
        // The valid path does not enable confirm itself; that is left to ShowPreview, since the
        // derived class knows whether there is anything to offer.
        ShowPreview(_team2TargetMember[index]);
    }

    public abstract void Confirm();

    public void Close() => UIShell.HideStack(Screen);

    /// <summary>The item built so far, shown for the receiver; hidden without one.</summary>
    protected abstract void ShowPreview(EMTeamMember? receiver);

    protected void MarkSource(GameObject head)
    {
        // A name that does not parse falls back to the first member. The index must be set before
        // the name is written below, because Giver is worked out from it.
        _playerSourceIndex = int.TryParse(head.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : 0;
        _memberSourceList.ForEach(h => h.Selected(false));
        head.GetComponent<UITeamMemberHead>()?.Selected(true);
        NameChosen(_sourceName, Giver);
    }

    private static void NameChosen(Label? label, EMTeamMember? member)
    {
        if (label == null)
        {
            return;
        }
        // The pattern also fails for a null member, so the position is read only when there is
        // one. A first position "top" would look up the key ending in POSITION_MOBA.TOP.
        var position = member is { _data.position.Length: > 0 } ? UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + member._data.position[0].ToUpperInvariant()) : null;
        label.Text = member == null ? string.Empty : position == null ? member._data.nickName : TextJoin.Titled(member._data.nickName, position);
    }

    /// <summary>
    /// Null once the index lies beyond the current matches, as with an empty list, so an index kept
    /// from an earlier giver cannot read past the end.
    /// </summary>
    protected EMTeamMember? Receiver => _playerTargetIndex < _team2TargetMember.Count ? _team2TargetMember[_playerTargetIndex] : null;

    /// <summary>
    /// Does nothing if the trade screen is not found on the normal canvas.
    /// </summary>
    protected void AddToTrade(CommunicationTradeItem item) =>
        UIManager.Instance?.GetUI<UICommunicationTrade>(UIModelName.CommunicationTrade, UIManager.CanvasType.normal)?.AddToTradeList(item);

    /// <summary>Grows the heads to the team's size from the template; heads are reused and never removed.</summary>
    private static void Heads(List<UITeamMemberHead> heads, EMTeam? team, Action<GameObject> click)
    {
        // Without a template head there is nothing to copy, so the row stays empty.
        if (heads.Count == 0)
        {
            return;
        }
        var template = heads[0];
        // From one head, a team of five adds four copies. A later team of three keeps all five,
        // and the two left over stay hidden. A null team counts as having no members.
        while (heads.Count < (team?._data.members.Count ?? 0))
        {
            var copy = GameObject.Instantiate(template.GameObject, template.GameObject.Parent, false);
            copy.Transform.LocalPosition = template.Transform.LocalPosition;
            copy.Transform.LocalScale = template.Transform.LocalScale;
            copy.Transform.LocalRotation = template.Transform.LocalRotation;
            heads.Add(copy.GetComponent<UITeamMemberHead>()!);
        }
        for (var k = 0; k < heads.Count; k++)
        {
            // Declared inside the loop so that each click handler captures its own head rather
            // than one shared variable.
            var head = heads[k];
            head.GameObject.Name = k.ToString(CultureInfo.InvariantCulture);
            head.GameObject.SetActive(false);
            var button = head._clickBtn ?? head.GetComponent<Button>();
            // Heads outlive a single opening, so old listeners are removed before binding;
            // otherwise one click would run the selection once for every time the screen had been
            // opened.
            button?.OnClick.RemoveAllListeners();
            UIShell.Bind(button, () => click(head.GameObject));
        }
    }
}
