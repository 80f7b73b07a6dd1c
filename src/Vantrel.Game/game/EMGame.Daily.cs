namespace VantrelGame;

/// <summary>The units of one game day, run by the day loop in a fixed order, and the continue routing.</summary>
public partial class EMGame
{
    public const int FullTeam = 5;
    public const string TeamMemberNotEnoughHint = "STRINGS.UI.GAMEMAIN.TEAMMEMBERNOTENOUGH";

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

    /// <summary>
    /// What needs the player first: pending dialog events, then mail that waits for his answer (unread mail that asks
    /// nothing waits in the mailbox without holding the days), then (with a full team)
    /// today's match or the next day, else the transfer screen to complete the team.
    /// </summary>
    public ContinueRoute Continue()
    {
        if (_dialogEventManager._dialogEvents.Count > 0)
        {
            return ContinueRoute.Advice;
        }
        _emailManager.ConfirmInformative();
        if (_emailManager.GetEmaiUnRespondCount() > 0)
        {
            return ContinueRoute.Mailbox;
        }
        if (GetPlayerTeam()?._data.members.Count >= FullTeam)
        {
            return GameManager.Instance!._simPlayMatch && GetPlayerTeamMatch(CurrentDate) != null ? ContinueRoute.PreMatch : ContinueRoute.NextDay;
        }
        return ContinueRoute.Transfer;
    }
}
