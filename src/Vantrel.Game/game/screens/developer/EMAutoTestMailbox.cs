using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// How the automatic test player answers through the screens, one press per tick as a player would. In the
/// mailbox: a message box's confirm first (its cancel when a research asks to forget a skill), then the shown mail's
/// automatic cup choice while it adds a cup, a league invitation's pick of the whole roster while fewer than five are
/// picked, a team offer's put-aside, its confirm button (or its first option) while it waits for an answer, else the
/// next unread or waiting mail's row,
/// else the close button. In a member dialog: the first answer when one is offered,
/// and confirm once the dialog has ended.
/// </summary>
public static class EMAutoTestMailbox
{
    public static void Answer(UIDialogSystem dialog)
    {
        if (dialog.Ended)
        {
            dialog._btnConfirm?.Press();
            return;
        }
        dialog._sentItemsShow.LastOrDefault()?._msgSelects.FirstOrDefault(b => b.GameObject.ActiveInHierarchy)?.Press();
    }

    public static void Answer(UIEmail mailbox)
    {
        if (UIManager.Instance is { } ui && ui.UIExists(UIModelName.Dialog)
            && ui.GetUI(UIModelName.Dialog, UIManager.CanvasType.normal) is UIDialog { GameObject.ActiveInHierarchy: true } box)
        {
            // Which skill to forget is the player's choice: the test player lets a research result over the limit go.
            if (mailbox._content?._contentItems.GetValueOrDefault(EmailType.PlayerResearch) is UIEmailContentPlayerResearchFinished { _asksToForget: true })
            {
                box.OnClickCancel();
                return;
            }
            box.OnClickConfirm();
            return;
        }
        var reader = mailbox._content;
        if (reader is { GameObject.ActiveSelf: true, _data: { WaitsForAnswer: true } shown })
        {
            if (FirstAnswerButton(reader, shown) is { } answer)
            {
                answer.Press();
                return;
            }
        }
        var store = UIShell.RunningGame!._emailManager;
        var next = store._email.FirstOrDefault(m => m.WaitsForAnswer) ?? store._email.FirstOrDefault(m => !m.Read);
        if (next == null)
        {
            mailbox._btnClose?.Press();
            return;
        }
        if (mailbox._curEmailGroup != UIEmail.EmailGroupType.ThisMonth)
        {
            mailbox.BtnThisMonth?.Press();
            return;
        }
        var row = mailbox.ShownRows.FirstOrDefault(r => r._data == next);
        if (row?._showDetails != null)
        {
            row._showDetails.Press();
        }
        else
        {
            // Older than the month group: only the reader can reach it.
            mailbox.ShowMail(next);
        }
    }

    private static Button? FirstAnswerButton(UIEmailContent reader, EmailData mail)
    {
        var view = reader._contentItems.GetValueOrDefault(mail.tpye);
        if (view is UIEmailContentItemEvent events)
        {
            return events.FirstOpenOption;
        }
        if (view is UIEmailContentCup { _joinCups.CanAutoSelect: true, _autoSelectBtn: { Interactable: true } choose })
        {
            return choose;
        }
        if (view is UIEmailContentJoinLeagueGame { SelectedNum: < UIEmailContentJoinLeagueGame.MinPicked, _autoPickBtn: { Interactable: true } pickAll })
        {
            return pickAll;
        }
        if (view is UIEmailContentItemCreateTeam { _btnRemind: { Interactable: true } later })
        {
            return later;
        }
        return view?._confirm is { Interactable: true } confirm && confirm.GameObject.ActiveInHierarchy ? confirm : null;
    }
}
