namespace VantrelGame;

/// <summary>The message box's buttons as a layout, and the button pressed as a result.</summary>
public enum UIDialogBtnStat
{
    ok = 0,
    cancel = 1,
    ok_cancel = 2,
}
