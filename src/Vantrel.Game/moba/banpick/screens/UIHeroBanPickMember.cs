/*
 * Draws one BPData record into a row's widgets. Show sets both the on and the off case of its
 * marks, so the same row can be redrawn for another record or a later state of the phase. It also
 * stores the record and index, which the advice dialog reads afterwards, so Show has to run before
 * a Face hint. The side, _blueTeam, is not set by Show and must already be right.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One member's row in the ban/pick: face or picked hero, name, position, chosen skill, the marker of the member who picks now.</summary>
public class UIHeroBanPickMember : Component
{
    public const string LowMoraleKey = "STRINGS.UI.MOBA_BP.LOWMORALE";

    public bool _blueTeam;
    public int _index;
    public Image? _bg;
    public Color _selectColor = Color.FromBytes(60, 110, 170, 140);
    public Label? _memberNameText;
    public Label? _memberPositionText;
    public UIHeroPoolItem? _heroInfo;
    public GameObject? _heroAdd;

    /// <summary>The member's face in the hero's place until he has a hero.</summary>
    public UITeamMemberHead? _face;
    public GameObject? _heroSelect;
    public UIHeroSkillItem? _skillInfo;
    public GameObject? _skillAdd;
    public GameObject? _skillDown;
    public HeroPositionMove? _heroMove;
    public GameObject? _heroChange;
    public GameObject? _arrow;
    public Button? ChangeBtn;
    public Button? ChooseBtn;
    public Button? ChangeSkillBtn;

    private BPData? _bpData;

    public BPData? bpData => _bpData;

    public void Show(BPData data, int index, BanPickPhase phase)
    {
        _bpData = data;
        _index = index;
        GameObject.Name = index.ToString(CultureInfo.InvariantCulture);
        // True when the choice dialog is open for this record; it drives both the background tint
        // and the arrow.
        var target = phase.DialogTarget == data;
        if (_bg != null)
        {
            _bg.Color = target ? _selectColor : Color.FromBytes(0, 0, 0, 0);
        }
        var member = data.member;
        var hasHero = data.hero > 0;
        Utility.SetActive(_heroInfo?.GameObject, hasHero);
        Utility.SetActive(_heroAdd, !hasHero);
        if (!hasHero)
        {
            // The face is refreshed only while there is no hero, since it stands in the hero's
            // place.
            _face?.ShowFace(member);
        }
        Utility.SetActive(_heroChange, hasHero && phase.State == BPState.Finish);
        if (_heroMove != null)
        {
            // Heroes can be moved between members only once picking is finished, and only when the
            // move component has members to work with.
            _heroMove.Enabled = hasHero && phase.State == BPState.Finish && _heroMove.Members.Count > 0;
        }
        if (hasHero)
        {
            var entry = new EMTeamMember.MemberSkillData { id = data.hero, level = member.GetHeroSkillLevel(data.hero) };
            var player = member.IsPlayerMember();
            // The member himself is handed to the tile only for the player's own members; for
            // others the tile gets null.
            _heroInfo?.Show(entry, player, player ? member : null, null, false);
        }
        // A skill id of 0 or less and an id the member does not know both end as null, and the row
        // then shows the add mark.
        var skill = data.skill > 0 ? member.GetSkill(data.skill) : null;
        Utility.SetActive(_skillAdd, skill == null);
        if (skill == null)
        {
            Utility.SetActive(_skillInfo?.GameObject, false);
            Utility.SetActive(_skillDown, false);
        }
        else
        {
            _skillInfo?.Show(skill, false, null, true);
            // Compares enum order, so low states must be declared before Normal in MoraleState.
            var low = member.moraleState < MoraleState.Normal;
            Utility.SetActive(_skillDown, low);
            if (low && _skillDown?.GetComponent<UIHintCustom>() is { } hint)
            {
                hint._content = LowMoraleHint(member);
            }
        }
        // Marks the picking member. Side and index must both match, because each side has a row
        // with the same index.
        Utility.SetActive(_heroSelect, !phase.Ready && phase.State == BPState.Pick && phase.currentMemberIsBlue == _blueTeam && phase.currentMemberIndex == _index);
        if (_memberNameText != null)
        {
            _memberNameText.Text = member._data.nickName;
            _memberNameText.GameObject.SetActive(true);
        }
        // An index from SideSize up has no position, so the label is emptied.
        TextExtends.ShowText(_memberPositionText, _index < BanPickPhase.SideSize ? BanPickPhase.PositionKey(_index) : string.Empty);
        Utility.SetActive(_arrow, target);
    }

    /// <summary>Why the low-morale mark shows: the state, the emotion and tiredness parts of it, and what it does.</summary>
    public static string LowMoraleHint(EMTeamMember member)
    {
        var lines = new List<string> { UIText.GetText("STRINGS.CONFIG.MORALE." + member.moraleState.ToString().ToUpperInvariant()) };
        // A part that is exactly zero adds no line. With an emotion effect of -2 and no endurance
        // effect the hint has three lines: the state, the emotion and the closing text.
        if (member.GetMoraleEmotionEffect() is var emotion && emotion != 0f)
        {
            lines.Add(UIMoraleDetail.GetTargetString(UIText.GetText("STRINGS.CONFIG.MORALE.MORALEACCOUNT"), emotion));
        }
        if (member.GetMoraleEnduranceEffect() is var endurance && endurance != 0f)
        {
            lines.Add(UIMoraleDetail.GetTargetString(UIText.GetText("STRINGS.UI.STAFF_DETAIL.ENDURANCECOST"), endurance));
        }
        lines.Add(UIText.GetText(LowMoraleKey));
        return string.Join("\n", lines);
    }
}
