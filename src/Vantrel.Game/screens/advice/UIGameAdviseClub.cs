/*
 * Fills one row from a club and a single advice, and remembers both so that a later click can act
 * on them. Show picks the picture and hint by advice type, with the two recruiting types sharing
 * Recruit. OnClickAdvise switches on the same types to choose the screen, so a new type needs a
 * case in both methods. The same row is filled again at later openings, which is why Show resets
 * what an earlier advice left.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A club advice row: the club's logo and an advice to build or to recruit, whose button opens that screen.</summary>
public sealed class UIGameAdviseClub : Component
{
    public UIClubIcon? _clubInfo;
    public Image? _tipImage;
    public Label? _tipText;
    public UIHintCustom? _hint;
    public Button? _btnClick;

    [NonSerialized]
    public EMGameAdvise.ClubAdvise? _advise;

    [NonSerialized]
    public EMClub? _club;

    protected override void OnCreate() => _btnClick?.OnClickWithAudio(null, AudioEnum.click1, OnClickAdvise);

    public void Show(EMClub? club, EMGameAdvise.ClubAdvise? advise)
    {
        // Nothing to show hides the row and returns before the fields are touched, so _club and
        // _advise keep their former values.
        if (club == null || advise == null)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        _club = club;
        _advise = advise;
        _clubInfo?.ShowIcon(club);
        // Cleared first because the switch has no default: a type without a case would otherwise
        // keep the hint of the row's previous advice.
        AdviseTip.Hint(_hint, "");
        switch (advise._adviseType)
        {
            case EMGameAdvise.AdviseType.ClubFacilityBuild:
                AdviseTip.Text(_tipText, null);
                AdviseTip.Picture(_tipImage, "UI/common", "icon_construction", Color.White);
                AdviseTip.Hint(_hint, "STRINGS.HINT.GAMEADVISE.CLUBFACILITYBUILD");
                break;
            case EMGameAdvise.AdviseType.ClubRecruitCoach:
                Recruit(EMStaffType.Coach, "STRINGS.HINT.GAMEADVISE.CLUBRECRUITCOACH");
                break;
            case EMGameAdvise.AdviseType.ClubRecruitAnalyst:
                Recruit(EMStaffType.Observer, "STRINGS.HINT.GAMEADVISE.CLUBRECRUITANALYST");
                break;
        }
    }

    public void OnClickAdvise()
    {
        // With no advice stored yet the value is null, which matches no case, so the click opens
        // nothing.
        switch (_advise?._adviseType)
        {
            case EMGameAdvise.AdviseType.ClubFacilityBuild:
                UIShell.ShowStack(UIModelName.Facility, true);
                break;
            case EMGameAdvise.AdviseType.ClubRecruitCoach:
                UIShell.ShowStack(UIModelName.StaffRecruit, EMStaffType.Coach);
                break;
            case EMGameAdvise.AdviseType.ClubRecruitAnalyst:
                UIShell.ShowStack(UIModelName.StaffRecruit, EMStaffType.Observer);
                break;
        }
    }

    /// <summary>The picture of the best recruiting way the team has unlocked, scanning from the last; none unlocked leaves no picture.</summary>
    private void Recruit(EMStaffType type, string hint)
    {
        AdviseTip.Text(_tipText, null);
        AdviseTip.Hint(_hint, hint);
        // Text and hint are already set here, so without a player team the row still explains
        // itself; only the picture is left as it was.
        if (_tipImage == null || UIShell.RunningGame?.GetPlayerTeam() is not { } team)
        {
            return;
        }
        var rows = CfgManager.Instance.GetStaffRecruitList(team._data.game, type);
        // Reversing makes the last unlocked entry win: with three ways of which the first two are
        // unlocked, the third is tested and passed over, and the second gives the icon.
        var unlocked = Enumerable.Reverse(rows).FirstOrDefault(row => EMStaffManager.IsPlayerTeamClaimMet(row.unlockWay));
        _tipImage.GameObject.SetActive(true);
        _tipImage.Sprite = unlocked == null ? null : ResourceManager.FindSprite("UI/common2", unlocked.icon);
    }
}
