/*
 * Shows how a mood activity ended for the member whose grievance it addressed. ShowContent sets
 * the confirm button, then checks payload, plan and activity in turn; Fill runs only when all
 * three are present. A failed check goes through NullReference, which logs it and marks the mail
 * answered. Fill picks one of three outcomes, then writes the sentence, face, mood and heads, so a
 * plan that is one member short still gets its texts before it is reported.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A mood activity's result: how the addressed member's grievance came out, his mood, and who organised it.</summary>
public sealed class UIEmailContentMoodMission : UIEmailContentItem
{
    public static readonly Color PlainGreen = new(0f, 1f, 0f, 1f);

    public Label? _dialog;
    public Label? _changeText;
    public Image? _changeColor;
    public Image? _face;
    public Label? _moodDesc;
    public Label? _days;
    public Label? _activityName;
    public Image? _activityIcon;
    public UITeamMemberHead? _builder;
    public UITeamMemberHead? _joiner;
    public List<UITeamMemberHead> _joinersList = new();
    public GameObject? plan;

    protected override void OnCreate() => TeamBuildingMail.StartWith(_joinersList, _joiner);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // An answered mail can be opened again, but its confirm button is disabled and loses its
        // shine.
        if (_confirm != null)
        {
            _confirm.Interactable = !data.Responed;
            Utility.SetActive(_confirmShineBG, !data.Responed);
        }
        if (data.data is not EmailData.ComprehensiveMood mood)
        {
            NullReference("moodData");
            return;
        }
        // At least one member is required here because Fill reads the organiser from place 0. The
        // second member is checked only at the end of Fill.
        if (mood.plan is not { members.Count: > 0 } activityPlan)
        {
            NullReference("moodData Plan");
            return;
        }
        if (TeamBuildingMail.Activity(activityPlan) is not { } activity)
        {
            NullReference("plan");
            return;
        }
        Fill(mood, activityPlan, activity);
    }

    /// <summary>A broken mail is logged and answered, so it never holds the day.</summary>
    public void NullReference(string source)
    {
        Utility.LogError(source + " is null");
        // The flag is set before the delegate runs, so listeners already see the mail as answered.
        // Showing the same broken mail again logs again but does not notify again.
        if (_data is { Responed: false })
        {
            _data.Responed = true;
            EMEmail.EmailChangeDelegte?.Invoke();
        }
    }

    private void Fill(EmailData.ComprehensiveMood mood, EMStaffManager.TeamBuildingPlan activityPlan, CFGTeamBuilding activity)
    {
        // With no emotion recorded, a fresh one stands in, so the grievance name and the face come
        // from its default values instead of failing on null.
        var emotion = mood.emotion ?? new EMTeamMember.EventEmotion();
        var daysPanel = _days?.GameObject.Parent;
        string messageKey;
        // Success is tested first, so _isBig counts only for a successful activity. Each branch
        // sets the days panel explicitly, because the view may still hold the state of a mail
        // shown before. Only the small success has an amount or a number of days to show.
        if (!mood._isSucced)
        {
            Outcome("STRINGS.CONFIG.EMOTION.ANGRY", TeamBuildingMail.Red);
            messageKey = "MOODMISSIONFAILED";
            Utility.SetActive(daysPanel, false);
        }
        else if (mood._isBig)
        {
            Outcome(TeamBuildingMail.Keys + "ELIMINATE", PlainGreen);
            messageKey = "MOODMISSIONBIGSUCCEED";
            Utility.SetActive(daysPanel, false);
        }
        else
        {
            Outcome("STRINGS.CONFIG.EMOTION.WAITANDSEE", TeamBuildingMail.Gray);
            messageKey = "MOODMISSIONSMALLSUCCEED";
            Utility.SetActive(daysPanel, true);
            if (_days != null)
            {
                _days.Text = ParamText(emotion.type, mood.param);
            }
        }
        var grievance = UIText.GetText("STRINGS.CONFIG.EMOTION." + emotion.type.ToString().ToUpperInvariant());
        var organiser = TeamBuildingMail.Member(activityPlan, 0);
        if (_dialog != null)
        {
            _dialog.Text = string.Format(UIText.GetText(TeamBuildingMail.Keys + messageKey), grievance, organiser?._data.nickName ?? "");
        }
        // Anger outranks waiting: an emotion that is Angry with waitAndSee set still gets face_10
        // and MOODANGRY. Neither one gives the discontented face.
        var (face, moodKey) = emotion.state == EventEmotionState.Angry ? ("face_10", "MOODANGRY")
            : emotion.waitAndSee ? ("face_7", "MOODWAITANDSEE")
            : ("face_9", "MOODDISCONTENT");
        if (_face != null && ResourceManager.FindSprite("UI/common", face) is { } sprite)
        {
            _face.Sprite = sprite;
        }
        if (_moodDesc != null)
        {
            _moodDesc.Text = string.Format(UIText.GetText(TeamBuildingMail.Keys + moodKey), grievance);
        }
        TeamBuildingMail.ShowActivity(activity, _activityName, _activityIcon);
        // Place 0 is the organiser and place 1 the member addressed. With a single member the
        // texts above stay, the mail is marked answered and neither head is updated.
        if (activityPlan.members.Count < 2)
        {
            NullReference("moodData Plan member");
            return;
        }
        if (TeamBuildingMail.Member(activityPlan, 1) is { } joiner)
        {
            _joiner?.Show(joiner);
        }
        if (organiser != null)
        {
            _builder?.Show(organiser);
        }
    }

    /// <summary>The amount taken off a salary grievance as money, else the days gained before it turns to anger.</summary>
    public static string ParamText(EventEmotionType type, int param) =>
        type == EventEmotionType.Salary
            ? Utility.GetMoneyWithSymbol(param, (CurrencyType)GameConst.CurrencyType(), false)
            : UIFacilityProgress.DaysText(param);

    private void Outcome(string key, Color color)
    {
        TextExtends.ShowText(_changeText, key);
        if (_changeColor != null)
        {
            _changeColor.Color = color;
        }
    }
}
