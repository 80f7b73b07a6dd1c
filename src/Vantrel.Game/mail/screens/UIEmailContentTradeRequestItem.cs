using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One traded item of a trade request: what it is, the AI club, the direction, and who gives or receives it on the
/// player's side. An item the player's club cannot give is marked; the member receiving incoming experience or
/// understanding of a waiting request can be changed with the member picker.
/// </summary>
public sealed class UIEmailContentTradeRequestItem : Component
{
    public const float IncomingTurn = 180f;

    public UIClubIcon? _theirClub;
    public UIClubIcon? _myClub;
    public UITeamMemberItemBaseinfo? _myMember;
    public GameObject? _detailMoney;
    public GameObject? _detailExp;
    public GameObject? _detailCredit;
    public GameObject? _detailCupPoints;
    public GameObject? _detailHero;
    public GameObject? _invalid;
    public RectTransform? _arrow;
    public GameObject? _btnChange;
    public RectTransform? _lineupSelectParent;
    public UITeamTacticLineupSelect? _lineupSelect;

    [NonSerialized]
    public EMCommunication.CommunicationTrade? _trade;

    [NonSerialized]
    public EMCommunication.TradeData? _data;

    [NonSerialized]
    public bool _isOut;

    private static EMGame Career => UIShell.RunningGame!;

    /// <summary>Whether the cannot-afford mark is shown.</summary>
    public bool Invalid => _invalid != null && _invalid.ActiveSelf;

    /// <summary>The member picker's transform.</summary>
    public RectTransform? PlayerSelectTrans => _lineupSelect?.Transform as RectTransform;

    protected override void OnCreate() => UIShell.Bind(_btnChange?.GetComponent<Button>(), OnChangeClick);

    public void Show(EMCommunication.CommunicationTrade trade, EMCommunication.TradeData data, bool isOut)
    {
        (_trade, _data, _isOut) = (trade, data, isOut);
        _theirClub?.ShowIcon(Career.GetClub(trade._club));
        foreach (var detail in new[] { _detailMoney, _detailExp, _detailCredit, _detailCupPoints, _detailHero })
        {
            Utility.SetActive(detail, false);
        }
        if (_arrow != null)
        {
            _arrow.LocalRotation = isOut ? 0f : IncomingTurn;
        }
        Utility.SetActive(_invalid, isOut && !data.AffordToPay());
        var changeable = !isOut && trade._state == EMCommunication.CommunicationTradeState.Waiting
            && data.type is CommunicationResourceType.Exp or CommunicationResourceType.Skill;
        Utility.SetActive(_btnChange, changeable);
        ShowWhat(data);
        ShowWho(data);
    }

    /// <summary>Opens the member picker under the change button, drawn above the other rows.</summary>
    public void OnChangeClick()
    {
        if (_lineupSelect == null || PlayerSelectTrans is not { } picker || _btnChange == null || _data == null || Career.GetPlayerTeam() is not { } team)
        {
            return;
        }
        picker.SetParent(_btnChange.Transform, keepWorldPose: false);
        (picker.LocalPosition, picker.AnchoredPosition, picker.LocalScale) = (Vector3.Zero, Vector2.Zero, Vector3.One);
        _lineupSelect.SetShown(true);
        var members = team.GetAllTeamMember();
        var index = _data.member > 0 ? members.FindIndex(m => m._data.id == _data.member) : -1;
        _lineupSelect.Show(index, members, false);
        if (_lineupSelectParent != null)
        {
            picker.SetParent(_lineupSelectParent, keepWorldPose: true);
            picker.SetAsLastSibling();
            KeepInside(picker, _lineupSelectParent);
        }
        _lineupSelect.OnSelectChanged.RemoveAllListeners();
        _lineupSelect.OnSelectChanged.AddListener(OnLineupSelected);
    }

    /// <summary>A list running past the bottom of its parent is lifted until it ends there.</summary>
    private static void KeepInside(RectTransform picker, RectTransform parent)
    {
        var (outer, inner) = (parent.ScreenRect, picker.ScreenRect);
        if (inner.Y >= outer.Y || parent.Height <= 0f)
        {
            return;
        }
        var unitsPerPoint = parent.Height / outer.Height;
        picker.AnchoredPosition += new Vector2(0f, (outer.Y - inner.Y) * unitsPerPoint);
    }

    /// <summary>The picked member receives the item; the choice is written into the request at once.</summary>
    public void OnLineupSelected(int playerIndex)
    {
        var members = Career.GetPlayerTeam()?.GetAllTeamMember();
        if (members == null || playerIndex < 0 || playerIndex >= members.Count || _trade == null || _data == null)
        {
            return;
        }
        _data.member = members[playerIndex]._data.id;
        Show(_trade, _data, _isOut);
        _lineupSelect?.Show(playerIndex, members, false);
        _lineupSelect?.SetShown(false);
    }

    private void ShowWhat(EMCommunication.TradeData data)
    {
        switch (data.type)
        {
            case CommunicationResourceType.Money:
                ShowDetail(_detailMoney, MemberPayment.Money(data.money));
                break;
            case CommunicationResourceType.Exp:
                ShowDetail(_detailExp, Count(data.amount));
                break;
            case CommunicationResourceType.Credit:
                ShowDetail(_detailCredit, Count(data.amount));
                break;
            case CommunicationResourceType.CupPoint:
                ShowDetail(_detailCupPoints, Count(data.amount));
                break;
            case CommunicationResourceType.Skill when _detailHero?.GetComponent<UIHeroUnderstandItem>() is { } hero:
                _detailHero.SetActive(true);
                hero.Show(data.hero.ToString(CultureInfo.InvariantCulture));
                hero.ShowNumber((int)data.amount);
                break;
        }
    }

    /// <summary>Money, credit and cup points go to or come from the club; experience, understanding and additions to a member.</summary>
    private void ShowWho(EMCommunication.TradeData data)
    {
        var byClub = data.type is CommunicationResourceType.Money or CommunicationResourceType.Credit or CommunicationResourceType.CupPoint;
        Utility.SetActive(_myClub?.GameObject, byClub);
        if (byClub)
        {
            _myClub?.ShowIcon(Career.GetPlayerClub());
        }
        var member = !byClub && data.member > 0 ? Career.GetTeamMember(data.member) : null;
        Utility.SetActive(_myMember?.GameObject, member != null);
        if (member != null)
        {
            _myMember?.Show(member);
        }
    }

    private static void ShowDetail(GameObject? detail, string text)
    {
        if (detail == null)
        {
            return;
        }
        detail.SetActive(true);
        MailViewRows.SetText(detail, "Text", text);
    }

    private static string Count(float amount) => "x" + amount.ToString(CultureInfo.InvariantCulture);
}
