/*
 * Fills the inbox's two tabs, trades and camps, from the running game's communication data.
 * OnCreate sets up the trade scroll list and the tabs; Open and Reopen both go through Show, which
 * rebuilds everything, so an answer given on a screen above is seen on return. Trades are drawn by
 * the scroll list through a callback that reads _tradeData, while camps use the pooled rows in
 * _trainItems, shared by the running and the waiting list.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The club's inbox of other clubs' approaches: the waiting trade requests, the running camps and the camp offers,
/// newest first; its Clubs button leads to the club relations screen.
/// </summary>
public sealed class UICommunicationNew : UIBase
{
    // Two fixed children (title, empty mark) stand before the running rows and two more before the waiting rows.
    private const int RunningOffset = 2;
    /// <summary>
    /// Added to the number of running rows as well: with 3 running camps, those take sibling places
    /// 2 to 4, the waiting title and empty mark 5 and 6, and the first waiting row 3 + 0 + 4 = 7.
    /// </summary>
    private const int WaitingOffset = 4;

    public RectTransform? _tradePanel;
    public RectTransform? _trainPanel;
    public UIScrollView2? _scrollTrade;
    public UIContentResize? _resizeTrain;
    public List<UICommunicationNewTrainItem> _trainItems = new();
    public GameObject? _tradeEmpty;
    public GameObject? _trainDoingEmpty;
    public GameObject? _trainWaitingEmpty;
    public Button? _clubsButton;

    [NonSerialized]
    public UICenter? _center;

    /// <summary>
    /// Must be replaced before the scroll list is reloaded, since the row callback reads its trades
    /// from here by index.
    /// </summary>
    [NonSerialized]
    public List<EMCommunication.CommunicationTrade> _tradeData = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        _scrollTrade?.Init(OnTradeScrollUpdate);
        _center = UIWindowFrame.CreateCenter(this, "STRINGS.UI.COMMUNICATION.COMMUNICATION", BtnClose);
        if (_center != null && _tradePanel != null && _trainPanel != null)
        {
            _center._tabsName = ["STRINGS.UI.COMMUNICATION.TRADE", "STRINGS.UI.COMMUNICATION.TRAIN"];
            _center._tabsView = [_tradePanel, _trainPanel];
            _center.ShowTime(false);
            _center.ShowView(0);
        }
        UIShell.Bind(_clubsButton, OpenClubs);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        Show();
    }

    public override void Reopen()
    {
        base.Reopen();
        Show();
    }

    public bool OnTradeScrollUpdate(bool init, int index, GameObject row) => UICommunicationNewTradeItem.FillRow(init, index, row, _tradeData);

    /// <summary>
    /// Adds one row to the pool by cloning the first, so the pool must hold at least one row; Show
    /// returns early when it is empty.
    /// </summary>
    public UICommunicationNewTrainItem GetTrainItem()
    {
        var first = _trainItems[0];
        var clone = GameObject.Instantiate(first.GameObject, first.GameObject.Parent, false);
        clone.Transform.LocalScale = Vector3.One;
        clone.Transform.LocalPosition = Vector3.Zero;
        var item = clone.GetComponent<UICommunicationNewTrainItem>()!;
        _trainItems.Add(item);
        return item;
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.CommunicationNew);

    /// <summary>Nothing opens the club relations screen but this inbox.</summary>
    public void OpenClubs() => UIShell.ShowStack(UIModelName.ClubCommunication);

    public void OnClickTrade()
    {
    }

    public void OnClickTrain()
    {
    }

    private void Show()
    {
        var communication = UIShell.RunningGame!.Communication;
        _tradeData = UICommunicationNewTradeItem.Waiting(communication);
        _scrollTrade?.Reload(_tradeData.Count);
        Utility.SetActive(_tradeEmpty, _tradeData.Count == 0);
        var newest = Enumerable.Reverse(communication._trains).ToList();
        var running = newest.Where(t => t._state == EMCommunication.CommunicationTrainState.Doing).ToList();
        var waiting = newest.Where(t => t._state == EMCommunication.CommunicationTrainState.Waiting).ToList();
        Utility.SetActive(_trainDoingEmpty, running.Count == 0);
        Utility.SetActive(_trainWaitingEmpty, waiting.Count == 0);
        if (_trainItems.Count == 0)
        {
            return;
        }
        // Running camps take the pool's first rows and waiting ones the rows after them, so a row
        // can change its kind from one Show to the next and is placed anew each time.
        for (var a = 0; a < running.Count; a++)
        {
            var row = Row(a);
            row.GameObject.SetSiblingIndex(a + RunningOffset);
            row.GameObject.SetActive(true);
            row.Show(running[a]);
        }
        for (var j = 0; j < waiting.Count; j++)
        {
            var row = Row(running.Count + j);
            row.GameObject.SetSiblingIndex(running.Count + j + WaitingOffset);
            row.GameObject.SetActive(true);
            row.Show(waiting[j]);
            row.ShowRed(!waiting[j]._beRead);
        }
        // Rows left over from a longer list are hidden, not destroyed, and serve again when the
        // lists grow.
        for (var k = running.Count + waiting.Count; k < _trainItems.Count; k++)
        {
            _trainItems[k].GameObject.SetActive(false);
        }
        // Comes last, when the rows in use are placed and the spare ones hidden.
        _resizeTrain?.Init();
    }

    private UICommunicationNewTrainItem Row(int index) => index < _trainItems.Count ? _trainItems[index] : GetTrainItem();
}
