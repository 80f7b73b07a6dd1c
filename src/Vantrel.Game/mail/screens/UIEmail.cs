/*
 * Lists the store's mails of one category and one date group. UpdateEmail drives it: it filters
 * the store into _emailsData, UpdateUnreadCount sorts that into three date lists, and
 * ShowGroupEmails turns the chosen list into rows taken from emailPool. A change in the store
 * calls UpdateEmail through a static event, which is joined when the mail panel is shown or the
 * screen reopens and left on Close or destruction. Choosing another group only swaps the rows,
 * while choosing another category runs the whole path again.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The mailbox: the store's mails in three date groups, filtered by one category, one pooled summary row each; a
/// row shows its mail in the reader beside the list. A second tab shows the calendar. Arguments: none, or one
/// <see cref="OpenEmailUIFlag"/>.
/// </summary>
public sealed class UIEmail : UIBase
{
    /// <summary>
    /// ThisWeek and PreviousWeek share no mail, while ThisMonth holds the mails of both as well.
    /// Count is no group, and ShowGroupEmails logs it as an error.
    /// </summary>
    public enum EmailGroupType
    {
        ThisWeek = 0,
        PreviousWeek = 1,
        ThisMonth = 2,
        Count = 3,
    }

    public enum OpenEmailUIFlag
    {
        Normal = 0,
        UnRespondEmail = 1,
        Calendar = 2,
    }

    public const string EmailTypeKeys = "STRINGS.UI.EMAIL.EMAILTYPE.";
    public static readonly Vector2 outofWindow = new(-10000f, 0f);

    public Button? _btnClose;
    public Button? BtnCalendar;
    public Button? BtnEmail;
    public GameObject? _emailPanel;
    public UIEmailContent? _content;
    public Label? _unreadEmailCount;
    public Dropdown? _emailType;
    public GameObject? _noMsg;
    public Button? BtnThisWeek;
    public Button? BtnPreviousWeek;
    public Button? BtnThisMonth;
    public UIEmailSumaryItem? EmailSummary;
    public RectTransform? _emailScrollContent;
    public UICalender? _calendarPanel;

    /// <summary>The tab colours, in the look's button colours.</summary>
    public Color _tabColor = new(0.2f, 0.31f, 0.48f);
    public Color _tabChosenColor = new(0.18f, 0.56f, 0.61f);

    [NonSerialized]
    public EmailCategory _currentEmailCategory = EmailCategory.All;

    [NonSerialized]
    public EmailGroupType _curEmailGroup = EmailGroupType.ThisWeek;

    /// <summary>
    /// The mails that pass the category filter, before they are split by date.
    /// </summary>
    [NonSerialized]
    public List<EmailData> _emailsData = new();

    [NonSerialized]
    public List<EmailData> _emailsDataThisWeek = new();

    [NonSerialized]
    public List<EmailData> _emailsDataPerviousWeek = new();

    [NonSerialized]
    public List<EmailData> _emailsDataThisMonth = new();

    /// <summary>
    /// ShowGroupEmails parks every shown row here before it takes any out, so new rows are made
    /// only when the group is larger than the rows at hand.
    /// </summary>
    [NonSerialized]
    public Stack<UIEmailSumaryItem> emailPool = new();

    private readonly List<UIEmailSumaryItem> _shown = new();
    private bool _typeHandlerAdded;

    /// <summary>The rows of the chosen group, in list order.</summary>
    public IReadOnlyList<UIEmailSumaryItem> ShownRows => _shown;

    public int CreatedRows { get; private set; }

    private static EMEmail? Store => GameManager.Instance?._gameData?._emailManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnClose, BtnClose);
        UIShell.Bind(BtnCalendar, BtnCalendarClick);
        UIShell.Bind(BtnEmail, BtnEmailClick);
        UIShell.Bind(BtnThisWeek, BtnThisWeekClick);
        UIShell.Bind(BtnPreviousWeek, BtnPreviousWeekClick);
        UIShell.Bind(BtnThisMonth, BtnThisMonthClick);
        Utility.SetActive(EmailSummary?.GameObject, false);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: > 0 })
        {
            ShowEmailPanel();
            return;
        }
        // Anything but a single flag is logged and leaves both panels as they were.
        if (argument.Count > 1 || argument[0] is not OpenEmailUIFlag flag)
        {
            Utility.LogError("Email打开时传参有误！");
            return;
        }
        switch (flag)
        {
            case OpenEmailUIFlag.Calendar:
                BtnCalendarClick();
                break;
            case OpenEmailUIFlag.UnRespondEmail:
                ShowEmailPanel();
                // Must follow ShowEmailPanel, which ends by hiding the reader.
                OpenUnRespondEmail();
                break;
        }
    }

    /// <summary>
    /// Unlike ShowEmailPanel, this resets neither the group nor the category. It joins the store's
    /// event again, because Close leaves it.
    /// </summary>
    public override void Reopen()
    {
        base.Reopen();
        Subscribe();
        UpdateEmail();
        _content?.Hide();
    }

    public override void Close(List<object?>? argument)
    {
        base.Close(argument);
        if (_emailType != null && _emailType.Value != 0)
        {
            _emailType.Value = 0;
        }
        // The event is static: a handler left on it would keep this screen in memory and rebuild
        // its list while closed.
        EMEmail.EmailChangeDelegte -= UpdateEmail;
    }

    /// <summary>
    /// Covers a screen destroyed without Close; removing a handler that is no longer there does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => EMEmail.EmailChangeDelegte -= UpdateEmail;

    public void BtnClose() => UIShell.HideStack(UIModelName.Email, _canvasType);

    public void BtnEmailClick()
    {
        TintTabs(calendar: false);
        Utility.SetActive(_calendarPanel?.GameObject, false);
        Utility.SetActive(_emailPanel, true);
        // Returning from the calendar starts at this week again but keeps the chosen category.
        _curEmailGroup = EmailGroupType.ThisWeek;
        UpdateEmail();
        _content?.Hide();
    }

    public void ShowCalendarPanel() => BtnCalendarClick();

    public void BtnCalendarClick()
    {
        TintTabs(calendar: true);
        Utility.SetActive(_calendarPanel?.GameObject, true);
        if (GameManager.Instance?._gameData is { } game)
        {
            _calendarPanel?.Open(game.CurrentDate);
        }
        Utility.SetActive(_emailPanel, false);
        _content?.Hide();
    }

    public void BtnThisWeekClick() => ShowGroup(EmailGroupType.ThisWeek);

    public void BtnPreviousWeekClick() => ShowGroup(EmailGroupType.PreviousWeek);

    public void BtnThisMonthClick() => ShowGroup(EmailGroupType.ThisMonth);

    public void onEmailTypeValueChanged(int index)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        // The index counts in the order of Enum.GetValues, the same order in which ShowEmailPanel
        // adds the options, so the two must change together.
        _currentEmailCategory = Enum.GetValues<EmailCategory>()[index];
        UpdateEmail();
    }

    public void ShowEmailPanel()
    {
        Utility.SetActive(_emailPanel, true);
        Utility.SetActive(_calendarPanel?.GameObject, false);
        TintTabs(calendar: false);
        Subscribe();
        if (_emailType != null)
        {
            // The panel can be shown many times, and without clearing, the options would pile up
            // and no longer match the category indices.
            _emailType.ClearOptions();
            _emailType.AddOptions(Enum.GetValues<EmailCategory>().Select(c => UIText.GetText(EmailTypeKeys + c.ToString().ToUpperInvariant())));
            // The handler stays on the dropdown between openings; adding it again would play the
            // sound and rebuild the list twice per choice.
            if (!_typeHandlerAdded)
            {
                _emailType.OnValueChanged.AddListener(onEmailTypeValueChanged);
                _typeHandlerAdded = true;
            }
            // Set without notice, because the category is assigned directly below and a single
            // UpdateEmail then builds the list.
            _emailType.SetValueWithoutNotify(0);
            _emailType.RefreshShownValue();
        }
        _curEmailGroup = EmailGroupType.ThisWeek;
        _currentEmailCategory = EmailCategory.All;
        UpdateEmail();
        _content?.Hide();
    }

    public void UpdateEmail()
    {
        var mails = Store?._email ?? new List<EmailData>();
        // Both branches make a new list, so the store's own list is neither held nor altered here.
        _emailsData = _currentEmailCategory == EmailCategory.All ? mails.ToList() : mails.Where(m => m.category == _currentEmailCategory).ToList();
        // Must come before the rows and the dots: besides the count, it refills the three date
        // lists that they read.
        UpdateUnreadCount();
        ShowGroupEmails();
        Utility.SetActive(BtnPreviousWeek?.GameObject.FindChild("Tips"), _emailsDataPerviousWeek.Any(m => !m.Read));
        // The unread count takes in the whole month: a dot shows where unread mail older than this week lies.
        Utility.SetActive(BtnThisMonth?.GameObject.FindChild("Tips"), _emailsDataThisMonth.Except(_emailsDataThisWeek).Any(m => !m.Read));
    }

    public void UpdateUnreadCount()
    {
        if (_unreadEmailCount != null)
        {
            // The number comes from the store and ignores the category filter, whereas the lists
            // below hold only filtered mails.
            _unreadEmailCount.Text = (Store?.GetEmailUnreadCount() ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        _emailsDataThisWeek.Clear();
        _emailsDataPerviousWeek.Clear();
        _emailsDataThisMonth.Clear();
        var today = GameManager.Instance?._gameData?.CurrentDate ?? DateTime.Today;
        var (weekStart, previousStart, monthStart) = GroupStarts(today);
        foreach (var mail in _emailsData)
        {
            // The start of the week itself belongs to this week, while the two older bounds are
            // exclusive.
            if (mail.time >= weekStart)
            {
                _emailsDataThisWeek.Add(mail);
            }
            else if (mail.time > previousStart)
            {
                _emailsDataPerviousWeek.Add(mail);
            }
            // A separate test, not an else, so mails of both weeks enter this list too. With
            // bounds of 12 May, 5 May and 12 April, a mail of 13 May goes to this week and the
            // month, one of 7 May to the previous week and the month, one of 20 April to the month
            // alone, and one of 1 April to none.
            if (mail.time > monthStart)
            {
                _emailsDataThisMonth.Add(mail);
            }
        }
    }

    /// <summary>The group a mail falls in by its date, as the lists sort it: this week, the week before, else this month.</summary>
    public static EmailGroupType GetEmailGroupType(EmailData e)
    {
        var (weekStart, previousStart, _) = GroupStarts(GameManager.Instance?._gameData?.CurrentDate ?? DateTime.Today);
        return e.time >= weekStart ? EmailGroupType.ThisWeek : e.time > previousStart ? EmailGroupType.PreviousWeek : EmailGroupType.ThisMonth;
    }

    /// <summary>The Sunday that begins the current week, the one before it, and thirty days before the week's start.</summary>
    public static (DateTime Week, DateTime Previous, DateTime Month) GroupStarts(DateTime today)
    {
        // Sunday counts as 0 and so begins its own week. If today is Wednesday 15 May, 3 days are
        // taken off: the week starts on 12 May, the previous one on 5 May, and the month bound is
        // 12 April.
        var week = today.Date.AddDays(-(int)today.DayOfWeek);
        return (week, week.AddDays(-7), week.AddDays(-30));
    }

    public void ShowGroupEmails()
    {
        foreach (var row in _shown)
        {
            Park(row);
        }
        _shown.Clear();
        List<EmailData>? group = _curEmailGroup switch
        {
            EmailGroupType.ThisWeek => _emailsDataThisWeek,
            EmailGroupType.PreviousWeek => _emailsDataPerviousWeek,
            EmailGroupType.ThisMonth => _emailsDataThisMonth,
            _ => null,
        };
        // The old rows are already parked by now, so an invalid group leaves the list empty.
        if (group == null)
        {
            Utility.LogError("错误的邮件组类型：" + _curEmailGroup);
            return;
        }
        foreach (var mail in group)
        {
            var row = GetEmailSummary();
            // The pool returns the last parked row first, so reused rows come back in another
            // order; moving each to the end in turn makes the screen follow the group.
            row.GameObject.SetSiblingIndex(int.MaxValue);
            row.Transform.LocalScale = Vector3.One;
            row.GameObject.SetActive(true);
            row.Show(this, mail);
            _shown.Add(row);
        }
        // The same rows in the same order leave the layout's inputs unchanged; the positions the pool reset must be laid out again.
        _emailScrollContent?.GameObject.GetComponent<LayoutGroup>()?.SetDirty();
        Utility.SetActive(_noMsg, group.Count == 0);
        TintGroup(BtnThisWeek, EmailGroupType.ThisWeek);
        TintGroup(BtnPreviousWeek, EmailGroupType.PreviousWeek);
        TintGroup(BtnThisMonth, EmailGroupType.ThisMonth);
    }

    /// <summary>A parked row, last parked first, or a new one from the template.</summary>
    public UIEmailSumaryItem GetEmailSummary()
    {
        if (emailPool.Count > 0)
        {
            var parked = emailPool.Pop();
            if (parked.Transform is RectTransform rect)
            {
                rect.AnchoredPosition = Vector2.Zero;
            }
            return parked;
        }
        CreatedRows++;
        var copy = GameObject.Instantiate(EmailSummary!.GameObject, _emailScrollContent?.GameObject ?? GameObject, false);
        // OnCreate hid the template, so its clone is switched on here.
        copy.SetActive(true);
        return copy.GetComponent<UIEmailSumaryItem>()!;
    }

    /// <summary>Shows the newest mail that waits for an answer, marks it read and sets the continue caption.</summary>
    public void OpenUnRespondEmail()
    {
        // Takes the first match in the store's order; when no mail waits, the reader stays as it
        // is.
        if (Store?._email.FirstOrDefault(m => m.WaitsForAnswer) is { } mail)
        {
            ShowMail(mail);
        }
    }

    /// <summary>The mail in the reader, marked read; the main screen's continue caption follows whether a mail waits for an answer.</summary>
    public void ShowMail(EmailData mail)
    {
        _content?.ShowContent([mail]);
        Store?.ReadEmail(mail);
        // Runs after ReadEmail, so the caption is worked out once the mail has been marked.
        UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.ShowWaitingMail();
    }

    private void ShowGroup(EmailGroupType group)
    {
        // The date lists of the last UpdateEmail are used again, without reading the store.
        _curEmailGroup = group;
        ShowGroupEmails();
    }

    private void Subscribe()
    {
        // Removing first keeps a single subscription however often the screen is opened; a second
        // one would rebuild the list twice per change.
        EMEmail.EmailChangeDelegte -= UpdateEmail;
        EMEmail.EmailChangeDelegte += UpdateEmail;
    }

    /// <summary>A parked row stays under the list, hidden and off-screen, so a rebuild moves no object between parents.</summary>
    private void Park(UIEmailSumaryItem row)
    {
        if (row.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = outofWindow;
        }
        row.GameObject.SetActive(false);
        emailPool.Push(row);
    }

    private void TintTabs(bool calendar)
    {
        Tint(BtnCalendar, calendar ? _tabChosenColor : _tabColor);
        Tint(BtnEmail, calendar ? _tabColor : _tabChosenColor);
    }

    private void TintGroup(Button? button, EmailGroupType group)
    {
        Tint(button, group == _curEmailGroup ? _tabChosenColor : _tabColor);
    }

    private static void Tint(Button? button, Color color)
    {
        if (button?.TargetGraphic is { } graphic)
        {
            graphic.Color = color;
        }
    }
}
