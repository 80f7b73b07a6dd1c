/*
 * Switches between the hub's tabs and fills the one shown. Each toggle's listener passes its type
 * to ChangeBusinessType, which updates curType and calls show; show hides the main panels, then
 * runs the branch for curType. The three activity branches go through ShowActivity, so one
 * sub-panel is visible at a time. OnCreate attaches the listeners and the trade scroll callback,
 * which the later fills rely on. Trade and train data come from the running game's Communication,
 * read anew on each fill.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The business hub: the activity tab (sponsors, other clubs' training exchanges and trade requests), the peripheral
/// products tab and the publicity tab. Every opening starts on the sponsors; a refresh refills the tab shown.
/// </summary>
public sealed class UIBusiness : UIBase
{
    public enum BusinessType
    {
        Sponser = 0,
        Train = 1,
        Trade = 2,
        Peripheral = 3,
        Publicity = 4,
        /// <summary>
        /// Not a tab: the activity toggle passes it to ask for whichever sub-tab is on.
        /// </summary>
        Max = 5,
    }

    public Button? _btnClose;
    public Toggle? _activityToggle;
    public Toggle? _SponserToggle;
    public Toggle? _trainToggle;
    public Toggle? _tradeToggle;
    public Toggle? _peripheralToggle;
    public Toggle? _publicityToggle;
    public GameObject? _activityPanel;
    public UITeamSponsers? _sponser;
    public GameObject? _tradePanel;
    public UIScrollView2? _scrollTrade;
    public GameObject? _tradeEmpty;
    public GameObject? _trainPanel;
    /// <summary>
    /// Holds the rows in display order, running camps first. Entry 0 is the template for copies, so
    /// with an empty list no row can be made.
    /// </summary>
    public List<UICommunicationNewTrainItem> _trainItems = new();
    public GameObject? _trainDoingEmpty;
    public GameObject? _trainWaitingEmpty;
    public GameObject? DoingContent;
    public GameObject? ReadyContent;
    public UIBusinessPeripheral? _peripheral;
    public UIBusinessPublicity? _publicity;

    [NonSerialized]
    public BusinessType curType;

    [NonSerialized]
    public List<EMCommunication.CommunicationTrade> _tradeData = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnClose, BtnClose);
        _activityToggle?.OnValueChanged.AddListener(OnChangeToActivity);
        _SponserToggle?.OnValueChanged.AddListener(OnChangeToSponser);
        _trainToggle?.OnValueChanged.AddListener(OnChangeToTrain);
        _tradeToggle?.OnValueChanged.AddListener(OnChangeToTrade);
        _scrollTrade?.Init(OnTradeScrollUpdate);
        _peripheralToggle?.OnValueChanged.AddListener(OnChangeToPeripheral);
        _publicityToggle?.OnValueChanged.AddListener(OnChangeToPublicity);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Set ahead of the toggles so that a change to the sponsors raised by them counts as
        // already current. The show below fills the tab whether or not a toggle changed.
        curType = BusinessType.Sponser;
        if (_activityToggle != null)
        {
            _activityToggle.IsOn = true;
        }
        if (_SponserToggle != null)
        {
            _SponserToggle.IsOn = true;
        }
        show();
    }

    public override void Reopen()
    {
        base.Reopen();
        show();
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Business);

    public void OnChangeToActivity(bool on)
    {
        // Switching off is ignored, since the toggle that goes on brings the new type.
        if (on)
        {
            ChangeBusinessType(BusinessType.Max);
        }
    }

    public void OnChangeToSponser(bool on)
    {
        if (on)
        {
            ChangeBusinessType(BusinessType.Sponser);
        }
    }

    public void OnChangeToTrain(bool on)
    {
        if (on)
        {
            ChangeBusinessType(BusinessType.Train);
        }
    }

    public void OnChangeToTrade(bool on)
    {
        if (on)
        {
            ChangeBusinessType(BusinessType.Trade);
        }
    }

    public void OnChangeToPeripheral(bool on)
    {
        if (on)
        {
            ChangeBusinessType(BusinessType.Peripheral);
        }
    }

    public void OnChangeToPublicity(bool on)
    {
        if (on)
        {
            ChangeBusinessType(BusinessType.Publicity);
        }
    }

    /// <summary>The activity tab resolves to the sub-tab whose toggle is on, the sponsors when none is.</summary>
    public void ChangeBusinessType(BusinessType type)
    {
        // The test comes before Max is resolved, and curType is not set to Max here, so a switch
        // to the activity tab refills it. With the trade toggle on, Max becomes Trade.
        if (type == curType)
        {
            return;
        }
        curType = type == BusinessType.Max ? ActivitySubTab() : type;
        show();
    }

    public void show()
    {
        hideAllPanels();
        switch (curType)
        {
            case BusinessType.Sponser:
                Sponser();
                break;
            case BusinessType.Train:
                Train();
                break;
            case BusinessType.Trade:
                Trade();
                break;
            case BusinessType.Peripheral:
                Utility.SetActive(_peripheral?.GameObject, true);
                _peripheral?.Show();
                break;
            case BusinessType.Publicity:
                Utility.SetActive(_publicity?.GameObject, true);
                _publicity?.Show();
                break;
            default:
                Utility.SetActive(_activityPanel, true);
                break;
        }
    }

    public void Sponser()
    {
        ShowActivity(_sponser?.GameObject);
        _sponser?.Show();
    }

    /// <summary>The other clubs' waiting trade requests, newest first.</summary>
    public void Trade()
    {
        // The list is replaced before Reload because OnTradeScrollUpdate reads its rows from this
        // field.
        _tradeData = UICommunicationNewTradeItem.Waiting(Communication);
        _scrollTrade?.Reload(_tradeData.Count);
        Utility.SetActive(_tradeEmpty, _tradeData.Count == 0);
        ShowActivity(_tradePanel);
    }

    /// <summary>The running camps under one heading and the waiting offers under the other, newest first; rows are made as needed and kept.</summary>
    public void Train()
    {
        ShowActivity(_trainPanel);
        // Enumerable.Reverse yields a new sequence, so the stored order of _trains is untouched; a
        // List's own Reverse would turn it round in place.
        var newest = Enumerable.Reverse(Communication._trains).ToList();
        var running = newest.Where(t => t._state == EMCommunication.CommunicationTrainState.Doing).ToList();
        var waiting = newest.Where(t => t._state == EMCommunication.CommunicationTrainState.Waiting).ToList();
        Utility.SetActive(_trainDoingEmpty, running.Count == 0);
        Utility.SetActive(_trainWaitingEmpty, waiting.Count == 0);
        // The empty notes are set by now; with no row to copy, GetTrainItem would fail on entry 0.
        if (_trainItems.Count == 0)
        {
            return;
        }
        // One index runs over both groups: with 2 running and 3 waiting, row 3 shows waiting[1].
        for (var i = 0; i < running.Count + waiting.Count; i++)
        {
            // GetTrainItem appends its copy, so the new row lands at index i.
            var row = i < _trainItems.Count ? _trainItems[i] : GetTrainItem();
            var isRunning = i < running.Count;
            var parent = isRunning ? DoingContent : ReadyContent;
            // A kept row may sit under the other heading from an earlier fill, and is moved when
            // its group has changed.
            if (parent != null && row.GameObject.Parent != parent)
            {
                row.GameObject.SetParent(parent, keepWorldPose: false);
            }
            row.GameObject.SetActive(true);
            row.Show(isRunning ? running[i] : waiting[i - running.Count]);
            if (!isRunning)
            {
                row.ShowRed(!waiting[i - running.Count]._beRead);
                row.Transform.LocalScale = Vector3.One;
            }
        }
        // Rows beyond the present count are hidden, not destroyed, so a later fill can reuse them.
        for (var k = running.Count + waiting.Count; k < _trainItems.Count; k++)
        {
            _trainItems[k].GameObject.SetActive(false);
        }
    }

    /// <summary>A copy of the first training row, at scale 1 and the container's origin.</summary>
    public UICommunicationNewTrainItem GetTrainItem()
    {
        var first = _trainItems[0].GameObject;
        // The copy starts beside the template, whichever heading that is under; Train then moves
        // it where it belongs.
        var copy = GameObject.Instantiate(first, first.Parent, false);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        var item = copy.GetComponent<UICommunicationNewTrainItem>()!;
        _trainItems.Add(item);
        return item;
    }

    public bool OnTradeScrollUpdate(bool init, int index, GameObject row) => UICommunicationNewTradeItem.FillRow(init, index, row, _tradeData);

    public void hideAllPanels()
    {
        // The activity sub-panels are left alone; ShowActivity sets them.
        Utility.SetActive(_activityPanel, false);
        Utility.SetActive(_peripheral?.GameObject, false);
        Utility.SetActive(_publicity?.GameObject, false);
    }

    /// <summary>
    /// Needs a running game; without one, Trade and Train throw here.
    /// </summary>
    private static EMCommunication Communication => UIShell.RunningGame!.Communication;

    /// <summary>
    /// Checked in order, so the first toggle found on wins.
    /// </summary>
    private BusinessType ActivitySubTab() =>
        SubToggleOn("Toggles/TeamSponser") ? BusinessType.Sponser
        : SubToggleOn("Toggles/Train") ? BusinessType.Train
        : SubToggleOn("Toggles/Trade") ? BusinessType.Trade
        : BusinessType.Sponser;

    private bool SubToggleOn(string path) => _activityPanel?.FindChild(path)?.GetComponent<Toggle>() is { IsOn: true };

    /// <summary>The activity tab with one of its three sub-panels.</summary>
    private void ShowActivity(GameObject? panel)
    {
        Utility.SetActive(_activityPanel, true);
        // Each sub-panel is compared with the one asked for, which turns the other two off in the
        // same pass.
        Utility.SetActive(_sponser?.GameObject, panel == _sponser?.GameObject);
        Utility.SetActive(_tradePanel, panel == _tradePanel);
        Utility.SetActive(_trainPanel, panel == _trainPanel);
    }
}
