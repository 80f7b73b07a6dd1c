using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The business hub: the activity tab (its sponsor sub-tab), the peripheral products tab and the publicity tab.
/// Every opening starts on the sponsors; a refresh refills the tab shown.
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
        Max = 5,
    }

    public Button? _btnClose;
    public Toggle? _activityToggle;
    public Toggle? _SponserToggle;
    public Toggle? _peripheralToggle;
    public Toggle? _publicityToggle;
    public GameObject? _activityPanel;
    public UITeamSponsers? _sponser;
    public UIBusinessPeripheral? _peripheral;
    public UIBusinessPublicity? _publicity;

    [NonSerialized]
    public BusinessType curType;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnClose, BtnClose);
        _activityToggle?.OnValueChanged.AddListener(OnChangeToActivity);
        _SponserToggle?.OnValueChanged.AddListener(OnChangeToSponser);
        _peripheralToggle?.OnValueChanged.AddListener(OnChangeToPeripheral);
        _publicityToggle?.OnValueChanged.AddListener(OnChangeToPublicity);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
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

    /// <summary>The activity tab resolves to its sub-tab; the sponsors are its only one here.</summary>
    public void ChangeBusinessType(BusinessType type)
    {
        if (type == curType)
        {
            return;
        }
        curType = type == BusinessType.Max ? BusinessType.Sponser : type;
        show();
    }

    public void show()
    {
        hideAllPanels();
        switch (curType)
        {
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
                _sponser?.Show();
                break;
        }
    }

    public void hideAllPanels()
    {
        Utility.SetActive(_activityPanel, false);
        Utility.SetActive(_peripheral?.GameObject, false);
        Utility.SetActive(_publicity?.GameObject, false);
    }
}
