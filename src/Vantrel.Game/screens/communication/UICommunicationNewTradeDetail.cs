/*
 * Draws both sides of a trade request and carries out the player's answer. Show takes rows from
 * one pool, _items, for both lists, and enables the agree button only for a waiting request whose
 * asked items can all be given. AgreeTrade and RefuesTrade check the state again, call the owner's
 * callback, show a dialog and refresh the active UI. The trade and callback kept by Show are what
 * both answers work on, so Show has to run first.
 */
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
    public List<UIEmailContentTradeRequestItem> _items = new();
    public RectTransform? _inContent;
    public RectTransform? _outContent;
    public Button? _btnAgree;
    public Button? _btnRefuse;
    public float _rowHeight = RowHeight;
    public UITeamTacticLineupSelect? _lineupSelect;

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
        // Hiding the rows returns them to the pool, as GetItem takes an inactive row to be free.
        // Without this, each Show would clone more rows and leave the old ones in the lists.
        _items.ForEach(row => row.GameObject.SetActive(false));
        _lineupSelect?.SetShown(false);
        var invalid = false;
        foreach (var item in trade._AIData)
        {
            // The |= always evaluates its right side, so the remaining rows are still drawn after
            // one item has failed. When no row can be had, the item itself is asked whether it can
            // be paid.
            invalid |= ShowRow(GetItem(), _outContent, trade, item, true)?.Invalid ?? !item.AffordToPay();
        }
        Size(_outContent, trade._AIData.Count);
        foreach (var item in trade._playerData)
        {
            ShowRow(GetItem(), _inContent, trade, item, false);
        }
        Size(_inContent, trade._playerData.Count);
        var waiting = trade._state == EMCommunication.CommunicationTradeState.Waiting;
        if (_btnAgree != null)
        {
            // Refusing needs only a waiting request; agreeing also needs each asked item to be
            // affordable.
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
        // Guards against a second answer: once the state has left Waiting, nothing is moved and no
        // callback runs.
        if (_tradeData is not { _state: EMCommunication.CommunicationTradeState.Waiting } trade)
        {
            return;
        }
        if (!trade.Agree())
        {
            UIShell.Dialog(string.Empty, "STRINGS.UI.COMMUNICATION.TRADE_CANNOT", UIDialogBtnStat.ok, null);
            // Draws the request again with the same callback, so the rows and the agree button
            // follow what can be given now. The callback is not run, so the owner does not take
            // the request as answered.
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

    /// <summary>
    /// Gives the first hidden row, or a clone of the first row when all are in use; null only when
    /// the pool is empty. The caller must activate the row before asking for the next one, or it
    /// would get the same row twice.
    /// </summary>
    public UIEmailContentTradeRequestItem? GetItem()
    {
        if (_items.FirstOrDefault(r => !r.GameObject.ActiveSelf) is { } free)
        {
            return free;
        }
        if (_items.Count == 0)
        {
            return null;
        }
        var first = _items[0].GameObject;
        var clone = GameObject.Instantiate(first, first.Parent, false);
        clone.Transform.LocalScale = Vector3.One;
        clone.Transform.LocalPosition = Vector3.Zero;
        var row = clone.GetComponent<UIEmailContentTradeRequestItem>()!;
        _items.Add(row);
        return row;
    }

    /// <summary>One traded item in its list; the rows share the panel's member picker, drawn above them all.</summary>
    private UIEmailContentTradeRequestItem? ShowRow(UIEmailContentTradeRequestItem? row, RectTransform? content, EMCommunication.CommunicationTrade trade,
        EMCommunication.TradeData item, bool isOut)
    {
        if (row == null)
        {
            return null;
        }
        row.GameObject.SetActive(true);
        if (content != null)
        {
            // A pooled row may last have stood in the other list, so it is moved on each use.
            row.GameObject.SetParent(content.GameObject, false);
        }
        (row._lineupSelect, row._lineupSelectParent) = (_lineupSelect, Transform as RectTransform);
        row.Show(trade, item, isOut);
        return row;
    }

    private void Size(RectTransform? content, int rows)
    {
        if (content != null)
        {
            // Keeps the width and sets the height by row count: 3 rows at the default 200 give
            // 600, and no rows give 0.
            content.SizeDelta = new Vector2(content.SizeDelta.X, _rowHeight * rows);
        }
    }
}
