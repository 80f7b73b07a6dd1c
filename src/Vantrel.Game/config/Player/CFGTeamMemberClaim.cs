/*
 * Turns a claim row into localized text. GetDesc copies the raw string parameters, may put the day
 * progress into the last one, lets TryDescribeArguments swap codes and ids for display names, and
 * fills the claim's language format with the result. Names come from the Language and CfgManager
 * singletons, so both must be ready before the first call.
 */
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>A member claim (a demand on the club) with the parameters its kind reads.</summary>
public class CFGTeamMemberClaim : EMData
{
    private static readonly EMTeamMemberClaimID[] CountedInDays =
    [
        EMTeamMemberClaimID.ToGetKillsInDays, EMTeamMemberClaimID.ToGetAssistsInDays, EMTeamMemberClaimID.ToGetMatchTimesInDays,
        EMTeamMemberClaimID.ToGetWinMatchTimesInDays, EMTeamMemberClaimID.ToGetMatchTimesWithLimitDieInDays,
    ];

    public int id;
    public EMTeamMemberClaimID IDType;
    public EMTeamMemberClaimDifficultyType difficultyType;
    public EMTeamMemberClaimType type;
    public string[] mobaPosition = [];
    public string[] param = [];
    public int difficulty;
    public float goldStar;
    public float grayStar;

    /// <summary>The claim's display text; a parameter that does not fit its kind is logged and shown as written.</summary>
    public string GetDesc(EMGameType game, EMNation playernation, string? dayProcess = null)
    {
        // The clone keeps the rewriting below away from the table row's own array. Null marks a
        // claim without parameters, whose text skips string.Format, so braces in it stay as
        // written.
        var args = param.Length > 0 ? (string[])param.Clone() : null;
        if (args != null && dayProcess != null && CountedInDays.Contains(IDType))
        {
            // With parameters 5 and 30 and a dayProcess of 12/30, the format receives 5 and 12/30.
            args[^1] = dayProcess;
        }
        // Each failing case returns before it changes an argument, so the format still gets the
        // authored values.
        if (args != null && !TryDescribeArguments(args, game, playernation))
        {
            CfgErrorLog.Report("TeamMemberClaim  param type error ID:" + id);
        }
        var format = Language.Instance.GetText("STRINGS.UI.CLAIM." + IDType.ToString().ToUpperInvariant());
        return args == null ? format : string.Format(format, args);
    }

    /// <summary>A level below every configured league is met by each of them: it is named as the lowest there is.</summary>
    private static int LowestLeagueLevelFrom(int level)
    {
        var levels = CfgManager.Instance.AllCompetitions.CfgEMSeason.Values.Select(l => l.level).ToList();
        // With configured levels 3, 4 and 5, level 1 becomes 3 and level 4 stays 4. Without
        // leagues the level passes through, as Min would throw on an empty list.
        return levels.Count == 0 ? level : Math.Max(level, levels.Min());
    }

    private bool TryDescribeArguments(string[] args, EMGameType game, EMNation playernation)
    {
        var text = Language.Instance;
        var cfg = CfgManager.Instance;
        // The cases use the numeric values of the enum, so renumbering its members would silently
        // change how parameters are read.
        switch ((int)IDType)
        {
            case 1 or 2:
                var code = args[0] == "SELF" ? playernation.ToString() : args[0];
                // A code that is no nation name stays as written and still counts as success,
                // unlike a bad number in the other cases.
                if (EnumName.TryParse<EMNation>(code, out var nation))
                {
                    args[0] = cfg.GetNationData(nation).Nation;
                }
                return true;
            case 3:
                if (args.Length < 2 || !EnumName.TryParse<EMRoomType>(args[0], out var room) || !int.TryParse(args[1], out var level))
                {
                    return false;
                }
                args[1] = text.GetText(cfg.GetFacilityRoomData((int)room, level).name);
                return true;
            case 5:
                if (args.Length < 3 || !int.TryParse(args[2], out var position))
                {
                    return false;
                }
                // Only MOBA positions get a name here; for another game the position number itself
                // is shown.
                if (game == EMGameType.MOBA)
                {
                    args[2] = text.GetText("STRINGS.CONFIG.POSITION_MOBA." + ((EMGamePositionMoba)position).ToString().ToUpperInvariant());
                }
                return true;
            case 6:
                return int.TryParse(args[0], out _);
            case 10 or 11 or 24 or 25 or 26 or 29:
                if (!int.TryParse(args[0], out var league))
                {
                    return false;
                }
                args[0] = text.GetText("STRINGS.UI.LEAGUE." + ((EMLeagueType)LowestLeagueLevelFrom(league)).ToString().ToUpperInvariant());
                return true;
            case >= 12 and <= 15:
                if (args.Length < 2 || !int.TryParse(args[0], out var cupType) || !int.TryParse(args[1], out var cupId))
                {
                    return false;
                }
                args[0] = text.GetText("STRINGS.UI.CHAMPION." + ((EMCupType)cupType).ToString().ToUpperInvariant());
                // Cup id 0 gives an empty name without calling GetCup, which would log it as
                // missing. An unknown id also ends up empty, but is logged.
                var cup = cupId != 0 ? cfg.GetCup(cupId) : null;
                args[1] = cup == null ? "" : text.GetText(cup.name);
                return true;
            default:
                return true;
        }
    }
}
