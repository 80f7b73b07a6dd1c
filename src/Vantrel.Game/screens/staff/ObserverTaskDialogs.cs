using VantrelFramework.Runtime;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The question the observer task views ask before they finish a task by a rewarded advert.</summary>
public static class ObserverTaskDialogs
{
    public const string ResultKey = "STRINGS.ADS.RESULT";

    /// <summary>OK and Cancel on the top canvas, then the rewarded video; the action runs only once it was watched.</summary>
    public static void Advert(string title, string text, Action action) =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, title, text, UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(stat =>
        {
            if (stat == UIDialogBtnStat.ok)
            {
                Game.Ads?.ShowRewardVideo(AdsManager.UnlimitedReward, 0, (watched, _) =>
                {
                    if (watched)
                    {
                        action();
                        UIManager.Instance?.RefreshActiveUI();
                    }
                });
            }
        }));
}
