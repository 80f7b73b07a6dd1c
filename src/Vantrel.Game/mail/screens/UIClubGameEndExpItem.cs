using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's experience after a match with the gain highlighted, or the reason he gained none.</summary>
public sealed class UIClubGameEndExpItem : Component
{
    /// <summary>Said when nothing was gained and no reason was recorded, as after a quick result.</summary>
    public const string NoGainKey = "STRINGS.UI.EMAIL.GAMEEND.NOCHANGE";

    public RichTextLabel? _name;
    public UIExpBar? _exp;
    public Label? _tip;

    public void Show(EMTeamMember member, float addExp, string? noAddReseaon)
    {
        GameObject.SetActive(true);
        MemberLink.Show(_name, member);
        Utility.SetActive(_exp?.GameObject, true);
        _exp?.ShowCostBar(member.experienceCurrent, member._data.experienceMax, addExp);
        if (_tip == null)
        {
            return;
        }
        var none = addExp == 0f;
        _tip.Text = UIText.GetText(string.IsNullOrEmpty(noAddReseaon) ? NoGainKey : noAddReseaon);
        _tip.GameObject.SetActive(none);
        Utility.SetActive(_exp?.GameObject, !none);
    }
}
