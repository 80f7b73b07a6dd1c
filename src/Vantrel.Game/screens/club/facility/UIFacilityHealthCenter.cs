/*
 * Narrows the player's team to the members with a nonzero mental or body injury id and lists them
 * under the base panel's figures. Init hands the row callback to the scroll view, which has to
 * happen before rows can be filled. Refresh rebuilds the list and ShowList then reloads the rows
 * or shows the empty notice. Each filled row keeps its list index in its name, and a click parses
 * it back to open that member.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The health centre's room panel: the room as the base panel shows it and the injured members of the player's team.</summary>
public sealed class UIFacilityHealthCenter : UIFacilityInfoBase
{
    public UIScrollView2? _hurtScroll;
    public GameObject? _nohurtMember;

    [NonSerialized]
    public List<EMTeamMember> _hurtMembers = new();

    public void Init() => _hurtScroll?.Init(OnHurtItemUpdate);

    public override void Refresh()
    {
        base.Refresh();
        _hurtMembers = Game?.GetPlayerTeam()?.GetAllTeamMember().Where(m => m.mentalInjuredId != 0 || m.bodyInjuredId != 0).ToList()
            ?? new List<EMTeamMember>();
        ShowList();
    }

    public void ShowList()
    {
        var anyone = _hurtMembers.Count > 0;
        Utility.SetActive(_nohurtMember, !anyone);
        Utility.SetActive(_hurtScroll?.GameObject, anyone);
        if (anyone)
        {
            _hurtScroll?.Reload(_hurtMembers.Count);
        }
    }

    public bool OnHurtItemUpdate(bool init, int index, GameObject row)
    {
        if (init)
        {
            // The handler captures the row, not an index, so a reused row opens whichever member
            // its name points to when clicked.
            UIShell.Bind(row.GetComponent<Button>(), () => OnClickPlayerItem(row));
            return false;
        }
        if (index < 0 || index >= _hurtMembers.Count)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponentInChildren<UITeamMemberItem>(includeInactive: true)?.Show(_hurtMembers[index]);
        return true;
    }

    public void OnClickPlayerItem(GameObject row)
    {
        // The list may have shrunk since the row was named, so the index is checked against the
        // current count.
        if (!int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index >= _hurtMembers.Count)
        {
            return;
        }
        if (_hurtScroll != null)
        {
            _hurtScroll.SelectedIndex = index;
        }
        UIShell.ShowStack(UIModelName.TeamMember, _hurtMembers[index]._data.id);
    }
}
