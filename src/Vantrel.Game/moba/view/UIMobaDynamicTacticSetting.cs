using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The tactic settings during a played match, which stands still while they are open: confirming records the
/// instructions for the replay (the director re-plans before the next tick); cancelling (after a message box)
/// restores those that held when it opened.
/// </summary>
public sealed class UIMobaDynamicTacticSetting : Component
{
    public const string CancelTextKey = "STRINGS.UI.SIM_MOBA.TACTICSETTING.CANCEL_DIALOG_CONTENT";

    public UIMobaTacticSetting? _setting;
    public Button? _btnConfirm;
    public Button? _btnCancel;

    private int[] _temp = [];
    private bool _asking;

    public UIMobaTacticSetting? Setting => _setting;

    protected override void OnCreate()
    {
        UIShell.Bind(_btnConfirm, Close);
        UIShell.Bind(_btnCancel, OnCancel);
    }

    public void Show()
    {
        var team = MobaScene.Runner?._coreGame?._teams[0]._team;
        if (team?._data.mobaLineupData == null)
        {
            return;
        }
        UITeamDetailsDynamicManager.Instance?.Hold(this);
        GameObject.SetActive(true);
        _temp = team._data.mobaLineupData.teamInstruction.ToArray();
        _setting?.Show(team);
        Utility.SetActive(_btnConfirm?.GameObject, true);
        Utility.SetActive(_btnCancel?.GameObject, true);
        MobaScene.Runner?.ShowBlurEffect(true);
    }

    /// <summary>
    /// Confirms: the instructions are recorded under this tick, before which the director re-plans, the HUD panel
    /// shows them, and the match goes on as the player had left it.
    /// </summary>
    public void Close()
    {
        GameObject.SetActive(false);
        MobaUIMain.Instance?.recordTratics();
        MobaUIMain.Instance?.RefreshTactics();
        UITeamDetailsDynamicManager.Instance?.HideAll();
        UITeamDetailsDynamicManager.Instance?.Release(this);
        MobaScene.Runner?.ShowBlurEffect(false);
    }

    public void OnCancel()
    {
        _asking = true;
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.gametop, string.Empty, CancelTextKey, UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(ConfirmCancel));
    }

    public void ConfirmCancel(UIDialogBtnStat button)
    {
        _asking = false;
        if (button != UIDialogBtnStat.ok)
        {
            return;
        }
        var lineup = MobaScene.Runner?._coreGame?._teams[0]._team._data.mobaLineupData;
        if (lineup != null && GameManager.Instance?._gameMode == GameMode.Club)
        {
            lineup.teamInstruction = _temp.ToArray();
        }
        Close();
    }

    protected override void OnFrame()
    {
        if (_asking)
        {
            return;
        }
        if (World.Input.WasKeyPressed(Key.Enter))
        {
            Close();
        }
        else if (World.Input.WasKeyPressed(Key.Escape))
        {
            OnCancel();
        }
    }
}
