/*
 * Switches between two panels of which one is active at a time, the develop panel and the tactic
 * panel. Open, Reopen and the tab toggles all end in ShowTab, which sets both panels' visibility
 * and then fills the visible one. No field stores the current tab: TacticShown reads it from the
 * tactic panel's active state.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The main screen's tactics screen: one tab develops the members' skills and understanding against the league,
/// the other sets the team's tactics and line-up.
/// </summary>
public sealed class UITacticsDevelop : UIBase
{
    public Toggle? _developTab;
    public Toggle? _tacticTab;
    public UITeamTacticsDevelop? _develop;
    public UITeamTactic? _tactic;
    public Button? _closeBtn;

    public bool TacticShown => _tactic != null && _tactic.GameObject.ActiveSelf;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        _developTab?.OnValueChanged.AddListener(on => OnTab(on, false));
        _tacticTab?.OnValueChanged.AddListener(on => OnTab(on, true));
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // The toggles are set without notifying, so opening plays no click sound and ShowTab runs
        // just once, from the call below.
        _developTab?.SetIsOnWithoutNotify(true);
        _tacticTab?.SetIsOnWithoutNotify(false);
        ShowTab(false, reopen: false);
    }

    public override void Reopen()
    {
        base.Reopen();
        // Passes on the tab already visible, so a refresh does not throw the player back to the
        // develop tab.
        ShowTab(TacticShown, reopen: true);
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.TacticsDevelop);

    private void OnTab(bool on, bool tactic)
    {
        // A toggle that is switched off reports here too; only the one switched on may change the
        // panel.
        if (on)
        {
            UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
            ShowTab(tactic, reopen: false);
        }
    }

    private void ShowTab(bool tactic, bool reopen)
    {
        Utility.SetActive(_develop?.GameObject, !tactic);
        Utility.SetActive(_tactic?.GameObject, tactic);
        // Without a player team the tactic panel is active but not filled; both later branches
        // require the develop tab.
        if (tactic && UIShell.RunningGame?.GetPlayerTeam() is { } team)
        {
            _tactic?.Show(team);
        }
        else if (!tactic && reopen)
        {
            _develop?.Reopen();
        }
        else if (!tactic)
        {
            _develop?.Show();
        }
    }
}
