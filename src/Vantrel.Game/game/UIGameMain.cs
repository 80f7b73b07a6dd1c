namespace VantrelGame;

/// <summary>The main screen; its content belongs to the shell screens. The screen manager resets its buttons.</summary>
public class UIGameMain : UIBase
{
    public int RefreshBtnCount { get; private set; }

    /// <summary>Sets every main button back to its unselected look.</summary>
    public virtual void RefreshBtn() => RefreshBtnCount++;
}
