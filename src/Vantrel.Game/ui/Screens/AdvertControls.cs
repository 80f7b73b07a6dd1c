using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The controls that offer a reward for watching an advert. Where no advert can be shown (the desktop has none) they
/// are hidden, and a request that reaches the advert service all the same is refused, so nothing is granted.
/// </summary>
public static class AdvertControls
{
    public static bool Available => Game.Ads?.IsRewardVideoReady() == true;

    /// <summary>Shows the control when <paramref name="wanted"/> and an advert can be watched; hides it otherwise.</summary>
    public static void Show(GameObject? control, bool wanted = true) => Utility.SetActive(control, wanted && Available);
}
