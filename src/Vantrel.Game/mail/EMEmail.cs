namespace VantrelGame;

/// <summary>
/// The mail store: the mails of the last thirty days, newest first. The two counts the day loop and the main
/// screen ask for are kept until a mail is stored, removed, read or answered.
/// </summary>
[Serializable]
public partial class EMEmail
{
    private const int KeptDays = 30;

    public List<EmailData> _email = new();

    private static readonly VantrelFramework.Runtime.WorldValue<Action?> EmailChangeValue = new(null);

    /// <summary>Raised after a mail was stored, read or answered; each world has its own listeners.</summary>
    public static Action? EmailChangeDelegte
    {
        get => EmailChangeValue.Value;
        set => EmailChangeValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action?> MailAnsweredValue = new(null);

    /// <summary>Raised when a mail is answered; each world has its own listeners.</summary>
    public static Action? MailAnswered
    {
        get => MailAnsweredValue.Value;
        set => MailAnsweredValue.Value = value;
    }

    [NonSerialized]
    private bool _countsValid;

    [NonSerialized]
    private int _unread;

    [NonSerialized]
    private int _unresponded;

    /// <summary>
    /// Stores a mail, newest first, and drops what is older than thirty days. A switched-off type is not stored;
    /// when its confirmation moves money or state that is applied at once, and the warning and bankruptcy mails
    /// cannot be switched off. A type set to confirm itself is confirmed as it arrives.
    /// </summary>
    public void SendEmail(EmailData email, bool only)
    {
        var setting = GameManager.Instance?._gameData?.GameSetting;
        if (setting != null && !setting.GetEmailEnable(email.tpye) && email.tpye != EmailType.FinanceBreakUP)
        {
            if (HasConfirmEffect(email.tpye))
            {
                Confirm(email);
            }
            return;
        }
        ClearNullEmail();
        if (only)
        {
            _email.RemoveAll(m => m.tpye == email.tpye && m.category == email.category);
        }
        _email.Insert(0, email);
        email._store = this;
        Purge(GameManager.Instance?._gameData?.CurrentDate ?? email.time);
        CountsChanged();
        EmailChangeDelegte?.Invoke();
        if (email.bMustResponed && setting != null && setting.GetEmailAuto(email.tpye))
        {
            Confirm(email);
        }
    }

    public void ReadEmail(EmailData email)
    {
        email._store ??= this;
        email.Read = true;
        EmailChangeDelegte?.Invoke();
    }

    public void RemoveEmail(EmailData email)
    {
        if (_email.Remove(email))
        {
            CountsChanged();
        }
    }

    /// <summary>The mails sent on the date's calendar day, in list order.</summary>
    public List<EmailData> GetEmail(DateTime date) => _email.Where(m => m.time.Date == date.Date).ToList();

    public EmailData? GetEmailByType(EmailType type) => _email.FirstOrDefault(m => m.tpye == type);

    public int GetEmailUnreadCount()
    {
        RefreshCounts();
        return _unread;
    }

    public int GetEmaiUnRespondCount()
    {
        RefreshCounts();
        return _unresponded;
    }

    public void ClearNullEmail()
    {
        if (_email.RemoveAll(m => m == null) > 0)
        {
            CountsChanged();
        }
    }

    internal void CountsChanged() => _countsValid = false;

    /// <summary>Counts again only after a change; empty entries are cleared before each recount.</summary>
    private void RefreshCounts()
    {
        if (_countsValid)
        {
            return;
        }
        ClearNullEmail();
        _unread = 0;
        _unresponded = 0;
        foreach (var mail in _email)
        {
            mail._store = this;
            _unread += mail.Read ? 0 : 1;
            _unresponded += mail.WaitsForAnswer ? 1 : 0;
        }
        _countsValid = true;
    }

    /// <summary>Removes every mail but the newest dated on a calendar day before today minus thirty days.</summary>
    private void Purge(DateTime today)
    {
        var cutoff = today.Date.AddDays(-KeptDays);
        for (var i = _email.Count - 1; i >= 1; i--)
        {
            if (_email[i].time.Date < cutoff)
            {
                _email.RemoveAt(i);
            }
        }
    }
}
