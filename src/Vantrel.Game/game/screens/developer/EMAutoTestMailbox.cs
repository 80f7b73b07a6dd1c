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
    public static void Answer(UIDialogSystem dialog) => NextPress(dialog)?.Press();

    /// <summary>The button a player answering the dialog presses next.</summary>
    public static Button? NextPress(UIDialogSystem dialog) => dialog.Ended
        ? dialog._btnConfirm
        : dialog._sentItemsShow.LastOrDefault()?._msgSelects.FirstOrDefault(b => b.GameObject.ActiveInHierarchy);

    public static void Answer(UIEmail mailbox)
    {
        if (NextPress(mailbox) is { } press)
        {
            press.Press();
        }
        else if (NextMail() is { } older)
        {
            // Older than the month group: only the reader can reach it.
            mailbox.ShowMail(older);
        }
    }

    /// <summary>The button a player working through the mailbox presses next; null when the next mail has no row to click.</summary>
    public static Button? NextPress(UIEmail mailbox)
    {
        if (UIManager.Instance is { } ui && ui.UIExists(UIModelName.Dialog)
            && ui.GetUI(UIModelName.Dialog, UIManager.CanvasType.normal) is UIDialog { GameObject.ActiveInHierarchy: true } box)
        {
            // Which skill to forget is the player's choice: the test player lets a research result over the limit go.
            var forget = mailbox._content?._contentItems.GetValueOrDefault(EmailType.PlayerResearch) is UIEmailContentPlayerResearchFinished { _asksToForget: true };
            return forget || box._btnConfirm is not { IsActiveAndEnabled: true } ? box._btnCancel : box._btnConfirm;
        }
        var reader = mailbox._content;
        if (reader is { GameObject.ActiveSelf: true, _data: { WaitsForAnswer: true } shown } && FirstAnswerButton(reader, shown) is { } answer)
        {
            return answer;
        }
        if (NextMail() is not { } next)
        {
            return mailbox._btnClose;
        }
        if (mailbox._curEmailGroup != UIEmail.EmailGroupType.ThisMonth)
        {
            return mailbox.BtnThisMonth;
        }
        return mailbox.ShownRows.FirstOrDefault(r => r._data == next)?._showDetails;
    }

    private static EmailData? NextMail()
    {
        var store = UIShell.RunningGame!._emailManager;
        return store._email.FirstOrDefault(m => m.WaitsForAnswer) ?? store._email.FirstOrDefault(m => !m.Read);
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
