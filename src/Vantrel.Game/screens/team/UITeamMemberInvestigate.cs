/*
 * Shows how far the club knows a member it does not own and offers the two actions that follow
 * from it. Show turns the member's knowledge, where 1 is complete, into the bar, the percentage
 * and the state of both buttons, and keeps the member for the clicks. The click handlers are bound
 * once in OnCreate and read that member when pressed, each opening another screen through
 * UIManager.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>How well the club knows another club's member, with the buttons to investigate him and to view his relations.</summary>
public class UITeamMemberInvestigate : Component
{
    /// <summary>
    /// The relation button opens at exactly this knowledge or above.
    /// </summary>
    public const float RelationKnowledge = 0.5f;
    /// <summary>
    /// Passed as the first argument to the observer task panel, ahead of the member's id.
    /// </summary>
    public const int InvestigateTask = 1;
    public const string InvestigateKey = "STRINGS.UI.STAFF_DETAIL.INVESTIGATEMEMBER";
    public const string InvestigatedKey = "STRINGS.UI.STAFF_DETAIL.INVESTIGATED";
    public const string InvestigatingKey = "STRINGS.UI.STAFF_DETAIL.INVESTIGATING";
    public const string ViewRelationKey = "STRINGS.UI.STAFF_DETAIL.VIEWRELATION";
    public const string RelationLockedKey = "STRINGS.UI.STAFF_DETAIL.RELATIONLOCKED";

    public Button? _btnInvestigate;
    public Button? _btnRelation;
    public RectTransform? _progress;
    public Label? _progressText;
    public Label? _btnText;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate()
    {
        _btnInvestigate?.OnClickWithAudio(null, null, InvestigatePlayer);
        _btnRelation?.OnClickWithAudio(null, null, ViewRelation);
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        // The player's own members need no investigation, so the whole area is hidden and nothing
        // else is redrawn.
        if (member.IsPlayerMember())
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        var knowledge = member.Knowledge;
        if (_progress != null)
        {
            // The bar is stretched along x only, so a knowledge of 0.4 draws it at 40 percent of
            // its full width.
            _progress.LocalScale = new Vector3(knowledge, 1f, 1f);
        }
        // The cast cuts the fraction off: 0.996 shows as 99%, so rounding never makes incomplete
        // knowledge look complete.
        SetText(_progressText, ((int)(knowledge * 100f)).ToString(CultureInfo.InvariantCulture) + "%");
        var investigate = knowledge < 1f;
        SetInvestigate(investigate, UIText.GetText(investigate ? InvestigateKey : InvestigatedKey));
        if (_btnRelation != null)
        {
            var open = knowledge >= RelationKnowledge;
            // The button stays visible below the threshold, but it is disabled and its caption
            // says that relations are locked.
            _btnRelation.Interactable = open;
            SetText(_btnRelation.GameObject.GetComponentInChildren<Label>(), UIText.GetText(open ? ViewRelationKey : RelationLockedKey));
        }
        // Must come after the first SetInvestigate call, whose caption and enabled state it
        // replaces while an investigation is running. The comparison with true also covers missing
        // game data, which counts as not investigating.
        if (investigate && GameManager.Instance?._gameData?._staffManager.MemberIsInvestigating(member._data.id) == true)
        {
            SetInvestigate(false, UIText.GetText(InvestigatingKey));
        }
    }

    public void InvestigatePlayer()
    {
        ButtonSound.Click?.Invoke(AudioEnum.click1);
        if (_member != null)
        {
            UIManager.Instance?.Command(UIOperation.ShowStack, UIModelName.ObserverTaskPanel, UIManager.CanvasType.normal, [InvestigateTask, _member._data.id]);
        }
    }

    public void ViewRelation()
    {
        ButtonSound.Click?.Invoke(AudioEnum.click1);
        // The relation screen gets the player's team id together with this member, not the id of
        // the member's own team. Without a player team the click only plays its sound.
        if (_member != null && GameManager.Instance?._gameData?.GetPlayerTeam() is { } team)
        {
            UIManager.Instance?.Command(UIOperation.ShowStack, UIModelName.TeamRelationManager, UIManager.CanvasType.normal, [team._data.id, _member]);
        }
    }

    private void SetInvestigate(bool enabled, string caption)
    {
        if (_btnInvestigate != null)
        {
            _btnInvestigate.Interactable = enabled;
        }
        SetText(_btnText, caption);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
