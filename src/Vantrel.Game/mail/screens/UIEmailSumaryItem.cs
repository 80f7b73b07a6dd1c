/*
 * Shows one mail as a row of the mailbox list and opens it in the owning UIEmail when clicked.
 * Show stores the mail and its owner, then writes the title, read mark, sender and age; OpenEmail
 * and OnHidden later work from those stored fields. Since a row can be shown again for a different
 * mail, the sender pictures and the badge are set or cleared on each Show. League mails take their
 * name and logo from the league instead of the sender string.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One mail in the mailbox list: title, sender with picture, age, and the badge of a mail unread or waiting for an answer.</summary>
public sealed class UIEmailSumaryItem : Component
{
    public const string UnrespondedKey = "STRINGS.UI.EMAIL.COMMON.UNRESPONDED";
    public const string WelcomeSenderFolder = "UI/StartLoading";
    public const string WelcomeSenderSprite = "icon";
    public const string UnreadKey = "STRINGS.UI.EMAIL.COMMON.UNREAD";
    public const string TodayKey = "STRINGS.UI.EMAIL.COMMON.TODAY";
    public const string DaysAgoKey = "STRINGS.UI.EMAIL.COMMON.DAYSAGO";
    public static readonly Color readColor = new(1f, 1f, 1f, 0.5f);
    public static readonly Color unreadColor = new(0.42f, 0.75f, 0.48f);

    /// <summary>
    /// Badge colours by index: 0 for a mail waiting for an answer, 1 for an unread one.
    /// ShowReadMark reads both, so the array needs at least two entries.
    /// </summary>
    public Color[] ReadingColor = [new(0.85f, 0.42f, 0.42f), new(0.31f, 0.7f, 0.75f)];
    public Label? _title;
    public Label? _sender;
    public Label? _date;
    public Image? HeadIcon;
    public GameObject? ShowIcon;
    public UIClubIcon? _clubIcon;
    public Button? _showDetails;
    public GameObject? _NeedRespondImage;
    public UITeamMemberHead? MemberHead;

    [NonSerialized]
    public EmailData? _data;

    [NonSerialized]
    public UIEmail? _uiEmail;

    /// <summary>The row's read mark, a stripe at its edge: tinting the whole row would leave the look.</summary>
    [NonSerialized]
    public Image? bgImage;

    protected override void OnCreate()
    {
        // Stays null when the row has no "Mark" child or that child has no Image; ShowReadMark
        // then skips the stripe.
        bgImage = GameObject.FindChild("Mark")?.GetComponent<Image>();
        UIShell.Bind(_showDetails, OpenEmail);
    }

    public void Show(UIEmail uiemail, EmailData data)
    {
        _uiEmail = uiemail;
        _data = data;
        if (_title != null)
        {
            TextCut.ShowOnOneLine(_title, data.GetTitle());
        }
        ShowReadMark(data);
        ShowSender(data);
        ShowAge(data);
    }

    public void OpenEmail()
    {
        if (_data != null)
        {
            _uiEmail?.ShowMail(_data);
        }
    }

    /// <summary>
    /// When a row is hidden while its mail still waits for an answer, the main screen is told to
    /// show the waiting mail. That screen is looked up on the normal canvas first and then on the
    /// top one. The Exists test keeps Instance from being used when there is no manager.
    /// </summary>
    protected override void OnHidden()
    {
        if (_data is { WaitsForAnswer: true } && UIManager.Exists)
        {
            var ui = UIManager.Instance!;
            (ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal) ?? ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.top))?.ShowWaitingMail();
        }
    }

    private void ShowReadMark(EmailData data)
    {
        if (bgImage != null)
        {
            // The stripe follows Read alone, while the badge puts waiting first: a mail that is
            // read but unanswered gets the faded stripe and still the UNRESPONDED badge. Only a
            // mail that is read and not waiting has no badge.
            bgImage.Color = data.Read ? readColor : unreadColor;
        }
        (Color Color, string Key)? badge = data.WaitsForAnswer ? (ReadingColor[0], UnrespondedKey) : data.Read ? null : (ReadingColor[1], UnreadKey);
        Utility.SetActive(_NeedRespondImage, badge != null);
        if (badge is not { } shown || _NeedRespondImage == null)
        {
            return;
        }
        if (_NeedRespondImage.GetComponent<Image>() is { } image)
        {
            image.Color = shown.Color;
        }
        TextExtends.ShowText(_NeedRespondImage.FindChild("Text")?.GetComponent<Label>(), shown.Key);
    }

    /// <summary>The game's emblem, the welcome mail's sender picture in the row and the reader.</summary>
    public static Sprite? WelcomeSender => ResourceManager.FindSprite(WelcomeSenderFolder, WelcomeSenderSprite);

    private void ShowSender(EmailData data)
    {
        // Back to the starting state before a picture is chosen. ShowIcon has to be switched on
        // again here because the club case below turns it off.
        Utility.SetActive(_clubIcon?.GameObject, false);
        Utility.SetActive(MemberHead?.GameObject, false);
        Utility.SetActive(ShowIcon, true);
        Utility.SetActive(HeadIcon?.GameObject, false);
        // A league mail is finished here, before its sender string is parsed.
        if (LeagueMailHeader.LeagueOf(data) is { } league)
        {
            ShowLeague(league);
            return;
        }
        var sender = EmailSender.Parse(data.sender, secretaryFirst: false);
        if (_sender != null)
        {
            _sender.Text = sender.Name(fullMemberName: false);
        }
        // Each case also requires its data and its widget. If either is missing no case matches,
        // and the row keeps the name written above with no picture.
        switch (sender.SenderKind)
        {
            case EmailSender.Kind.Member when sender.Member is { } member && MemberHead != null:
                MemberHead.Show(member);
                MemberHead.GameObject.SetActive(true);
                break;
            case EmailSender.Kind.Staff or EmailSender.Kind.Secretary when sender.Portrait is { } portrait && HeadIcon != null:
                HeadIcon.Sprite = portrait;
                HeadIcon.GameObject.SetActive(true);
                break;
            // Among senders of kind Other only the welcome mail gets a picture, and only if its
            // sprite is found.
            case EmailSender.Kind.Other when data.tpye == EmailType.Welcome && HeadIcon != null:
                HeadIcon.Sprite = WelcomeSender;
                HeadIcon.GameObject.SetActive(HeadIcon.Sprite != null);
                break;
            case EmailSender.Kind.Club when sender.Club is { } club && _clubIcon != null:
                _clubIcon.ShowIcon(club);
                _clubIcon.GameObject.SetActive(true);
                // The club icon takes the place of the ShowIcon object, which stays on for the
                // other senders.
                Utility.SetActive(ShowIcon, false);
                break;
        }
    }

    private void ShowLeague(CFGCompetition league)
    {
        if (_sender != null)
        {
            _sender.Text = LeagueMailHeader.SenderName(league);
        }
        if (HeadIcon != null)
        {
            HeadIcon.Sprite = LeagueMailHeader.Logo(league);
            // A league without a logo sprite hides the image instead of showing an empty one.
            HeadIcon.GameObject.SetActive(HeadIcon.Sprite != null);
        }
    }

    private void ShowAge(EmailData data)
    {
        if (_date == null)
        {
            return;
        }
        // A pooled row is shown again for other mail: its age is written whole each time, never kept from before.
        var today = GameManager.Instance?._gameData?.CurrentDate.Date ?? data.time.Date;
        // Both sides are cut to whole dates, so a mail from 23:00 yesterday counts as 1 day even
        // at 01:00 today. Without a running game today is the mail's own date, which gives 0; zero
        // and negative counts both read as today.
        var days = (int)(today - data.time.Date).TotalDays;
        _date.Text = days <= 0 ? UIText.GetText(TodayKey) : CountText.Format(DaysAgoKey, days);
    }
}
