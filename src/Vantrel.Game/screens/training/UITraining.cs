/*
 * Switches between three panels, showing one at a time and reloading it whenever its tab is turned
 * on. The toggle handlers act only on true: ShowTab sets which panel is visible, then the panel's
 * own Show fills it. Open starts on the base tab, while Reopen reloads content and leaves the
 * chosen tab alone.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The training screen in three tabs: every own member's running plan with start, stop and finish and his ability
/// changes; the tactics development panel; and the skill restraint help.
/// </summary>
public sealed class UITraining : UIBase
{
    public UITrainingBase? _trainingBase;
    public UITeamTacticsDevelop? _mobaDevelop;
    public UIHeroSkillRestraintDetail? _mobaRestraint;
    public Button? _closeBtn;
    public Toggle? _baseToggle;
    public Toggle? _developToggle;
    public Toggle? _restraintToggle;

    [NonSerialized]
    public EMTeam? _team;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        _baseToggle?.OnValueChanged.AddListener(OnTacticsBase);
        _developToggle?.OnValueChanged.AddListener(OnTacticsDevelop);
        _restraintToggle?.OnValueChanged.AddListener(OnRestraint);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _team = UIShell.RunningGame?.GetPlayerTeam();
        // The toggles are set silently, so their handlers don't run here. The direct call below
        // then selects the base tab once, even if its toggle was already on.
        _baseToggle?.SetIsOnWithoutNotify(true);
        _developToggle?.SetIsOnWithoutNotify(false);
        _restraintToggle?.SetIsOnWithoutNotify(false);
        OnTacticsBase(true);
    }

    public override void Reopen()
    {
        base.Reopen();
        // Only the panels' data is renewed; toggles and visibility stay as they are. The tactics
        // panel is reloaded just for a MOBA team.
        _trainingBase?.Show();
        if (UIShell.RunningGame?.GetPlayerTeam()?._data.game == EMGameType.MOBA)
        {
            _mobaDevelop?.Show();
        }
    }

    public void OnTacticsBase(bool isOn)
    {
        if (isOn)
        {
            ShowTab(_trainingBase);
            _trainingBase?.Show();
        }
    }

    public void OnTacticsDevelop(bool isOn)
    {
        if (isOn)
        {
            ShowTab(_mobaDevelop);
            _mobaDevelop?.Show();
        }
    }

    public void OnRestraint(bool isOn)
    {
        if (isOn)
        {
            ShowTab(_mobaRestraint);
            _mobaRestraint?.Show();
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Training);

    private void ShowTab(Vantrel.Engine.Scene.Component? shown)
    {
        // Panels are compared by reference, so exactly the one passed in stays visible. A new tab
        // needs a line here, or it would remain on screen behind the others.
        Utility.SetActive(_trainingBase?.GameObject, shown == _trainingBase);
        Utility.SetActive(_mobaDevelop?.GameObject, shown == _mobaDevelop);
        Utility.SetActive(_mobaRestraint?.GameObject, shown == _mobaRestraint);
    }
}
