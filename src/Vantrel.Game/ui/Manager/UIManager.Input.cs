namespace VantrelGame;

public sealed partial class UIManager
{
    /// <summary>Switches the screens' pointer and key input (their event system) off or back on.</summary>
    public void SetInputEnabled(bool enabled)
    {
        if (_eventSystem != null)
        {
            _eventSystem.Enabled = enabled;
        }
    }
}
