using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One team on its home panel, the player's own or any other club's; it re-reads the model whenever it shows.</summary>
public sealed class UITeam : UIBase
{
    public UITeamHome? _home;
    public Button? _closeBtn;

    [NonSerialized]
    public EMTeam? _team;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
    }

    /// <summary>Arguments: [team id] (a number or its text); none shows the player's current team. An id of no team is refused.</summary>
    public override void Open(List<object?>? argument)
    {
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        var team = argument is { Count: > 0 } ? FindTeam(game, argument[0]) : game.GetPlayerTeam();
        if (team == null)
        {
            return;
        }
        base.Open(argument);
        _team = team;
        Home();
    }

    public override void Reopen()
    {
        base.Reopen();
        if (_home != null && _home.GameObject.ActiveSelf)
        {
            Home();
        }
    }

    public void Home() => _home?.Show(_team);

    public void BtnClose() => UIShell.HideStack(UIModelName.Team);

    /// <summary>The team of an id argument; the lookup logs an id of no team, and text that is no id is logged here.</summary>
    public static EMTeam? FindTeam(EMGame game, object? argument)
    {
        if (int.TryParse(Convert.ToString(argument, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return game.GetTeam(id);
        }
        Utility.LogError("A team screen needs a team id, not " + argument);
        return null;
    }
}
