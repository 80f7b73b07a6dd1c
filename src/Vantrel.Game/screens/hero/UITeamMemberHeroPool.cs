/*
 * Fills the tab from one member: Show stores him, sets the capacity bar and picks his heroes, and
 * RefreshHero spreads them over the tiles. The buttons lead on to the full pool screen and to a
 * tutorial mail.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The member card's hero-pool tab: how much of his skill capacity is used and his four best heroes.</summary>
public class UITeamMemberHeroPool : Component
{
    public const int DepthCell = 10;

    public List<UIHeroPoolItem> _heroes = new();
    public UIExpBar? _depth;
    public Button? _openPool;
    public Button? _help;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public List<EMTeamMember.MemberSkillData> _heroData = new();

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public bool _isPlayer;

    protected override void OnCreate()
    {
        _openPool?.OnClick.AddListener(OpenHeroPool);
        UIShell.Bind(_help, ShowHeroSkillTutorial);
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        _isPlayer = member.IsPlayerMember();
        var cost = member.MemberSkillCost;
        var limit = member._data.skillLimit;
        if (_depth != null)
        {
            // Scales both values alike, 10 units of bar for each 100 points: a cost of 250 and a
            // limit of 400 give 25 and 40. The hint shows the unscaled numbers, with the fraction
            // of the cost cut off.
            _depth.ShowBar(cost / 100f * DepthCell, limit / 100f * DepthCell);
            _depth.SetHint(((int)cost).ToString(CultureInfo.InvariantCulture) + " / " + limit.ToString(CultureInfo.InvariantCulture));
        }
        // The sort is stable, so heroes of equal level keep their pool order when the four are
        // taken.
        _heroData = member.HeroPool(_isPlayer ? SkillHideType.Real : SkillHideType.Fade, 0)
            .OrderByDescending(h => h.level).Take(4).ToList();
        _index = 0;
        RefreshHero();
    }

    public void RefreshHero()
    {
        for (var k = 0; k < _heroes.Count; k++)
        {
            // Tile k shows hero _index + k, and tiles past the end are hidden: three heroes on
            // four tiles leave the last one off.
            var i = _index + k;
            var shown = _index < _heroData.Count && i < _heroData.Count;
            _heroes[k].GameObject.SetActive(shown);
            if (shown)
            {
                _heroes[k].Show(_heroData[i], _isPlayer, _isPlayer ? _member : null, null, false);
            }
        }
    }

    public void OpenHeroPool()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (_member != null)
        {
            // Passing the id alone opens the pool without the ban/pick panel.
            UIShell.Show(UIModelName.MemberHeroPool, UIManager.CanvasType.top, _member._data.id);
        }
    }

    public void ShowHeroSkillTutorial()
    {
        // The mail is sent before the mail view opens.
        UIShell.RunningGame?.emailManager.SendTutorialSkill();
        UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.OpenEmail();
    }
}
