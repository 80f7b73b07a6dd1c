/*
 * Hands one member to each panel the card has and then decides which contract panel and which tab
 * are visible. Show is the single entry point and can be called again for another member; it ends
 * by returning to the overview tab. The two toggles call ShowOverview and ShowAbility, which share
 * ShowTab for the switch and Click for the sound. The _redrawing flag keeps that sound to changes
 * that do not come from Show.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The member card: everything the club knows of one member in an overview and an ability tab, each panel filled
/// when the card's template carries it. The player's members get the own-contract panel; members of other clubs and
/// free agents the other-contract panel and the investigation area.
/// </summary>
public class UITeamMemberItem : Component
{
    public UITeamMemberItemUpgrade? _upgradeInfo;
    public UITeamMemberItemBaseinfo? _baseinfo;
    public UITeamMemberItemAttribute? _attribute;
    public UITeamMemberItemAbilityAndStates? _abilityAndStates;
    public UITeamMemberItemContract? _contract;
    public UITeamMemberItemContractSelf? _contractSelf;
    public UITeamMemberItemInjury? _injury;
    public UITeamMemberEvaluation? _evalution;
    public UITeamMemberInvestigate? _investigate;
    public UITeamMemberStatus? _status;
    public UITeamMemberCharacteristic? _characteristic;
    public UITeamMemberClaim? _claim;
    public UITeamMemberExperience? _experience;
    public UITeamMemberHeroPool? _heroPool;
    public Toggle? _overViewToggle;
    public Toggle? _abilityToggle;
    public GameObject? _investigateGO;
    public GameObject? _overviewGO;
    public GameObject? _infoGo;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// True only while Show sets the toggle itself.
    /// </summary>
    private bool _redrawing;

    public EMTeamMember? Member => _member;

    protected override void OnCreate()
    {
        _overViewToggle?.OnValueChanged.AddListener(ShowOverview);
        _abilityToggle?.OnValueChanged.AddListener(ShowAbility);
    }

    /// <summary>
    /// Panels are optional, so a template without one skips it. The member must not be null, as his
    /// ownership is asked for directly.
    /// </summary>
    public void Show(EMTeamMember member)
    {
        _member = member;
        _upgradeInfo?.Show(member);
        _baseinfo?.Show(member);
        _attribute?.Show(member);
        _abilityAndStates?.Show(member);
        _investigate?.Show(member);
        _injury?.Show(member);
        _status?.Show(member);
        _characteristic?.Show(member);
        _claim?.Show(member);
        _experience?.Show(member);
        _heroPool?.Show(member);
        _evalution?.Show(member);
        var own = member.IsPlayerMember();
        // The opposite contract panel is hidden only when the fitting one exists. If the template
        // lacks the fitting panel, neither branch runs and both panels stay as they were.
        if (own && _contractSelf != null)
        {
            Utility.SetActive(_contract?.GameObject, false);
            _contractSelf.GameObject.SetActive(true);
            _contractSelf.Show(member);
        }
        else if (!own && _contract != null)
        {
            Utility.SetActive(_contractSelf?.GameObject, false);
            _contract.GameObject.SetActive(true);
            _contract.Show(member);
        }
        // The investigation area is shown for members who are not the player's.
        Utility.SetActive(_investigateGO, !own);
        if (_overViewToggle != null)
        {
            // A redraw returns to the overview without the click of a tab change.
            _redrawing = true;
            // Setting IsOn can run ShowOverview through the listener, which is why the flag is
            // raised around it.
            _overViewToggle.IsOn = true;
            _redrawing = false;
            // Called directly so that the overview appears even if the toggle was already on and
            // reports no change.
            ShowTab(true);
        }
    }

    public void ShowOverview(bool isOn)
    {
        // A toggle also reports being switched off. That call is ignored, since the tab being
        // switched on does the work.
        if (isOn)
        {
            Click();
            ShowTab(true);
        }
    }

    public void ShowAbility(bool isOn)
    {
        if (isOn)
        {
            Click();
            ShowTab(false);
        }
    }

    private void Click()
    {
        if (!_redrawing)
        {
            UIShell.PlayUISound(AudioEnum.click1);
        }
    }

    /// <summary>
    /// Exactly one of the two areas is on at a time.
    /// </summary>
    private void ShowTab(bool overview)
    {
        Utility.SetActive(_overviewGO, overview);
        Utility.SetActive(_infoGo, !overview);
    }
}
