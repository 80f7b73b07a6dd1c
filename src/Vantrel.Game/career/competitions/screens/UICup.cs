/*
 * Switches a cup screen between two panels, with each toggle handler activating its own panel,
 * filling it and then hiding the other. Open parses the cup id before it calls OverView, because
 * the overview panel reads the id back through Id while it fills. The toggles are set without
 * notification there, so the panel is filled once by the direct call and not again by a listener.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The screen of one cup: an overview tab with its badge and a schedule tab with its stages and groups.</summary>
public sealed class UICup : UIBase
{
    public Toggle? _overViewTohgle;
    public Toggle? _scheduleToggle;
    public UICupOverView? _overView;
    public UICupSchedule? _schedule;
    public Button? _close;

    [NonSerialized]
    public int _id;

    public int Id => _id;

    protected override void OnCreate()
    {
        base.OnCreate();
        _overViewTohgle?.OnValueChanged.AddListener(OverView);
        _scheduleToggle?.OnValueChanged.AddListener(Schedule);
        UIShell.Bind(_close, BtnClose);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // The argument goes through its text, so an int and a numeric string both work; a missing,
        // null or non-numeric one gives id 0.
        _id = argument is { Count: > 0 } && int.TryParse(argument[0]?.ToString(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id) ? id : 0;
        _scheduleToggle?.SetIsOnWithoutNotify(false);
        _overViewTohgle?.SetIsOnWithoutNotify(true);
        OverView(true);
    }

    public override void Reopen()
    {
        base.Reopen();
        // The panel that stayed active decides which toggle is lit; no panel is refilled here.
        if (_overView?.GameObject.ActiveSelf == true)
        {
            _overViewTohgle?.SetIsOnWithoutNotify(true);
        }
        else
        {
            _scheduleToggle?.SetIsOnWithoutNotify(true);
        }
    }

    public void OverView(bool bIsOn)
    {
        // The listener also fires when the toggle goes off; the handler of the toggle going on
        // does the switching.
        if (!bIsOn)
        {
            return;
        }
        EngineLog.Debug("OverView called");
        _overView?.GameObject.SetActive(true);
        _overView?.Show();
        _schedule?.GameObject.SetActive(false);
    }

    public void Schedule(bool bIsOn)
    {
        if (!bIsOn)
        {
            return;
        }
        EngineLog.Debug("Schedule called");
        _schedule?.GameObject.SetActive(true);
        _schedule?.Show();
        _overView?.GameObject.SetActive(false);
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Cup);
}
