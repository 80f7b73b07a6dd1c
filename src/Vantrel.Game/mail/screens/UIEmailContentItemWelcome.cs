/*
 * Shows the mail's text and up to two friendlies of the player club's first team. Friendlies looks
 * the matches up in the running game, and ShowFriendly fills one pair of club icons with its date
 * or hides the pair when the match is missing.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The welcome mail: the game's emblem as its sender, its text and the two friendlies that open the career.</summary>
public sealed class UIEmailContentItemWelcome : UIEmailContentItem
{
    public Label? _text;
    public Label? _date1;
    public Label? _date2;
    public UIClubIcon? _club1;
    public UIClubIcon? _club2;
    public UIClubIcon? _club21;
    public UIClubIcon? _club22;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        baseContent._sender?.Show(data.GetTitle(), data.sender, UIEmailSumaryItem.WelcomeSender);
        TextExtends.ShowText(_text, data.content);
        var friendlies = Friendlies();
        ShowFriendly(friendlies.ElementAtOrDefault(0), _club1, _club2, _date1);
        ShowFriendly(friendlies.ElementAtOrDefault(1), _club21, _club22, _date2);
    }

    private static List<EMMatch> Friendlies()
    {
        var game = GameManager.Instance?._gameData;
        var team = game?.GetPlayerClub()?._data.teams.FirstOrDefault() is { } id ? game.GetTeam(id) : null;
        // Matches are filed under the team's game. A missing team or entry gives an empty list, so
        // both places are hidden; the team is found only through a non-null game, which justifies
        // the assertion.
        return team != null && game!._friendlyMatch.TryGetValue(team._data.game, out var matches) ? matches : [];
    }

    private static void ShowFriendly(EMMatch? match, UIClubIcon? side1, UIClubIcon? side2, Label? date)
    {
        Utility.SetActive(side1?.GameObject.Parent, match != null);
        if (match == null)
        {
            return;
        }
        side1?.ShowIcon(match.Team1?.GetClub());
        side2?.ShowIcon(match.Team2?.GetClub());
        if (date != null)
        {
            date.Text = Utility.FormatDateTime(match.date);
        }
    }
}
