using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A running skill research: its hero or character, the coach, the share done and the days left; or the empty state.</summary>
public sealed class UITeamTacticsDevelopResearchItem : Component
{
    public const string DaysLeftKey = "STRINGS.UI.STAFF_DETAIL.LEFTDAYS";

    public GameObject? _doing;
    public GameObject? _empty;
    public GameObject? _skill;
    public UIHeroPoolItem? _hero;
    public UIStaffHead? _coach;
    public RectTransform? _progress;
    public Label? _time;

    public void Show(EMResearchManager.ResearchNew? research)
    {
        GameObject.SetActive(true);
        Utility.SetActive(_doing, research != null);
        Utility.SetActive(_empty, research == null);
        if (research == null)
        {
            return;
        }
        Utility.SetActive(_skill, true);
        if (int.TryParse(research.materialType, NumberStyles.Integer, CultureInfo.InvariantCulture, out var hero))
        {
            _hero?.Show(new EMTeamMember.MemberSkillData { id = hero, level = 1, hide = false }, false, null, null, false);
        }
        else
        {
            _hero?.Show(null, false, null, research.materialType, false);
        }
        _coach?.Show(research.coach);
        if (_progress != null)
        {
            // A research without a length counts as not started rather than dividing by zero.
            var done = research.timeTotal > 0 ? (research.timeTotal - research.time) / (float)research.timeTotal : 0f;
            _progress.LocalScale = new Vector3(done, 1f, 1f);
        }
        if (_time != null)
        {
            _time.Text = CountText.Format(DaysLeftKey, research.time);
        }
    }
}
