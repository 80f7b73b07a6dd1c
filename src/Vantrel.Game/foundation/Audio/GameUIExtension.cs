using Vantrel.Engine.UI;

namespace VantrelGame;

public static class GameUIExtension
{
    /// <summary>
    /// Binds a click that first plays its sound, then runs the action. Replacing the listeners (the default)
    /// makes a second binding take the place of the first instead of adding to it.
    /// </summary>
    public static void OnClickWithAudio(this Button btn, Action<object?>? onClickAudioEvent, object? audioParam, Action? clickEvent, bool removeListener = true)
    {
        if (removeListener)
        {
            btn.OnClick.RemoveAllListeners();
        }
        btn.OnClick.AddListener(() =>
        {
            onClickAudioEvent?.Invoke(audioParam);
            clickEvent?.Invoke();
        });
    }
}
