namespace VantrelGame;

/// <summary>The next-day screen; its day loop belongs to the shell screens. Escape asks it to pause.</summary>
public class UINextDay : UIBase
{
    public bool PauseRequested { get; private set; }

    /// <summary>Asks the day loop to stop after the current day.</summary>
    public virtual void OnClickManager() => PauseRequested = true;
}
