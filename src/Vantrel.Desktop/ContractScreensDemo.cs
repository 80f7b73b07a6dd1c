using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The contract screens for "--open-screen", each reached from a member card's or a staff card's own button:
/// ContractPlayer (the talks with a released member, one refused offer behind them), ContractPayment (the same talks
/// agreed, with the payment window), ContractTransfer (the fee offer for another club's member) and ContractStaff (the
/// talks with a coach no club employs, a coach position opened for him). The released member and the coach are made
/// willing (no claims on the club), since a new club meets few claims yet. In developer mode ContractPlayerShow shows the
/// older contract window, which nothing in the career opens, over the main screen for the team's first member.
/// </summary>
public static class ContractScreensDemo
{
    public static readonly string[] Screens = ["ContractPlayer", "ContractPayment", "ContractTransfer", "ContractStaff", OlderWindow];

    public const string OlderWindow = "ContractPlayerShow";

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        if (screen == OlderWindow)
        {
            if (DeveloperMode.Enabled && ui.GetCanvas(UIManager.CanvasType.normal) is { } canvas
                && Vantrel.Engine.Templates.Template.Load(World.Current, UIContractPlayerShow.TemplatePath)?.Instantiate(canvas.GameObject).GetComponent<UIContractPlayerShow>() is { } window)
            {
                var first = game.GetPlayerTeam()!.GetAllTeamMember()[0];
                window.Show(first, first.CurrentContract!);
            }
            yield break;
        }
        if (screen == "ContractStaff")
        {
            var coach = game._staff.Values.OfType<EMStaffCoach>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
            coach._data.teamClaim = [];
            game._staffManager.maxCoaches = Math.Max(game._staffManager.maxCoaches, game._staffManager.coaches.Count + 1);
            ui.Command(UIOperation.ShowStack, UIModelName.StaffDetail, UIManager.CanvasType.normal, [coach._data.id]);
            yield return null;
            ui.GetUI<UIStaffDetail>(UIModelName.StaffDetail, UIManager.CanvasType.normal)?._coach?._signBtn?.Press();
            yield break;
        }
        var team = game.GetPlayerTeam()!;
        var member = game._team.Values.First(t => t != team && t.GetAllTeamMember().Count >= 5).GetAllTeamMember()[0];
        if (screen != "ContractTransfer")
        {
            member.Termination();
            member._data.teamClaim = [];
            member._data.patience = 3;
            member.ResetContract();
        }
        ui.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [member._data.id]);
        yield return null;
        var panel = ui.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!._item!._contract;
        (screen == "ContractTransfer" ? panel?._btnTransfer : panel?._btnContract)?.Press();
        yield return null;
        if (screen == "ContractTransfer")
        {
            yield break;
        }
        var talks = ui.GetUI<UIContractPlayerNew>(UIModelName.ContractPlayer, UIManager.CanvasType.normal)!;
        yield return Offer(talks, screen == "ContractPayment" ? [0, 2, 1, 1, 2, 1, 1] : [0, 1, 1, 0, 1, 0, 0]);
        if (screen == "ContractPayment")
        {
            talks._agreeBtn?.Press();
            yield break;
        }
        talks._refuseBtn?.Press();
        talks._dropDown[1].Value = 2;
    }

    private static IEnumerator Offer(UIContractPlayerNew talks, int[] options)
    {
        for (var i = 0; i < options.Length; i++)
        {
            talks._dropDown[i].Value = options[i];
        }
        talks._btnOffer?.Press();
        yield return new WaitUntil(() => !talks.Negotiating);
    }
}
