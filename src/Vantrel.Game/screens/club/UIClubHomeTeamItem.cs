/*
 * Shows one team slot of a club's home screen, in either a filled or a vacant state. Show stores
 * the team, fills the icon, name and league link and hides the create button; ShowEmpty clears the
 * stored team and does the reverse. Both go through ShowGame for the part they share. The stored
 * team also decides whether a click on the icon opens anything.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A team row of the club home: game icon and name, its league as a link, or a button to found a team of that game.</summary>
public sealed class UIClubHomeTeamItem : Component
{
    public const string IconFolder = "UI/common";

    public Image? _gameIcon;
    public Label? _team;
    public RichTextLabel? _league;
    public Button? _createNewTeam;

    [NonSerialized]
    public EMTeam? _emTeam;

    protected override void OnCreate()
    {
        UIShell.Bind(_gameIcon?.GetComponent<Button>(), OnClick);
        UIShell.Bind(_createNewTeam, OnClickCreateNewGame);
    }

    public void Show(EMTeam team)
    {
        _emTeam = team;
        ShowGame(team._data.game);
        if (_league != null)
        {
            var league = team.GetCurrentLeague();
            // Without a league or a current season the link carries id 0, and without a league its
            // text is empty.
            var seasonId = league?.GetCurrentSeason()?.EMSeasonId ?? 0;
            var name = league == null ? "" : UIText.GetText(league.Const.name);
            _league.Text = "<link=\"league:" + seasonId + "\">" + RichTextMarkup.Escape(name) + "</link>";
        }
        Utility.SetActive(_league?.GameObject, true);
        Utility.SetActive(_createNewTeam?.GameObject, false);
    }

    public void ShowEmpty(int gameType)
    {
        _emTeam = null;
        ShowGame((EMGameType)gameType);
        Utility.SetActive(_league?.GameObject, false);
        Utility.SetActive(_createNewTeam?.GameObject, true);
    }

    public void OnClick()
    {
        // ShowEmpty leaves this null, so clicking the icon of a vacant row does nothing.
        if (_emTeam != null)
        {
            UIShell.ShowStack(UIModelName.TeamAI, _emTeam._data.id);
        }
    }

    public void OnClickCreateNewGame() => UIShell.Show(UIModelName.CreateTeam, UIManager.CanvasType.normal);

    private void ShowGame(EMGameType game)
    {
        if (_gameIcon != null)
        {
            // The enum member's name is both the sprite name and the label text, so renaming a
            // member changes which sprite is looked up.
            _gameIcon.Sprite = ResourceManager.FindSprite(IconFolder, game.ToString());
        }
        if (_team != null)
        {
            _team.Text = game.ToString();
        }
    }
}
