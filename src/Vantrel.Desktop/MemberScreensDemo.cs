using System.Collections;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Developer views of the member screen on a new career, as a member head or link opens it: "own" (the first own
/// member), "ability" (his ability tab), "other" (a member of another club known by half), "free" (a released member,
/// while no screen lists free agents), "listing" (the asking-price dialog of an own member), "warning" (the teammates'
/// demand warning), "injury" (an injured own member), "treat" (his treatment question), "pool" (the hero pool screen)
/// and "hint" (the hero window over the first tile of the hero pool tab).
/// </summary>
public static class MemberScreensDemo
{
    public const string Prefix = "Member:";

    public static readonly string[] Views = ["own", "ability", "other", "free", "listing", "warning", "injury", "treat", "pool", "hint"];

    public static string ScreenOf(string view) => Prefix + view;

    public static bool Owns(string screen) => screen.StartsWith(Prefix, StringComparison.Ordinal);

    public static IEnumerator Show(World world, UIManager ui, string screen)
    {
        var view = screen[Prefix.Length..];
        var game = GameManager.Instance!._gameData!;
        var team = game.GetPlayerTeam()!;
        var own = team.GetAllTeamMember()[0];
        var other = game._team.Values.First(t => t != team && t.GetAllTeamMember().Count >= 5).GetAllTeamMember()[0];
        var member = view switch
        {
            "other" or "free" => other,
            _ => own,
        };
        if (view == "other")
        {
            other._knowledgeCurrent = 0.6f;
            other._knowledgePotential = 0.4f;
        }
        if (view == "free")
        {
            other.Termination();
        }
        if (view is "injury" or "treat")
        {
            own.mentalInjuredId = 1;
            own.mentalFitness = 64f;
            game._roomLevel[(int)EMRoomType.HealthCenter] = Math.Max(1, game.GetRoomLevel(EMRoomType.HealthCenter));
        }
        ui.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [member._data.id]);
        yield return null;
        var card = ui.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!._item!;
        switch (view)
        {
            case "ability":
                card._abilityToggle?.InternalToggle();
                break;
            case "listing":
                // Outside the transfer window the button is locked; the dialog is what this view shows.
                card._contractSelf?.OnClickSellPlayer();
                break;
            case "warning":
                var claims = CfgManager.Instance.AllPlayerDatas.CfgTeamMemberClaim.Values;
                var claim = claims.FirstOrDefault(c => c.IDType == EMTeamMemberClaimID.MemberAbility) ?? claims.First();
                var mates = team.GetAllTeamMember().Skip(1).Take(2).ToList();
                ui.Command(UIOperation.Show, UIModelName.TeamMemberBeforeListingOrSell, UIManager.CanvasType.top,
                    [null, mates, mates.Select(_ => claim).ToList()]);
                break;
            case "treat":
                Press(card._injury?._speedUpbtn);
                break;
            case "pool":
                Press(card._heroPool?._openPool);
                yield return null;
                // The first hero after the six role tiles, as a click on it chooses it.
                ui.GetUI<UIMemberHeroPool>(UIModelName.MemberHeroPool, UIManager.CanvasType.top)?.OnHeroClick(6);
                break;
            case "hint":
                yield return null;
                if (card._heroPool?._heroes.FirstOrDefault()?._hint is { } hint)
                {
                    var point = ((RectTransform)hint.Transform).ScreenRect.Center;
                    world.Input.Enqueue(InputEvent.Move(point.X, world.ScreenSize.Y - point.Y));
                }
                break;
        }
    }

    private static void Press(Button? button)
    {
        if (button != null && button.Interactable)
        {
            button.Press();
        }
    }
}
