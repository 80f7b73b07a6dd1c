/*
 * Draws a match result mail from one payload and one money rate, and draws it again when an advert
 * changes the rate. ShowContent lets the base store the mail and set up the confirm button, then
 * casts the payload: a match result goes on to Show, anything else to ShowOtherPayload. Show
 * passes the same rate to the fee rows, the member rows and the credit, so they agree. A watched
 * advert returns through clickAdsCB, which settles the mail with the store before calling Show
 * again. Rows are kept and reused, so a pass hides those beyond the ones it filled.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A match result: the money of the match, the fans each member won, the result and the club credit, all of
/// which reach the club only when the mail is confirmed; an advert instead of the plain confirmation doubles the
/// positive money and the credit and grants the match's hero understanding again.
/// </summary>
public sealed partial class UIEmailContentGameResult : UIEmailContentItem
{
    public const string DoubleKey = "STRINGS.ADS.DOUBLE";
    public const string DoubleTipKey = "STRINGS.ADS.DOUBLETIP";
    public const string DoubledKey = "STRINGS.ADS.DOUBLED";
    public const string UndoubledKey = "STRINGS.ADS.UNDOUBLED";
    public const string TotalKey = "STRINGS.UI.BUSINESS.TOTAL";
    public const string AudienceKey = "STRINGS.UI.BUSINESS.INFLUENCE_AUDIENCE";
    public const string OtherPayloadKey = "STRINGS.UI.EMAIL.WRONGPAYLOAD";

    /// <summary>
    /// Channels run from 0 to 1, so byte values are divided by 255: 229 becomes about 0.9.
    /// </summary>
    private static readonly Color FansLost = new(229f / 255f, 86f / 255f, 87f / 255f);
    private static readonly Color FansWon = new(167f / 255f, 236f / 255f, 104f / 255f);

    public Label? _des;
    public Label? _credit;
    public UIClubPlayerFee? _feeRow;
    public UIClubPlayerFee? _totalItem;
    public GameObject? _fanRow;
    public float _rowHeight = 26f;

    [NonSerialized]
    public EmailData.MatchResultData? _resultData;

    [NonSerialized]
    public Button? _btnAds;

    /// <summary>
    /// The total as ShowFee last drew it, with the rate already applied; multiplying it by the rate
    /// again would count the advert twice.
    /// </summary>
    [NonSerialized]
    public long _playerFee;

    private MailViewRows? _uiClubPlayerFees;
    private MailViewRows? _fanObj;

    /// <summary>
    /// Built on first use, when _rowHeight is handed over by value; changing _rowHeight afterwards
    /// does not pass the new height to the existing rows object.
    /// </summary>
    private MailViewRows FeeRows => _uiClubPlayerFees ??= new MailViewRows(_rowHeight);

    private MailViewRows FanRows => _fanObj ??= new MailViewRows(_rowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        // Must come first: it sets _data and _baseContent, which Show reads to choose and place
        // the tip.
        base.ShowContent(baseContent, data);
        // The cast yields null both for a missing payload and for one of another type, so a single
        // check covers the two.
        _resultData = data.data as EmailData.MatchResultData;
        if (_resultData == null)
        {
            EngineLog.Error("Match result mail \"" + data.title + "\" carries no match result.");
            ShowOtherPayload();
            return;
        }
        _btnAds = MailAdvert.AdvertButton(baseContent, DoubleKey, OnClickAds, data.WaitsForAnswer);
        Show(MatchResultMoney.ShownRate(data, _resultData));
    }

    /// <summary>
    /// The base's automatic confirmation calls this override too, so the advert button is switched
    /// off whether the player or the setting confirmed the mail.
    /// </summary>
    public override void OnClickConfirm()
    {
        base.OnClickConfirm();
        DisableAds();
    }

    public void OnClickAds() => MailAdvert.Offer(DoubleKey, DoubleTipKey, clickAdsCB);

    /// <summary>A watched advert: the mail is confirmed doubled, once, and shown again at the doubled rate.</summary>
    public void clickAdsCB()
    {
        if (_data == null || _resultData == null || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        // The doubled confirmation has to precede the base call. The base asks the store for a
        // plain confirmation, and the store applies a mail once, so the first of the two decides
        // the amounts.
        game._emailManager.ConfirmDoubled(_data);
        base.OnClickConfirm();
        DisableAds();
        // Drawn after the mail counts as answered, so the tip switches from the offer to the
        // outcome and the rate is asked for afresh.
        Show(MatchResultMoney.ShownRate(_data, _resultData));
    }

    private void DisableAds()
    {
        if (_btnAds != null)
        {
            _btnAds.Interactable = false;
        }
    }

    /// <summary>
    /// Redraws everything that depends on the match; a payload without a match or a result leaves
    /// the view as it stands. Callers set _resultData beforehand, because ShowFee uses it without
    /// checking.
    /// </summary>
    private void Show(int rate)
    {
        var match = _resultData?._gameResult._match;
        var result = match?.result;
        if (_resultData == null || match == null || result == null)
        {
            return;
        }
        if (_data != null)
        {
            // Three cases: an unanswered mail offers the doubling, an answered one at rate 2 says
            // it was doubled, and an answered one at rate 1 says it was not.
            MailAdvert.ShowTip(_baseContent, !_data.Responed ? DoubleTipKey : rate > 1 ? DoubledKey : UndoubledKey);
        }
        ShowFee(rate);
        var game = GameManager.Instance?._gameData;
        // Players are matched to members by id, and those without a member are dropped here, so
        // the rows below can rely on a member being present. With no running game the list is
        // empty.
        var played = result.GetTotalTeam1Player()
            .Select(p => (Person: p, Member: game?._teamMember.GetValueOrDefault(p.teamMemberId)))
            .Where(p => p.Member != null).Select(p => (p.Person, p.Member!)).ToList();
        ShowFans(played);
        ShowMatchResult(match);
        ShowStat(result);
        ShowMemberRows(played, rate);
        var won = result.scroe[0] > result.scroe[1];
        if (_des != null)
        {
            var score = result.scroe[0].ToString(CultureInfo.InvariantCulture) + "-" + result.scroe[1].ToString(CultureInfo.InvariantCulture);
            _des.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(won ? "STRINGS.UI.EMAIL.GAMEEND.GAMERESULTWIN" : "STRINGS.UI.EMAIL.GAMEEND.GAMERESULTDEFEATED"),
                score, match.Club2?._data.name ?? "");
        }
        if (_credit != null)
        {
            // The credit the club won, as the top bar counts it: one a game, twice with the advert.
            var credit = rate * result.history.Count;
            // A history of 3 games gives "+3" at rate 1 and "+6" at rate 2; an empty history gives
            // "0" without a sign.
            _credit.Text = (credit > 0 ? "+" : "") + credit.ToString(CultureInfo.InvariantCulture);
            _credit.Color = rate == 1 ? Color.White : FansWon;
        }
    }

    /// <summary>One row per non-zero amount, positive amounts at the rate, then the total of what is or was booked.</summary>
    private void ShowFee(int rate)
    {
        // Zero amounts are removed before numbering, so the row index runs without gaps and the
        // count also tells where the total belongs.
        var lines = MatchResultMoney.Lines(_resultData!).Where(l => l.Amount != 0).ToList();
        for (var i = 0; i < lines.Count; i++)
        {
            var row = FeeRows.Row(_feeRow?.GameObject, i)?.GetComponent<UIClubPlayerFee>();
            row?.Show(UIText.GetText(lines[i].Title), MatchResultMoney.Scaled(lines[i].Amount, rate));
        }
        // An earlier mail may have filled more rows; without this its surplus lines would stay
        // visible under the new ones.
        FeeRows.HideFrom(lines.Count);
        _playerFee = MatchResultMoney.Total(_resultData!, rate);
        if (_totalItem?.Transform is RectTransform total && _feeRow != null)
        {
            // The total is not one of the counted rows, so it is moved by hand to the place after
            // the last line.
            total.AnchoredPosition = FeeRows.Below(_feeRow.GameObject, lines.Count);
            _totalItem.GameObject.SetActive(true);
            _totalItem.Show(UIText.GetText(TotalKey), _playerFee);
        }
    }

    private void ShowFans(List<(EMMatch.DMatchResultPerson Person, EMTeamMember Member)> played)
    {
        var shown = 0;
        foreach (var (person, member) in played)
        {
            // The counter advances only when a row was obtained, so a failed one leaves no gap and
            // HideFrom starts right after the last filled row.
            if (FanRows.Row(_fanRow, shown) is not { } row)
            {
                continue;
            }
            if (row.FindChild("name")?.GetComponent<RichTextLabel>() is { } name)
            {
                name.Text = UIRichTextSelector.Link(UIRichTextSelector.MemberKind, member._data.id, member._data.nickName);
            }
            ShowFansValue(row, person);
            shown++;
        }
        FanRows.HideFrom(shown);
    }

    /// <summary>
    /// The media extra is added to gains alone. With AddFans 120 and an extra of 30 the text is
    /// "+150 (30)"; with AddFans -5 it is "-5" in the loss colour, and the extra is not shown.
    /// </summary>
    private static void ShowFansValue(GameObject row, EMMatch.DMatchResultPerson person)
    {
        var value = row.FindChild("Value")?.GetComponent<Label>();
        if (value == null)
        {
            return;
        }
        var extra = person.addFans_MediaImpression;
        var hint = value.GameObject.GetComponent<UIHintCustom>();
        if (person.AddFans < 1)
        {
            // No change is no loss: only fans lost are marked as lost.
            value.Text = person.AddFans.ToString(CultureInfo.InvariantCulture);
            value.Color = person.AddFans < 0 ? FansLost : Color.White;
        }
        else
        {
            value.Text = "+" + (person.AddFans + extra).ToString(CultureInfo.InvariantCulture)
                + (extra > 0 ? " (" + extra.ToString(CultureInfo.InvariantCulture) + ")" : "");
            value.Color = FansWon;
            if (extra > 0)
            {
                // The hint component is added the first time a row needs one and then stays on
                // that row.
                hint ??= value.GameObject.AddComponent<UIHintCustom>();
            }
        }
        if (hint != null)
        {
            // A reused row may still hold the hint of another person, so the content is emptied
            // whenever no extra is shown.
            hint._content = person.AddFans >= 1 && extra > 0 ? TextJoin.Aside(UIText.GetText(AudienceKey), extra.ToString(CultureInfo.InvariantCulture)) : string.Empty;
        }
    }

    /// <summary>
    /// Clears what an earlier match result may have left in this view, so that its figures are not
    /// read as belonging to the current mail.
    /// </summary>
    private void ShowOtherPayload()
    {
        FeeRows.HideFrom(0);
        FanRows.HideFrom(0);
        ShowMemberRows(new List<(EMMatch.DMatchResultPerson, EMTeamMember)>(), 1);
        Utility.SetActive(_matchResults?.GameObject, false);
        Utility.SetActive(_stat?.GameObject, false);
        Utility.SetActive(_noGames, false);
        Utility.SetActive(_totalItem?.GameObject, false);
        if (_des != null)
        {
            _des.Text = UIText.GetText(OtherPayloadKey);
        }
        if (_credit != null)
        {
            _credit.Text = "";
        }
    }
}
