/*
 * Draws a training report as a header and member rows that share one page number. ShowContent
 * takes the entries from the mail, goes back to the first page and calls ShowPage for the labels
 * and ShowRows for the members; a page turn runs the same pair. Both count columns from
 * _pageNumberValue and _pageShowNum, so a header label and the cell under it mean the same
 * ability.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The training report: one row per member still in the game with his abilities at the start, gains and losses,
/// a page of abilities at a time under their header labels. The second button confirms the mail and opens the
/// training screen, also once the mail is answered.
/// </summary>
public sealed class UIEmailContentAttributeChange : UIEmailContentItem
{
    /// <summary>The member column's title; the staff screen's "player" key reads Staff.</summary>
    public const string PlayerKey = "STRINGS.UI.EMAIL.TRAIN.MEMBER";
    public const string PlanKey = "STRINGS.UI.STAFF_DETAIL.TRAININGPLAN";
    public const string AbilityKeys = "STRINGS.CONFIG.MOBA_ABILITY.";

    public GameObject? _contractItem;
    public Button? _lastBTN;
    public Button? _nextBTN;
    public Label? _description;
    public Label? _player;
    public GameObject? _attributes;
    public Label? _pageNumber;
    public int _pageShowNum = 6;
    public float _rowHeight = 64f;

    [NonSerialized]
    public int _pageMax = 1;

    /// <summary>
    /// Counts from zero and stays below _pageMax; the page label adds one.
    /// </summary>
    [NonSerialized]
    public int _pageNumberValue;

    [NonSerialized]
    public List<EmailData.AttributeData> useMemberList = new();

    [NonSerialized]
    public Button? _planBTN;

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public override void Init()
    {
        base.Init();
        Bind(_lastBTN, LastPage);
        Bind(_nextBTN, NextPage);
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // A payload of another type gives an empty list, so no header label and no member row is
        // shown.
        useMemberList = (data.data as EmailData.TrainingReport)?._attributes ?? new List<EmailData.AttributeData>();
        // The reader keeps this view for later mails of its type, so the page left open must not
        // carry over.
        _pageNumberValue = 0;
        ShowPage();
        ShowRows();
        MailViewRows.SetText(_description, UIText.GetText(data.data is EmailData.TrainingReport ? data.content : UIEmailContentGameResult.OtherPayloadKey));
        MailViewRows.SetText(_player, UIText.GetText(PlayerKey));
        // GetButton makes this button if the row is too short, and returns null when there is no
        // first button to copy.
        _planBTN = baseContent.GetButton(1, UIEmailContent.ButtonColor.Blue);
        if (_planBTN != null)
        {
            Bind(_planBTN, ShowTraining);
            TextExtends.ShowText(_planBTN.GameObject.Children.FirstOrDefault()?.GetComponent<Label>(), PlanKey);
        }
    }

    /// <summary>The header labels of the page's abilities and the page buttons; an empty report shows no header.</summary>
    public void ShowPage()
    {
        var labels = _attributes?.Children ?? new List<GameObject>();
        if (useMemberList.Count == 0)
        {
            foreach (var label in labels)
            {
                label.SetActive(false);
            }
            return;
        }
        var pageSize = Math.Max(1, _pageShowNum);
        // Rounds up: five abilities at six a page give 10 / 6 = 1 page, at two a page 6 / 2 = 3.
        _pageMax = (UIEmailContentAttributeItem.Abilities + pageSize - 1) / pageSize;
        if (_lastBTN != null)
        {
            _lastBTN.Interactable = _pageNumberValue > 0;
        }
        if (_nextBTN != null)
        {
            _nextBTN.Interactable = _pageNumberValue < _pageMax - 1;
        }
        MailViewRows.SetText(_pageNumber, (_pageNumberValue + 1).ToString(CultureInfo.InvariantCulture) + "/" + _pageMax.ToString(CultureInfo.InvariantCulture));
        var moba = GameManager.Instance?._gameData?.gameType == EMGameType.MOBA;
        // The enum's numeric order decides the columns: ability k here labels index k of each
        // member's value arrays, so renumbering the enum shifts labels against numbers.
        var abilities = Enum.GetValues<EMGameAblilityMoba>().Where(a => a is not (EMGameAblilityMoba.NONE or EMGameAblilityMoba.other)).ToArray();
        for (var i = 0; i < labels.Count; i++)
        {
            // At two a page, page 1 starts at k = 2; labels past the page size or the last ability
            // are hidden.
            var k = _pageNumberValue * pageSize + i;
            var shown = moba && i < pageSize && k < abilities.Length;
            labels[i].SetActive(shown);
            if (shown)
            {
                MailViewRows.SetText(labels[i].GetComponent<Label>(), UIText.GetText(AbilityKeys + abilities[k].ToString().ToUpperInvariant()));
            }
        }
    }

    public void LastPage() => Turn(-1);

    public void NextPage() => Turn(1);

    /// <summary>Confirms the mail as its own button would and opens the training screen.</summary>
    public void ShowTraining()
    {
        OnClickConfirm();
        UIShell.ShowStack(UIModelName.Training);
    }

    private void Turn(int step)
    {
        var page = _pageNumberValue + step;
        if (page < 0 || page >= _pageMax)
        {
            return;
        }
        _pageNumberValue = page;
        ShowPage();
        ShowRows();
    }

    private void ShowRows()
    {
        var game = GameManager.Instance?._gameData;
        // Counts drawn rows, not entries: if the second of three members has left, the others take
        // rows 0 and 1 without a gap.
        var shown = 0;
        foreach (var entry in useMemberList)
        {
            if (game?._teamMember.GetValueOrDefault(entry.playerID) == null || Rows.Row(_contractItem, shown) is not { } row)
            {
                continue;
            }
            row.Name = shown.ToString(CultureInfo.InvariantCulture);
            row.GetComponent<UIEmailContentAttributeItem>()?.Show(entry, _pageNumberValue, Math.Max(1, _pageShowNum));
            shown++;
        }
        Rows.HideFrom(shown, _contractItem);
        MailViewHeight.Fit(GameObject, _contractItem?.Parent, shown, _rowHeight, 12f);
    }

    private static void Bind(Button? button, Action action)
    {
        if (button != null)
        {
            // ShowContent binds the reader's shared button again for each mail; without this, one
            // click would also run the actions bound before.
            button.OnClick.RemoveAllListeners();
            UIShell.Bind(button, action);
        }
    }
}
