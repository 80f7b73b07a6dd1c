namespace VantrelGame;

/// <summary>The player's own sign-up for a cup, beside the choice made in the month's sign-up mail.</summary>
public partial class EMCup
{
    /// <summary>The player's team plays the cup: it is an entry of the first stage or is signed up for it.</summary>
    public bool PlayerEntered => mustJoin || playerJoin;

    /// <summary>The first stage is drawn and its matches are not: the sign-up mail still waits for its answer.</summary>
    public bool SignUpOpen => inited && phases[0]._group.All(g => g._match.Count == 0);

    /// <summary>
    /// Signs the player's team up while the sign-up is open, into a cup with a place whose days clash with no cup
    /// the team plays; the team takes its place when the sign-up mail is answered. A full cup is logged; signing
    /// twice changes nothing.
    /// </summary>
    public bool SignUpPlayer()
    {
        if (Game.GetPlayerTeam() is not { } player || PlayerEntered || !SignUpOpen)
        {
            return false;
        }
        if (!HasVacancy)
        {
            Utility.LogError("Cup " + cupID + " sign-up is complete; team " + player._data.id + " is not signed up.");
            return false;
        }
        if (!CanSignUp(Game._cup.Where(c => c != this && c.PlayerEntered)))
        {
            return false;
        }
        playerJoin = true;
        return true;
    }

    /// <summary>
    /// Whether the first stage's selection draws on the team's own leagues (the open cup of its continent, not
    /// another's): a code's league names the divisions whose teams the cup takes.
    /// </summary>
    public bool IsHomeCupOf(int teamId)
    {
        if (Const.phase.Count == 0)
        {
            return false;
        }
        var codes = Const.phase[0].Select(PhaseConst).SelectMany(row => row.teams.Concat(row.replaceTeams));
        return codes.Select(code => code.Split('-')).Where(parts => parts.Length > 1)
            .Any(parts => GetSpecificTeams(parts[1]).Contains(teamId));
    }
}
