using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The rewarded advert of a mail view: the reader's second button offers it, a message box asks, and a watched
/// video runs the view's reward. The mails' rewards use the unlimited reward key, which is checked but never stops
/// the reward and is recorded nowhere.
/// </summary>
public static class MailAdvert
{
    public static void Offer(string titleKey, string textKey, Action reward) =>
        UIShell.Dialog(UIText.GetText(titleKey), UIText.GetText(textKey), UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(stat =>
        {
            if (stat == UIDialogBtnStat.ok)
            {
                Play(reward);
            }
        }));

    private static void Play(Action reward) =>
        Game.Ads?.ShowRewardVideo(watched =>
        {
            if (!watched)
            {
                return;
            }
            if (AdsManager.Instance?.CheckPrecondition(AdsManager.UnlimitedReward, out _) == false)
            {
                EngineLog.Error("The unlimited advert reward was refused; the mail's reward is granted all the same.");
            }
            reward();
        });

    /// <summary>
    /// The reader's second button as a view's advert button, with its label key and handler; null when the reader has
    /// none or no advert can be watched.
    /// </summary>
    public static Button? AdvertButton(UIEmailContent reader, string labelKey, Action onClick, bool enabled)
    {
        if (!AdvertControls.Available)
        {
            return null;
        }
        var button = reader.GetButton(1, UIEmailContent.ButtonColor.Normal);
        if (button == null)
        {
            return null;
        }
        button.OnClick.RemoveAllListeners();
        UIShell.Bind(button, onClick);
        TextExtends.ShowText(button.GameObject.Children.FirstOrDefault()?.GetComponent<Label>(), labelKey);
        button.Interactable = enabled;
        return button;
    }

    /// <summary>The reader's tip line showing a text key about the advert; nothing where no advert can be watched.</summary>
    public static void ShowTip(UIEmailContent? reader, string key)
    {
        if (AdvertControls.Available && reader?.tip is { } tip)
        {
            tip.GameObject.SetActive(true);
            tip.Text = UIText.GetText(key);
        }
    }
}
