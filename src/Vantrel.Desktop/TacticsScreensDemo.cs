using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The tactics screens for "--open-screen", from the main screen: Tactics (the development tab), TacticsTeam (the
/// team tactics tab) and LineupSwap (the pre-match line-up with the swap list of the Mid starter open).
/// </summary>
public static class TacticsScreensDemo
{
    public static readonly string[] Screens = ["Tactics", "TacticsTeam", "LineupSwap"];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var main = ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal);
        if (screen == "LineupSwap")
        {
            main?.OnClickMainBtn(main.MainButtons["pergame"]);
            yield return null;
            var preMatch = ui.GetUI<UIPerGame>(UIModelName.PerGame, UIManager.CanvasType.normal);
            if (preMatch?.AllToggles.Length > 2)
            {
                preMatch.AllToggles[2].IsOn = true;
            }
            yield return null;
            var card = preMatch?._MOBAChoosePerson?._playerList1?._items.Select(r => r.GetComponent<ChangedPerson>()).FirstOrDefault(c => c?.GameObject.Name == "2");
            card?.ChangedPersonBtn?.Press();
            yield break;
        }
        main?.OnClickMainBtn(main.MainButtons["artifice"]);
        yield return null;
        if (screen == "TacticsTeam")
        {
            var tactics = ui.GetUI<UITacticsDevelop>(UIModelName.TacticsDevelop, UIManager.CanvasType.normal);
            if (tactics?._tacticTab != null)
            {
                tactics._tacticTab.IsOn = true;
            }
        }
    }
}
