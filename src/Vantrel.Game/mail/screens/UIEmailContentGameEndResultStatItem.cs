using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One player's kills, deaths and assists; a best value of the match is yellow. The member is read by his id, as a
/// mail is read long after its match; one who no longer exists leaves his row hidden.
/// </summary>
public sealed class UIEmailContentGameEndResultStatItem : Component
{
    public RichTextLabel? _name;
    public Label? _k;
    public Label? _d;
    public Label? _a;

    [NonSerialized]
    public bool[] _highlight = [];

    /// <summary>Highlight: among the most kills, the fewest deaths, the most assists.</summary>
    public void Show(EMMatch.DMatchResultPerson person, bool[] highlight)
    {
        _highlight = highlight;
        var member = UIShell.RunningGame?._teamMember.GetValueOrDefault(person.teamMemberId);
        GameObject.SetActive(member != null);
        if (member == null)
        {
            return;
        }
        MemberLink.Show(_name, member);
        Set(_k, person.kill, highlight[0]);
        Set(_d, person.dead, highlight[1]);
        Set(_a, person.assist, highlight[2]);
    }

    private static void Set(Label? label, int value, bool best)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
            label.Color = best ? SimUIMobaGameEndResultStatItem.LeaderColor : Color.White;
        }
    }
}
