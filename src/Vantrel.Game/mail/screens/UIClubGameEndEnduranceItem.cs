using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's endurance change over a match, as the plain number.</summary>
public sealed class UIClubGameEndEnduranceItem : Component
{
    public RichTextLabel? _name;
    public Label? _endurance;

    public void Show(EMTeamMember member, int addEndurance)
    {
        GameObject.SetActive(true);
        MemberLink.Show(_name, member);
        MailViewRows.SetText(_endurance, addEndurance.ToString(CultureInfo.InvariantCulture));
    }
}
