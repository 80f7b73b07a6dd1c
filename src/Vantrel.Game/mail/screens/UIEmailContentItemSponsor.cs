/*
 * Shows sponsor offers as cards and writes the player's choice into the mail's payload.
 * ShowContent derives _sponsorSelected and _selectedIndex from the offers' selected flags,
 * ShowCard stores each offer's index in its card's Name, and OnClickItem reads that Name back as
 * the new choice. A click only moves the frame; OnClickConfirm sets the flag, runs the base
 * confirmation and calls ShowContent again, so a mail just signed and one reopened later get their
 * read-only look by the same path.
 */
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The league sponsor offers, up to six cards in two rows: the first card is chosen until another is clicked, and
/// confirming signs the chosen one and books its first money once. A signed mail shows read-only with its card marked.
/// </summary>
public sealed class UIEmailContentItemSponsor : UIEmailContentItem
{
    public const string SelectDescKey = "STRINGS.UI.EMAIL.SPONSOR.SPONSORSELECTDESC";
    public const string NewContractKey = "STRINGS.UI.EMAIL.SPONSOR.NEWCONTRACT";
    private const int CardsPerRow = 3;
    private const string SignedMark = "select";

    public Label? _description;
    public GameObject? _contractItem1;
    public GameObject? _contractItem2;

    [NonSerialized]
    public List<EmailData.SponsorData> _contracts = new();

    [NonSerialized]
    public bool _sponsorSelected;

    /// <summary>
    /// Index into _contracts, or -1 when the clicked card's name is not a number.
    /// </summary>
    [NonSerialized]
    public int _selectedIndex;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _selectedIndex = 0;
        // Cards beyond the number of offers are not touched below, so all are hidden first or they
        // would still show an earlier mail's offers.
        foreach (var card in Cards())
        {
            card.SetActive(false);
        }
        if (data.data is not EmailData.SponsorOffers offers)
        {
            EngineLog.Error("League sponsor mail \"" + data.title + "\" carries no offers.");
            // Emptying the list makes the range test in OnClickConfirm fail, so no offer of an
            // earlier mail can be marked from here.
            _contracts = new List<EmailData.SponsorData>();
            SetDescription(UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            Utility.SetActive(_contractItem2, false);
            return;
        }
        _contracts = offers._offers;
        // FindIndex gives -1 when no offer is signed, which means unsigned with card 0
        // preselected; a result of 2 means signed with card 2 marked. Both fields must be set
        // before ShowCard, which reads them.
        var signed = _contracts.FindIndex(o => o.selected);
        _sponsorSelected = signed >= 0;
        _selectedIndex = Math.Max(signed, 0);
        var cards = Cards();
        for (var i = 0; i < _contracts.Count && i < cards.Count; i++)
        {
            ShowCard(cards[i], i);
        }
        // The second row appears from the fourth offer on: 3 offers hide it, 4 show it.
        Utility.SetActive(_contractItem2, _contracts.Count > CardsPerRow);
        SetDescription(_sponsorSelected ? SignedText(_contracts[signed]) : UIText.GetText(SelectDescKey));
    }

    public void OnClickItem(GameObject card)
    {
        // An unreadable name gives -1, which frames no card and makes OnClickConfirm mark no
        // offer.
        _selectedIndex = int.TryParse(card.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1;
        if (_sponsorSelected)
        {
            return;
        }
        var cards = Cards();
        for (var i = 0; i < _contracts.Count && i < cards.Count; i++)
        {
            Utility.SetActive(cards[i].GetComponent<UIEmailContentItemSponsorItem>()?._signedContractKuang, i == _selectedIndex);
        }
    }

    /// <summary>Signs the chosen offer: it is marked in the mail first, so the store signs that one and books its money once.</summary>
    public override void OnClickConfirm()
    {
        // An offer is marked only while the mail waits, none is signed and the index lies in the
        // list, so confirming again cannot mark a second one.
        if (_data is { WaitsForAnswer: true } && !_sponsorSelected && _selectedIndex >= 0 && _selectedIndex < _contracts.Count)
        {
            _contracts[_selectedIndex].selected = true;
        }
        base.OnClickConfirm();
        if (_baseContent != null && _data != null)
        {
            // Reads the result back from the mail: a marked offer locks the cards and switches the
            // description to the contract text. If none was marked, the choice returns to the
            // first card.
            ShowContent(_baseContent, _data);
        }
    }

    /// <summary>
    /// The frame and the signed mark exclude each other: before signing the chosen card has the
    /// frame, afterwards the signed card has the mark and its first child.
    /// </summary>
    private void ShowCard(GameObject card, int index)
    {
        var mark = card.FindChild(SignedMark);
        Utility.SetActive(mark, _sponsorSelected && index == _selectedIndex);
        Utility.SetActive(mark?.Children.FirstOrDefault(), _sponsorSelected && index == _selectedIndex);
        card.SetActive(true);
        card.Name = index.ToString(CultureInfo.InvariantCulture);
        var item = card.GetComponent<UIEmailContentItemSponsorItem>();
        Utility.SetActive(item?._signedContractKuang, !_sponsorSelected && index == _selectedIndex);
        if (card.GetComponent<Button>() is { } button)
        {
            // Cards are reused on each ShowContent, so the old listener must go or one click would
            // be handled several times. A signed mail gets no new one.
            button.OnClick.RemoveAllListeners();
            button.Interactable = !_sponsorSelected;
            if (!_sponsorSelected)
            {
                UIShell.Bind(button, () => OnClickItem(card));
            }
        }
        item?.Show(_contracts[index]);
    }

    /// <summary>
    /// The order of this list ties cards to offers: with full rows, the first holds offers 0 to 2
    /// and the second 3 to 5. A missing row adds no cards, and offers without a card are not shown.
    /// </summary>
    private List<GameObject> Cards() =>
        (_contractItem1?.Children ?? []).Take(CardsPerRow).Concat((_contractItem2?.Children ?? []).Take(CardsPerRow)).ToList();

    private static string SignedText(EmailData.SponsorData offer)
    {
        var contract = SponsorMail.Contract(offer.level, offer.id);
        // Without a running game the amount is shown as 0.
        var money = UIShell.RunningGame?._sponsorManager.OfferMoney(offer) ?? 0;
        return string.Format(CultureInfo.InvariantCulture, UIText.GetText(NewContractKey), SponsorMail.Name(contract == null ? null : SponsorMail.Sponsor(contract)),
            MemberPayment.Money(money, withSign: true));
    }

    private void SetDescription(string text)
    {
        if (_description != null)
        {
            _description.Text = text;
        }
    }
}
