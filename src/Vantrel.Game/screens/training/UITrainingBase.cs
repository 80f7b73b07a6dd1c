/*
 * Lists the members of the player's team and keeps the ability panel in step with the selected
 * row. Show reads the team, fills the list through OnTrainingItem and picks the first member. Each
 * row receives ClickPerson and a reference to this panel, so that clicks and stopped plans come
 * back here and redraw the rows.
 */
using System.Globalization;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The base training panel: one row per member of the player's team and the chosen member's ability changes.</summary>
public sealed class UITrainingBase : Component
{
    public UIScrollViewLayoutGroup? _trainingItems;
    public UITrainingChange? _abilityChange;

    [NonSerialized]
    public EMTeam? _team;

    /// <summary>
    /// Read from the team on each access, and empty while no team is set, so callers need only
    /// compare an index with Count.
    /// </summary>
    private List<int> Members => _team?._data.members ?? [];

    public void Show()
    {
        _team = UIShell.RunningGame?.GetPlayerTeam();
        _trainingItems?.Init(OnTrainingItem, Members.Count);
        if (_trainingItems != null)
        {
            _trainingItems.SelectedIndex = 0;
        }
        ClickPerson(0);
    }

    public bool OnTrainingItem(int index, GameObject row)
    {
        if (index >= Members.Count || UIShell.RunningGame?.GetTeamMember(Members[index]) is not { } member)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        if (row.GetComponent<UITrainingMemberItem>() is { } item)
        {
            item._overView = this;
            item.OnClicked = ClickPerson;
            item.ShowItem(index, member);
        }
        return true;
    }

    public void ClickPerson(int index)
    {
        if (index >= Members.Count || UIShell.RunningGame?.GetTeamMember(Members[index]) is not { } member)
        {
            return;
        }
        _abilityChange?.ShowChange(member);
        if (_trainingItems != null)
        {
            // Stored before Refresh, so that the selection is already current when the rows are
            // redrawn.
            _trainingItems.SelectedIndex = index;
        }
        Refresh();
    }

    public void Refresh() => _trainingItems?.Refresh();
}
