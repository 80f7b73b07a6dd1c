using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An observer's card: portrait, contract and abilities on one page, his areas, search and investigations on the other.</summary>
public sealed class UIStaffDetailObserver : UIStaffDetailPage
{
    public UIStaffObserverArea? _area;
    public UIStaffObserverSeek? _seek;
    public UIStaffObserverInvestigate? _investigate;
    public GameObject? _abilityRoot;
    public GameObject? _taskRoot;
    public Button? _abilityTab;
    public Button? _taskTab;

    protected override string FullKey => "STRINGS.UI.STAFF_DETAIL.OBSERVERISFULL";

    protected override bool HasRoom(EMStaffManager staff) => staff.CanRecruitObserver;

    protected override void OnCreate()
    {
        base.OnCreate();
        _abilityTab?.OnClick.AddListener(() => SelectAbilityPanel(true));
        _taskTab?.OnClick.AddListener(() => SelectTaskPanel(true));
    }

    public override void Show(EMStaff staff)
    {
        base.Show(staff);
        _area?.Show(staff);
        _seek?.Show(staff);
        _investigate?.Show(staff);
        Utility.SetActive(_contract?.GameObject, true);
        Utility.SetActive(_abilityRoot, true);
        Utility.SetActive(_taskRoot, true);
        if (UIShell.RunningGame?._staffManager.StaffIsRecruited(staff._data.id) != true)
        {
            SelectAbilityPanel(false);
        }
    }

    public void SelectAbilityPanel(bool audio) => Select(audio, ability: true);

    public void SelectTaskPanel(bool audio) => Select(audio, ability: false);

    private void Select(bool audio, bool ability)
    {
        if (audio)
        {
            UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        }
        Utility.SetActive(_contract?.GameObject, ability);
        Utility.SetActive(_abilityRoot, ability);
        Utility.SetActive(_taskRoot, !ability);
    }
}
