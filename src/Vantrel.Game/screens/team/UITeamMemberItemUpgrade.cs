/*
 * Decides from a member's upgrade state whether his banner appears, and what its button opens.
 * Show hides the banner first and turns it on again only once the claim's text is set and either
 * the state is Doing or a matching dialog event waits in the running game. That event is kept in a
 * field, which the button's handler reads when it opens the dialog screen.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The banner of the player's member whose potential break is under way, or has just succeeded while its closing
/// talk waits; the button then opens that talk.
/// </summary>
public class UITeamMemberItemUpgrade : Component
{
    public Label? _msg;
    public Button? _finishButton;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public EMDialogEvent? _potentialComeEndDialogEvent;

    protected override void OnCreate() => UIShell.Bind(_finishButton, OnClickFinishMsg);

    public void Show(EMTeamMember member)
    {
        _member = member;
        // Cleared ahead of the early returns, so that the button can't open the talk of the member
        // shown before.
        _potentialComeEndDialogEvent = null;
        GameObject.SetActive(false);
        var state = member.upgradeData.state;
        if (!member.IsPlayerMember() || state is MemberUpgradeState.No or MemberUpgradeState.Failed or MemberUpgradeState.Avaliable)
        {
            return;
        }
        if (member.GetUpgradeClaim() is not { } claim)
        {
            return;
        }
        SetMessage(claim.GetDesc(member._data.game, member._data.nation));
        if (state == MemberUpgradeState.Doing)
        {
            GameObject.SetActive(true);
            Utility.SetActive(_finishButton?.GameObject, false);
            return;
        }
        // The loop runs to the end, so with several matching events the last in the list is kept.
        // Without a running game the list is empty and the banner stays hidden.
        foreach (var pending in UIShell.RunningGame?.dialogEventManager._dialogEvents ?? [])
        {
            if (pending.senderID == member._data.id && pending.type == EMDialogDataType.PotentialComeEnd)
            {
                _potentialComeEndDialogEvent = pending;
            }
        }
        if (_potentialComeEndDialogEvent != null)
        {
            GameObject.SetActive(true);
            Utility.SetActive(_finishButton?.GameObject, true);
        }
    }

    public void OnClickFinishMsg()
    {
        if (_potentialComeEndDialogEvent != null)
        {
            UIShell.Show(UIModelName.DialogSystem, UIManager.CanvasType.top, _potentialComeEndDialogEvent);
        }
    }

    private void SetMessage(string text)
    {
        if (_msg != null)
        {
            _msg.Text = text;
        }
    }
}
