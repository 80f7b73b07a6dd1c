namespace VantrelGame;

/// <summary>
/// The continue routing and the daily steps that hand the day to the managers. A screen that does not exist yet
/// (the advice screen, the mailbox) lets the routing go on, so the career never stops on a missing screen; mail
/// that waits for an answer is answered for the player while there is no mailbox to answer it in.
/// </summary>
public partial class EMGame
{
    public const string TeamMemberNotEnoughKey = "STRINGS.UI.GAMEMAIN.TEAMMEMBERNOTENOUGH";

    public bool SimAddDay()
    {
        CurrentDate = CurrentDate.AddDays(1);
        if (CurrentDate.Day == 1)
        {
            _emailManager.SendMonthClubRemind();
        }
        if (CurrentDate.DayOfWeek == DayOfWeek.Monday)
        {
            ResetCommunicationTradeTimes();
        }
        return true;
    }

    public bool SimResearch()
    {
        _researchManager.Continue();
        return true;
    }

    public bool SimTraining()
    {
        _trainingManager.Continue();
        return true;
    }

    public bool SimFinance()
    {
        _finance.Continue();
        return true;
    }

    public bool SimTransfer()
    {
        _transferManager.Continue();
        return true;
    }

    public bool SimPeripheralProduct()
    {
        _peripheralProductManager.Continue();
        return true;
    }

    public bool SimMediaPublicity()
    {
        _mediaPublicityManager.Continue();
        return true;
    }

    public bool SimSponsor()
    {
        _sponsorManager.Continue();
        return true;
    }

    public bool SimStaff()
    {
        _staffManager.Continue();
        return true;
    }

    public bool SimEvent()
    {
        (_worldEventManager ??= new EMEventManager()).Continue(EMEventType.World);
        return true;
    }

    public void SimCommunication()
    {
        if (gameType == EMGameType.MOBA)
        {
            Communication.Continue();
        }
    }

    public bool SimTutorial()
    {
        if (GameConst.TutorialAvaliable())
        {
            _tutorialManager.Continue();
        }
        return true;
    }

    /// <summary>Sends the player to what needs attention first; only when nothing does, to the next day.</summary>
    public void Continue()
    {
        var ui = UIManager.Instance!;
        if (_dialogEventManager._events.Count > 0 && ui.GetUI(UIModelName.GameAdvise, UIManager.CanvasType.normal) != null)
        {
            ui.ClearStackUI();
            UIShell.Show(UIModelName.GameAdvise, UIManager.CanvasType.normal);
            return;
        }
        if (_emailManager.GetEmailUnreadCount() > 0 || _emailManager.GetEmaiUnRespondCount() > 0)
        {
            if (ui.GetUI(UIModelName.Email, UIManager.CanvasType.normal) != null)
            {
                ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.OpenEmail();
                return;
            }
            _emailManager.RespondAll();
        }
        var team = GetPlayerTeam();
        if (team != null && team._data.members.Count > 4)
        {
            if (GameManager.Instance!._simPlayMatch && GetPlayerTeamMatch(CurrentDate) is { } match)
            {
                UIShell.ShowStack(UIModelName.PerGame, match, true);
                return;
            }
            UIShell.Show(UIModelName.NextDay, UIManager.CanvasType.top);
            return;
        }
        UIShell.ShowStack(UIModelName.Transfer);
        if (ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?._btnContinue is { } button)
        {
            ui.ShowHint(UIText.GetText(TeamMemberNotEnoughKey), button.GameObject);
        }
    }
}
