/*
 * Adds two tabs to the shared staff page: abilities, and the observer's tasks. Show redraws both
 * halves whichever tab is open, then settles the visible one through Select, which is also where
 * tab clicks and the detail screen's requests end up. The chosen tab is remembered between calls,
 * so refreshing a hired observer does not throw the player back to the abilities.
 */
using Vantrel.Engine.Rendering;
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

    private static readonly Color ChosenTab = new(0x2F / 255f, 0x8F / 255f, 0x9B / 255f);
    private static readonly Color PlainTab = new(0x33 / 255f, 0x50 / 255f, 0x7A / 255f);

    /// <summary>
    /// Written only by Select and read by Show to restore the tab.
    /// </summary>
    private bool _onTasks;

        protected override string FullKey => "STRINGS.UI.STAFF_DETAIL.OBSERVERISFULL";

    protected override bool HasRoom(EMStaffManager staff) => staff.CanRecruitObserver;

    protected override void OnCreate()
    {
        // The base binds the sign, renew, terminate and edit buttons, so leaving this call out
        // would disconnect them.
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
        // Comparing with true makes a missing game count as not hired.
        var hired = UIShell.RunningGame?._staffManager.StaffIsRecruited(staff._data.id) == true;
        // An observer who is not hired gets the abilities even if the tasks were open, and Select
        // then stores that, so the next hired one also starts on abilities.
        Select(false, ability: !hired || !_onTasks);
    }

    public void SelectAbilityPanel(bool audio) => Select(audio, ability: true);

    public void SelectTaskPanel(bool audio) => Select(audio, ability: false);

    private void Select(bool audio, bool ability)
    {
        // Tab clicks pass true; Show and the detail screen pass false, so opening or refreshing
        // makes no click sound.
        if (audio)
        {
            UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        }
        // The two tabs share the middle of the card; the contract beside them belongs to both.
        _onTasks = !ability;
        Utility.SetActive(_abilityRoot, ability);
        Utility.SetActive(_taskRoot, !ability);
        // Pairs each tab with whether it is chosen; a tab without a target graphic is skipped and
        // keeps its look.
        foreach (var (tab, chosen) in new[] { (_abilityTab, ability), (_taskTab, !ability) })
        {
            if (tab?.TargetGraphic is { } face)
            {
                face.Color = chosen ? ChosenTab : PlainTab;
            }
        }
    }
}
