using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One trade request in full: what the club asks (marked when the player's club cannot give it) and what it gives,
/// with agree and refuse. Only a waiting request is answered, and it is agreed only while every asked item can
/// still be given.
/// </summary>
public sealed class UICommunicationNewTradeDetail : Component
{
    private const float RowHeight = 200f;

    public UIClubIcon? _their;
    public UIClubIcon? _mine;
    public Label? _theirClubText;
    public Label? _timeText;
    public List<GameObject> _items = new();
    public RectTransform? _inContent;
    public RectTransform? _outContent;
    public Button? _btnAgree;
    public Button? _btnRefuse;
    public float _rowHeight = RowHeight;

    [NonSerialized]
    public EMCommunication.CommunicationTrade? _tradeData;

    [NonSerialized]
    public Action? _callback;

    [NonSerialized]
    public UIContentResize? resize;

    private static EMGame Career => UIShell.RunningGame!;

    protected override void OnCreate()
    {
        base.OnCreate();
        resize = GetComponent<UIContentResize>();
        UIShell.Bind(_btnAgree, AgreeTrade);
        UIShell.Bind(_btnRefuse, RefuesTrade);
    }

    public void Show(EMCommunication.CommunicationTrade trade, Action? callback)
    {
        (_tradeData, _callback) = (trade, callback);
        var club = Career.GetClub(trade._club);
        _their?.ShowIcon(club);
        _mine?.ShowIcon(Career.GetPlayerClub());
        if (_theirClubText != null)
        {
            _theirClubText.Text = UIText.GetText("STRINGS.UI.COMMUNICATION.TRADE_GIVEOUT").Replace("{0}", club?._data.name ?? string.Empty, StringComparison.Ordinal);
        }
        if (_timeText != null)
        {
            _timeText.Text = UICommunicationNewTradeItem.ValidityText(trade._time);
        }
        _items.ForEach(row => row.SetActive(false));
        var invalid = false;
        foreach (var item in trade._AIData)
        {
            invalid |= !ShowRow(GetItem(), _outContent, item, true);
        }
        Size(_outContent, trade._AIData.Count);
        foreach (var item in trade._playerData)
        {
            ShowRow(GetItem(), _inContent, item, false);
        }
        Size(_inContent, trade._playerData.Count);
        var waiting = trade._state == EMCommunication.CommunicationTradeState.Waiting;
        if (_btnAgree != null)
        {
            _btnAgree.Interactable = waiting && !invalid;
        }
        if (_btnRefuse != null)
        {
            _btnRefuse.Interactable = waiting;
        }
        resize?.Init();
    }

    /// <summary>Moves both sides' items once; a request that was answered or can no longer be met changes nothing.</summary>
    public void AgreeTrade()
    {
        if (_tradeData is not { _state: EMCommunication.CommunicationTradeState.Waiting } trade)
        {
            return;
        }
        if (!trade.Agree())
        {
            UIShell.Dialog(string.Empty, "STRINGS.UI.COMMUNICATION.TRADE_CANNOT", UIDialogBtnStat.ok, null);
            Show(trade, _callback);
            return;
        }
        _callback?.Invoke();
        UIShell.Dialog(string.Empty, "STRINGS.UI.COMMUNICATION.TRADE_SUCCESS", UIDialogBtnStat.ok, null);
        UIManager.Instance?.RefreshActiveUI();
    }

    public void RefuesTrade()
    {
        if (_tradeData is not { _state: EMCommunication.CommunicationTradeState.Waiting } trade)
        {
            return;
        }
        _callback?.Invoke();
        trade._state = EMCommunication.CommunicationTradeState.Refused;
        UIShell.Dialog(string.Empty, "STRINGS.UI.COMMUNICATION.TRADE_REFUSE", UIDialogBtnStat.ok, null);
        UIManager.Instance?.RefreshActiveUI();
    }

    public GameObject? GetItem()
    {
        if (_items.FirstOrDefault(r => !r.ActiveSelf) is { } free)
        {
            return free;
        }
        if (_items.Count == 0)
        {
            return null;
        }
        var clone = GameObject.Instantiate(_items[0], _items[0].Parent, false);
        clone.Transform.LocalScale = Vector3.One;
        clone.Transform.LocalPosition = Vector3.Zero;
        _items.Add(clone);
        return clone;
    }

    /// <summary>One traded item and who gets it; false when the player's club cannot give an item it is asked for.</summary>
    private static bool ShowRow(GameObject? row, RectTransform? content, EMCommunication.TradeData item, bool isOut)
    {
        var valid = !isOut || item.AffordToPay();
        if (row == null)
        {
            return valid;
        }
        row.SetActive(true);
        if (content != null)
        {
            row.SetParent(content.GameObject, false);
        }
        SetText(row.FindChild("Item")?.GetComponent<Label>(), ItemText(item));
        SetText(row.FindChild("Receiver")?.GetComponent<Label>(), ReceiverText(item));
        Utility.SetActive(row.FindChild("Invalid"), !valid);
        return valid;
    }

    public static string ItemText(EMCommunication.TradeData item) => item.type switch
    {
        CommunicationResourceType.Money => Utility.GetMoneyWithSymbol(item.money, (CurrencyType)GameConst.CurrencyType(), false, false, false),
        CommunicationResourceType.Skill => UIText.GetText(CfgManager.Instance.CfgGetHeroData(item.hero)?.name ?? string.Empty) + " x" + Amount(item.amount),
        _ => UIText.GetText(ResourceKey(item.type)) + " x" + Amount(item.amount),
    };

    private static string ReceiverText(EMCommunication.TradeData item) =>
        item.type is CommunicationResourceType.Exp or CommunicationResourceType.Skill
            ? Career.GetTeamMember(item.member)?._data.nickName ?? string.Empty
            : Career.GetPlayerClub()?._data.name ?? string.Empty;

    private static string ResourceKey(CommunicationResourceType type) => type switch
    {
        CommunicationResourceType.Exp => "STRINGS.UI.COMMUNICATION.EXP",
        CommunicationResourceType.Credit => "STRINGS.UI.COMMUNICATION.CREDIT",
        _ => "STRINGS.UI.COMMUNICATION.CUPPOINT",
    };

    private static string Amount(float amount) => ((int)amount).ToString(CultureInfo.InvariantCulture);

    private void Size(RectTransform? content, int rows)
    {
        if (content != null)
        {
            content.SizeDelta = new Vector2(content.SizeDelta.X, _rowHeight * rows);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
