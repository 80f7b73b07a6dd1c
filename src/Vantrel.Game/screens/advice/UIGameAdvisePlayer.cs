/*
 * Shows one member together with a single advice chosen from his list, and keeps both for the
 * click. Show orders the list, takes its last entry and sets text, picture and hint by type;
 * OnClickAdvise switches on the same types to open the matching screen. The warning runs apart
 * from this: ShowWarning plays the overlay's tween and starts a routine that hides it when the
 * loops are over. Only one such routine is kept, in _warningEnd.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A member's advice row: his base information and his most pressing advice, whose button leads where to act on it.</summary>
public sealed class UIGameAdvisePlayer : Component
{
    public UITeamMemberItemBaseinfo? _memberInfo;
    public Image? _tipImage;
    public Label? _tipText;
    public Button? _btnClick;
    public MyTween? _warning;
    public UIHintCustom? _hint;

    [NonSerialized]
    public EMGameAdvise.PlayerAdvise? _advise;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// The pending routine that will hide the warning overlay; null before the first warning and
    /// again once the routine has run out.
    /// </summary>
    private Routine? _warningEnd;

    public EMTeamMember? Member => _member;

    public EMGameAdvise.PlayerAdvise? Advise => _advise;

    protected override void OnCreate() => _btnClick?.OnClickWithAudio(null, AudioEnum.click1, OnClickAdvise);

    public void Show(EMTeamMember? member, List<EMGameAdvise.PlayerAdvise>? advises)
    {
        if (member == null || advises is not { Count: > 0 })
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        _member = member;
        _memberInfo?.Show(member);
        // The position's own hint is switched off after the member is shown, on each fill of the
        // row.
        if (_memberInfo?._position != null)
        {
            _memberInfo._position._bShowHint = false;
        }
        AdviseTip.Hint(_hint, "");
        // The sort works in place on the list handed in, so the caller's list is reordered too. A
        // single entry needs no sorting.
        if (advises.Count > 1)
        {
            // Highest type first, so the last entry is the most pressing one.
            advises.Sort((a, b) => b._adviseType.CompareTo(a._adviseType));
        }
        // The guard above ensures at least one entry. Types valued 4, 1 and 3 are sorted to 4, 3,
        // 1, so the advice valued 1 is taken.
        _advise = advises[^1];
        switch (_advise._adviseType)
        {
            case EMGameAdvise.AdviseType.PlayerDialog:
                Tip(null, "UI/common2", "icon_communication", AdviseTip.Cyan, "STRINGS.HINT.GAMEADVISE.PLAYERDIALOG");
                break;
            case EMGameAdvise.AdviseType.PlayerWaitToSee:
                // The days come from the member's first emotion marked waitAndSee; if none is
                // marked any more, the text is made for 0 days.
                var wait = member._eventEmotion.FirstOrDefault(e => e.waitAndSee)?.waitTime ?? 0;
                Tip(UIFacilityProgress.DaysText(wait), "UI/common", "face_2", Color.White, "STRINGS.HINT.GAMEADVISE.PLAYERWAITTOSEE");
                break;
            case EMGameAdvise.AdviseType.PlayerNoTraining:
                Tip(null, "UI/common", "icon_training", AdviseTip.Cyan, "STRINGS.HINT.GAMEADVISE.PLAYERNOTRAINING");
                break;
            case EMGameAdvise.AdviseType.PlayerCanResearchSkill:
                Tip(null, "UI/common", "icon_artifice", AdviseTip.Cyan, "STRINGS.HINT.GAMEADVISE.PLAYERCANRESEARCHSKILL");
                break;
            case EMGameAdvise.AdviseType.PlayerUpgrading:
                // Set without Tip because this advice has words but no picture; the picture is
                // hidden explicitly, since the row may still show one from an earlier advice.
                AdviseTip.Text(_tipText, UIText.GetText("STRINGS.UI.STAFF_DETAIL.BREAKTHROUGHING"));
                AdviseTip.HidePicture(_tipImage);
                AdviseTip.Hint(_hint, "STRINGS.HINT.GAMEADVISE.PLAYERUPGRADING");
                break;
        }
    }

    /// <summary>The row pulses for its loops, then its translucent overlay goes away rather than staying over the row.</summary>
    public void ShowWarning()
    {
        if (_warning == null)
        {
            return;
        }
        // The earlier timer has to be stopped before a replay, or it would hide the overlay in the
        // middle of the new pulse.
        StopRoutine(_warningEnd);
        _warning.GameObject.SetActive(true);
        _warning.Play();
        // The wait covers the start delay, the tween's own delay and all its loops: a delay of
        // 0.2, a tween time of 0.5 and 3 loops wait StartDelay + 1.7 seconds. A loop count below 1
        // counts as one loop.
        _warningEnd = StartRoutine(HideWarningLater(MyTween.StartDelay + _warning._delayTime + _warning._tweenTime * Math.Max(1, _warning._loopTimes)));
    }

    private System.Collections.IEnumerator HideWarningLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // The handle is dropped as the routine ends, so the next ShowWarning does not try to stop
        // a finished one.
        _warningEnd = null;
        Utility.SetActive(_warning?.GameObject, false);
    }

    public void OnClickAdvise()
    {
        if (_advise == null || _member == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        var id = _member._data.id;
        switch (_advise._adviseType)
        {
            case EMGameAdvise.AdviseType.PlayerDialog:
                // The dialog is looked up at the click, not kept from Show: it may have left the
                // queue since the row was filled, and then nothing opens.
                if (game._dialogEventManager._dialogEvents.FirstOrDefault(e => e.senderID == id) is { } talk)
                {
                    UIShell.Show(UIModelName.DialogSystem, UIManager.CanvasType.top, talk);
                }
                break;
            case EMGameAdvise.AdviseType.PlayerWaitToSee:
                UIShell.ShowStack(UIModelName.TeamRelationManager, _member._data.teamId, _member);
                break;
            case EMGameAdvise.AdviseType.PlayerNoTraining:
                UIShell.ShowStack(UIModelName.TrainingPlan, id);
                break;
            case EMGameAdvise.AdviseType.PlayerCanResearchSkill:
                UIShell.ShowStack(UIModelName.HeroSkillResearch, _member, "AutoSelectResearchSkill");
                break;
            case EMGameAdvise.AdviseType.PlayerUpgrading:
                UIShell.ShowStack(UIModelName.TeamMember, id);
                break;
        }
    }

    private void Tip(string? text, string folder, string sprite, Color tint, string hint)
    {
        AdviseTip.Text(_tipText, text);
        AdviseTip.Picture(_tipImage, folder, sprite, tint);
        AdviseTip.Hint(_hint, hint);
    }
}
