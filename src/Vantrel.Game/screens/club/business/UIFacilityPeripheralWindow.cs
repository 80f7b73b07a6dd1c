/*
 * Shows the team as a row of buttons and opens the screen of the member clicked. Show writes each
 * member's id into his button's object name, and Click reads it back from there, so the name is
 * the only link between a button and its member. Show must come before any click, as Click does
 * nothing without the slot item it stores.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The members a product slot could be endorsed by: up to ten heads of the player's team, each button free only
/// for a member who endorses nothing yet; a free member's button opens his screen.
/// </summary>
public sealed class UIFacilityPeripheralWindow : Component
{
    public const int MaxMembers = 10;

    /// <summary>
    /// Runs in parallel with _memberHeads: button j and head j show the same member. There may be
    /// fewer heads than buttons.
    /// </summary>
    public List<Button> _members = new();
    public List<UITeamMemberHead> _memberHeads = new();
    public Button? _btnClose;

    [NonSerialized]
    public UIFacilityPeripheralItem? _item;

    protected override void OnCreate()
    {
        foreach (var button in _members)
        {
            // Each handler keeps its own button's object, since Click needs that object's name.
            var target = button.GameObject;
            UIShell.Bind(button, () => Click(target));
        }
        UIShell.Bind(_btnClose, Close);
    }

    public void Show(UIFacilityPeripheralItem item)
    {
        _item = item;
        var game = UIShell.RunningGame;
        var roster = game?.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();
        for (var j = 0; j < _members.Count; j++)
        {
            // A button past the team's end or past the tenth member gets null and is hidden: with
            // 7 members, buttons 0 to 6 show.
            var member = j < roster.Count && j < MaxMembers ? roster[j] : null;
            _members[j].GameObject.SetActive(member != null);
            if (j < _memberHeads.Count)
            {
                Utility.SetActive(_memberHeads[j].GameObject, member != null);
            }
            if (member == null)
            {
                continue;
            }
            if (j < _memberHeads.Count)
            {
                _memberHeads[j].Show(member);
            }
            // A member exists only if the running game supplied the team, so game can't be null
            // here.
            _members[j].Interactable = game!._peripheralProductManager.GetEndsoringProductByMember(member._data.id) == null;
            // Must stay a plain number in the invariant culture, because Click parses it that way.
            _members[j].GameObject.Name = member._data.id.ToString(CultureInfo.InvariantCulture);
        }
        GameObject.SetActive(true);
    }

    public void Click(GameObject button)
    {
        if (_item == null || UIShell.RunningGame is not { } game
            || !int.TryParse(button.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var memberId))
        {
            return;
        }
        // Asked again at the click, since he may have taken on an endorsement after Show set the
        // button. The player is told, and the button is then disabled to match.
        if (game._peripheralProductManager.GetEndsoringProductByMember(memberId) != null)
        {
            UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.normal, "", "word.memberhasbeenselected", UIDialogBtnStat.ok, null);
            if (button.GetComponent<Button>() is { } pressed)
            {
                pressed.Interactable = false;
            }
            return;
        }
        UIShell.ShowStack(UIModelName.TeamMember, memberId);
        // Only a successful click closes the window; after the refusal above it stays open for
        // another choice.
        Close();
    }

    public void Close() => GameObject.SetActive(false);
}
