namespace VantrelGame;

/// <summary>The match and cup mails and the counts that stop the day; a mail that must be answered waits for the player.</summary>
public partial class EMEmail
{
    public int GetEmailUnreadCount() => _emails.Count(e => !e.read);

    public int GetEmaiUnRespondCount() => _emails.Count(e => e.needRespond && !e.responded);

    /// <summary>Marks a mail read and, when it waits for one, answered; a cup sign-up also builds its cups' first stage.</summary>
    public void Respond(EmailItem mail, IReadOnlyCollection<int>? joinedCups = null)
    {
        mail.read = true;
        Answer(mail, joinedCups ?? Array.Empty<int>());
    }

    /// <summary>The player's answer to every mail: read, answered, and no cup joined beyond those it must join.</summary>
    public void RespondAll()
    {
        foreach (var mail in _emails.ToList())
        {
            Respond(mail);
        }
    }

    public void SendMonthClubRemind()
    {
    }

    public void SendTutorialSkill()
    {
    }

    public void SendTutorialSearch()
    {
    }

    public void SendPreMatch(EMMatch match) => Send(EmailType.MatchPreAnalyze, "STRINGS.UI.EMAIL.MATCH.PREMATCH", false, match.Clone());

    public void SendMatchResult(EMMatch match, EMSeason? season) =>
        Send(EmailType.MatchResult, match.result.scroe[0] > match.result.scroe[1] ? "STRINGS.UI.EMAIL.GAMEEND.WON" : "STRINGS.UI.EMAIL.GAMEEND.DEFEATED", true, match.Clone());

    public void SendCupSingup(List<EMCup> cups) =>
        Send(EmailType.CupRegister, "STRINGS.UI.EMAIL.CUPSIGNUP.SIGNUP", true, null, cups.Select(c => c.cupID).ToArray());

    public void SendBigCupStart(EMCup cup) => Send(EmailType.CupOfficialBegin, "STRINGS.UI.EMAIL.CUPSIGNUP.ISABOUTTOBEGIN", true, null, cup.cupID);

    public void SendBigCupEnd(EMCup cup) => Send(EmailType.CupOfficialEnd, "STRINGS.UI.EMAIL.CUPSIGNUP.CUPISEND", true, null, cup.cupID);

    public void SendSecretaryCupStart(EMCup cup) =>
        Send(EmailType.CupSecretaryBegin, "STRINGS.UI.EMAIL.CUPSTARTSECRETARY.CUPISSTARTPERSONAL", false, null, cup.cupID);

    public void SendCupPersonalEnd(EMCup cup) => Send(EmailType.CupSecretaryEnd, "STRINGS.UI.EMAIL.CUPEND.CUPISENDPERSONAL", true, null, cup.cupID);

    public void SendPlayerExtraPotential(List<EmailData.PlayerExtraPotential> entries) =>
        Send(EmailType.PlayerExtraPotential, "STRINGS.EMAIL.PLAYER_EXTRA_POTENTIAL.TITLE", true, null, entries.Select(e => e.memberID).ToArray());

    /// <summary>A disabled mail type is dropped; one set to confirm itself is answered as it arrives.</summary>
    private void Send(EmailType type, string title, bool needRespond, EMMatch? match, params int[] ids)
    {
        var setting = GameManager.Instance?._gameData?.GameSetting;
        if (setting != null && !setting.GetEmailEnable(type))
        {
            return;
        }
        var mail = new EmailItem { type = type, title = title, ids = ids, needRespond = needRespond, match = match };
        _emails.Add(mail);
        if (needRespond && setting != null && setting.GetEmailAuto(type))
        {
            Answer(mail, Array.Empty<int>());
        }
    }

    private static void Answer(EmailItem mail, IReadOnlyCollection<int> joinedCups)
    {
        if (!mail.needRespond || mail.responded)
        {
            return;
        }
        mail.responded = true;
        if (mail.type == EmailType.CupRegister)
        {
            EMCup.ConfirmSignUp(mail.ids, joinedCups);
        }
    }
}
