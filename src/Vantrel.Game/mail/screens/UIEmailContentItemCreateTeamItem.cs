/*
 * Fills a fixed set of heads from a team's roster and handles clicks on them, while the row's own
 * button is wired by the view that owns the row.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One offered team: its game and the heads of its first five members, each opening the member's card.</summary>
public sealed class UIEmailContentItemCreateTeamItem : Component
{
    public GameObject? _selectedBg;
    public Label? _title;
    public Button? _button;
    public UITeamMemberHead[] _members = [];

    [NonSerialized]
    public EMTeam? _team;

    public void Show(EMTeam team)
    {
        _team = team;
        MailViewRows.SetText(_title, UIText.GetText(TextJoin.TeamKey(team._data.game)));
        var roster = team.GetAllTeamMember();
        for (var k = 0; k < _members.Length; k++)
        {
            var head = _members[k];
            // The loop runs over the heads, not the roster: with 5 heads and 3 members, heads 3
            // and 4 are hidden, and with 7 members the last two get no head.
            var shown = k < roster.Count;
            head.GameObject.SetActive(shown);
            Utility.SetActive(head._name?.GameObject, shown);
            if (!shown)
            {
                continue;
            }
            head.Show(roster[k]);
            // The row is reused for other teams, so a mark left by an earlier click is taken off.
            head.Selected(false);
            head.GameObject.Name = roster[k]._data.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (head._clickBtn != null)
            {
                var clicked = head;
                // Show can run again on the same head; without this, one click would open the card
                // several times.
                head._clickBtn.OnClick.RemoveAllListeners();
                UIShell.Bind(head._clickBtn, () => ClickPerson(clicked));
            }
        }
    }

    /// <summary>Marks the clicked head alone and opens that member's card.</summary>
    public void ClickPerson(UITeamMemberHead head)
    {
        // Clearing the whole set first means the previous head need not be remembered.
        foreach (var other in _members)
        {
            other.Selected(false);
        }
        head.Selected(true);
        if (head._member != null)
        {
            UIShell.ShowStack(UIModelName.TeamMember, head._member._data.id);
        }
    }

    public void Selected(bool selected) => Utility.SetActive(_selectedBg, selected);
}
