/*
 * Shows one trade request and links its answer to the mail it may have come from. Open takes the
 * trade and the optional mail, marks the trade as read and hands it to the detail panel together
 * with OnTradeChange. The panel calls that back when the player agrees or refuses, which marks the
 * mail as answered and closes the screen.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A club's trade request on its own screen, from the inbox or its mail; answering it answers the mail.</summary>
public sealed class UICommunicationNewTrade : UIBase
{
    public const string MissingTrade = "EMCommunication.CommunicationTrade data missing";

    public RectTransform? _scrollContent;
    public UICommunicationNewTradeDetail? _tradeDetail;
    public Button? _btnCancel;

    [NonSerialized]
    public EMCommunication.CommunicationTrade? _tradeData;

    [NonSerialized]
    public EmailData? _emailData;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnCancel, Close);
    }

    /// <summary>Arguments: [trade, mail or none].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Cleared first, so that missing or wrong arguments end in the logged error and not in the
        // trade of an earlier opening.
        _tradeData = null;
        if (argument is { Count: > 0 })
        {
            _tradeData = argument[0] as EMCommunication.CommunicationTrade;
            _emailData = argument.Count > 1 ? argument[1] as EmailData : null;
        }
        if (_tradeData == null)
        {
            EngineLog.Error(MissingTrade);
            return;
        }
        // Only the first opening changes the flag, so the main screen's unread count is refreshed
        // just then.
        if (!_tradeData._beRead)
        {
            _tradeData._beRead = true;
            UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.UpdateUnreadCount();
        }
        if (_scrollContent != null)
        {
            _scrollContent.AnchoredPosition = Vector2.Zero;
        }
        _tradeDetail?.Show(_tradeData, OnTradeChange);
    }

    public override void Reopen()
    {
        base.Reopen();
        if (_tradeData != null)
        {
            _tradeDetail?.Show(_tradeData, OnTradeChange);
        }
    }

    public void OnTradeChange()
    {
        if (_emailData != null)
        {
            // Set before the event is raised, so its listeners already find the mail answered.
            _emailData.Responed = true;
            EMEmail.EmailChangeDelegte?.Invoke();
        }
        Close();
    }

    public void Close() => UIShell.HideStack(UIModelName.CommunicationNewTrade);
}
