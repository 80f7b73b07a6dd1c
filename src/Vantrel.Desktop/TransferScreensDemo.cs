using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The transfer screen for "--open-screen", reached from the main screen's transfers button: Transfer (the free
/// market), TransferTasks (an observer hired, searching and investigating two members), TransferMarket (every
/// player, two filter rows set through their controls and searched), TransferHistory (the season's moves: a member
/// bought, a free agent signed and an own member sold).
/// </summary>
public static class TransferScreensDemo
{
    public static readonly string[] Screens = ["Transfer", "TransferTasks", "TransferMarket", "TransferHistory"];

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        if (screen == "TransferTasks")
        {
            StartScouting(game);
        }
        if (screen == "TransferHistory")
        {
            RecordMoves(game);
        }
        ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.BusinessBtn?.Press();
        yield return null;
        var transfer = ui.GetUI<UITransfer>(UIModelName.Transfer, UIManager.CanvasType.normal)!;
        switch (screen)
        {
            case "TransferTasks":
                transfer._taskToggle!.IsOn = true;
                break;
            case "TransferHistory":
                transfer._transferHistoryToggle!.IsOn = true;
                break;
            case "TransferMarket":
                transfer._marketToggle!.IsOn = true;
                yield return null;
                yield return FilterMarket(transfer._market!);
                break;
        }
    }

    private static IEnumerator FilterMarket(UITransferMarket market)
    {
        market._allMember!.IsOn = true;
        foreach (var type in new[] { FilterType.Age, FilterType.Position })
        {
            market._conditions!.Press();
            market._conditionsList!._items.First(i => i.GameObject.Name == type.ToString()).GetComponent<Button>()!.Press();
            yield return null;
        }
        var age = market._filterScrollView!._items[0].GetComponent<UITransferMarketFilterItem>()!;
        age._filterOperate!.Value = (int)FilterNumberType.IsBetween;
        age._contentInputField2!.Text = "22";
        var position = market._filterScrollView._items[1].GetComponent<UITransferMarketFilterItem>()!;
        position._stringDropdown1!.Value = (int)EMGamePositionMoba.Mid;
        market._btnSearch!.Press();
    }

    /// <summary>A member of another club bought, a free agent signed and an own member sold, as the season's moves.</summary>
    private static void RecordMoves(EMGame game)
    {
        var team = game.GetPlayerTeam()!;
        var other = game._team.Values.First(t => !game.IsPlayerTeam(t._data.id) && t._data.game == team._data.game && t._data.members.Count > 5);
        var sold = team.GetAllTeamMember()[^1];
        game.GetTeamMember(other._data.members[^1])!.TransferToTeam(team._data.id, 2, true, 250000, null);
        game._teamMember.Values.First(m => m.IsFreeAgent() && m._data.game == team._data.game).TransferToTeam(team._data.id, 2, true, 0, null);
        sold.TransferToTeam(other._data.id, 2, true, 180000, null);
    }

    /// <summary>An observer of the world joins the club and starts a search and two investigations.</summary>
    private static void StartScouting(EMGame game)
    {
        var team = game.GetPlayerTeam()!;
        var observer = game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
        observer.SignUp(team._data.id, 2, null);
        observer.StartSeek();
        foreach (var member in game._teamMember.Values.Where(m => !m.IsPlayerMember()).Take(2))
        {
            observer.StartInvestigate(member._data.id);
        }
    }
}
