/*
 * Shows the reward entries of a mail and turns the player's clicks into a choice among them.
 * ShowContent takes the entry list out of the payload and sets up the buttons, and ShowRows
 * redraws the rows from that list, so each handler changes the state first and calls ShowRows
 * afterwards. OnSelect and OnCancel both stop at once when the mail does not wait for an answer,
 * and ShowRows opens or closes the row and decline buttons by the same test.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A cup win's reward: one row per member with the potential or morale it brings; exactly one is chosen, the first
/// until another is clicked. Confirm takes it once; Decline answers the mail without any reward.
/// </summary>
public sealed class UIEmailContentItemExtraPotential : UIEmailContentItem
{
    private const string Keys = "STRINGS.EMAIL.PLAYER_EXTRA_POTENTIAL.";

    public Label? _content;
    public GameObject? _rowTemplate;
    public float _rowHeight = 60f;

    [NonSerialized]
    public Button? _cancel;

    [NonSerialized]
    public List<EmailData.PlayerExtraPotential> _extraPotentials = new();

    private MailViewRows? _rows;

    /// <summary>
    /// Built on first use, so it takes the value _rowHeight has at that moment; changing _rowHeight
    /// later does not reach it.
    /// </summary>
    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // This is the payload's own list and not a copy, so a mark set on an entry is set in the
        // mail itself. Another kind of payload gives an empty list, which leaves no entry to
        // choose.
        _extraPotentials = (data.data as EmailData.ExtraPotentialList)?._entries ?? new List<EmailData.PlayerExtraPotential>();
        if (data.data is not EmailData.ExtraPotentialList)
        {
            Rows.HideFrom(0, _rowTemplate);
            MailViewRows.SetText(_content, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            return;
        }
        MailViewRows.SetText(_content, UIText.GetText(data.content));
        // An answered mail keeps the marks it has, so reopening a declined one does not mark a
        // default reward again.
        if (!data.Responed)
        {
            ExtraPotentialReward.MarkDefault(_extraPotentials);
        }
        TextExtends.ShowText(ConfirmLabel, Keys + "CONFIRM");
        _cancel = baseContent.GetButton(1, UIEmailContent.ButtonColor.Red);
        if (_cancel != null)
        {
            // The button belongs to the surrounding content and ShowContent can run again, so old
            // listeners go first; otherwise one click would run several handlers.
            _cancel.OnClick.RemoveAllListeners();
            UIShell.Bind(_cancel, OnCancel);
            TextExtends.ShowText(_cancel.GameObject.Children.FirstOrDefault()?.GetComponent<Label>(), Keys + "CANCEL");
        }
        ShowRows();
    }

    public override void OnClickConfirm()
    {
        base.OnClickConfirm();
        ShowRows();
        UIManager.Instance?.RefreshActiveUI();
    }

    public void OnSelect(int index)
    {
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        ExtraPotentialReward.Choose(_extraPotentials, index);
        ShowRows();
    }

    /// <summary>Answers the mail without a reward: none is marked as taken.</summary>
    public void OnCancel()
    {
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        // -1 is no list position, so no entry is chosen. This and the answered flag are set before
        // the change event, so its listeners see the finished answer.
        ExtraPotentialReward.Choose(_extraPotentials, -1);
        _data.Responed = true;
        EMEmail.EmailChangeDelegte?.Invoke();
        // ShowRows handles the decline and row buttons but not the confirm button, so that one is
        // closed here.
        if (_confirm != null)
        {
            _confirm.Interactable = false;
        }
        Utility.SetActive(_confirmShineBG, false);
        ShowRows();
    }

    /// <summary>The reward as applied: the potential in whole points over the five abilities, or the morale.</summary>
    public static string RewardText(EmailData.PlayerExtraPotential entry) => entry.addPotential != 0
        ? string.Format(CultureInfo.InvariantCulture, UIText.GetText(Keys + "ADD_POTENTIAL"), (ExtraPotentialReward.PotentialOf(entry) / 100f).ToString("0.00", CultureInfo.InvariantCulture))
        : string.Format(CultureInfo.InvariantCulture, UIText.GetText(Keys + "ADD_MORALE"), (int)entry.morale);

    /// <summary>
    /// Fills the rows from the entries and can be called repeatedly, since it reuses rows and
    /// replaces their listeners.
    /// </summary>
    private void ShowRows()
    {
        var open = _data is { WaitsForAnswer: true };
        if (_cancel != null)
        {
            _cancel.Interactable = open;
        }
        var game = GameManager.Instance?._gameData;
        // Counts filled rows, while i counts entries. An entry whose member is not in the team is
        // skipped without leaving a gap: with entries 0, 1 and 2 and the member of 1 gone, rows 0
        // and 1 are filled and named "0" and "2".
        var shown = 0;
        for (var i = 0; i < _extraPotentials.Count; i++)
        {
            var entry = _extraPotentials[i];
            if (game?._teamMember.GetValueOrDefault(entry.memberID) is not { } member || Rows.Row(_rowTemplate, shown) is not { } row)
            {
                continue;
            }
            row.Name = i.ToString(CultureInfo.InvariantCulture);
            var item = row.GetComponent<UIEmailContentItemExtraPotentialItem>();
            item?.Show(member, entry);
            item?.Select(entry.seleted);
            if (item?._btnSelect is { } button)
            {
                button.OnClick.RemoveAllListeners();
                button.Interactable = open;
                // The handler needs its own copy, because a for loop shares one i among its
                // lambdas and every click would otherwise pass the final count. It is the entry's
                // position, not the row's.
                var index = i;
                UIShell.Bind(button, () => OnSelect(index));
            }
            shown++;
        }
        // Hides rows left over from a longer list shown before.
        Rows.HideFrom(shown, _rowTemplate);
    }
}
