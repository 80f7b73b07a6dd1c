/*
 * Gives the developer console its commands on members and the club, and holds what the other
 * command groups share. OnStart creates the console and Register fills it, calling
 * RegisterMemberState and RegisterClub for the rest. A typed command reaches a static handler,
 * which checks for a running game, reads its arguments in the invariant culture and returns a
 * reply. Commands that pick a member by position run through WithPlayerMember, which makes the
 * checks and then calls the change it was given.
 */
using System.Globalization;
using System.Text;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The developer console's commands that change the running career; they exist only in the developer mode.</summary>
public sealed partial class CustomConsoleCommands : Component
{
    public const string NoGame = "<color=red>Error Not Fount Game!</color>";
    public const string NoMember = "<color=red>Error Not Fount Member!</color>";
    private const int DefaultListLength = 10;

    public DeveloperConsole? Console { get; private set; }

    /// <summary>
    /// Looked up again on each use and null while no career is loaded, so handlers test it before
    /// doing anything else.
    /// </summary>
    private static EMGame? Game => GameManager.Instance?._gameData;

    protected override void OnStart() => Console = Register(new DeveloperConsole());

    public static DeveloperConsole Register(DeveloperConsole console)
    {
        // Handlers registered with true read args[0] without testing the length, so they need at
        // least one argument. Those registered with false test the length themselves or leave it
        // to WithPlayerMember.
        console.Register(new("Retire", "让选手退役 参数:选手ID", "RetireTeamMemer TeamMemberID", true, Retire));
        console.Register(new("AddClubExperience", "增加俱乐部经验 参数:经验值", "AddClubExperience Amount", true, AddClubExperience));
        console.Register(new("GetMemberDecay", "列出能力下降的选手 参数:数量 联赛ID", "GetMemberDecay Amount LeagueID", false,
            args => ListChanges(args, decay: true)));
        console.Register(new("GetMemberTrainAdd", "列出能力提高的选手 参数:数量 联赛ID", "GetMemberTrainAdd Amount LeagueID", false,
            args => ListChanges(args, decay: false)));
        console.Register(new("ChangeMemberEndurance", "改变选手体力 参数:序号 数值", "ChangeMemberEndurance Index Value", false, ChangeEndurance));
        console.Register(new("ChangeMemberPotential", "设置选手潜力 参数:序号 数值", "ChangeMemberPotential Index Value", false, ChangePotential));
        console.Register(new("ChangeMemberAbility", "设置选手能力 参数:序号 能力序号 数值", "ChangeMemberPotential Index Index Value", false, ChangeAbility));
        RegisterMemberState(console);
        RegisterClub(console);
        return console;
    }

    private static string Retire(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (!int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return "<color=red>Invalid teammemberid 类型 int: " + args[0] + "</color>";
        }
        // The argument is a member's ID, unlike the position that WithPlayerMember expects, and
        // can belong to a member of any team.
        if (game.GetTeamMember(id) is not { } member)
        {
            return NoMember;
        }
        member.Retire(true, false);
        return "Retire a TeamMemer " + id + " named " + member._data.name + ".";
    }

    private static string AddClubExperience(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (!float.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
        {
            return "<color=red>Param Error! Requirs Number Value!</color>";
        }
        var club = game.GetClub(game._playerClubId)!;
        // Experience can only rise: a negative amount adds 0, although the reply repeats the text
        // as typed, such as "Add Club Experience -5".
        club._data.LevelValue += Math.Max(0, amount);
        return "Add Club Experience " + args[0];
    }

    /// <summary>Members of the league's current season whose overall ability fell below (or rose above) their base, the largest change first.</summary>
    private static string ListChanges(string[] args, bool decay)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        // Stands when no number is given. A number of 0 or less lists nobody and leaves only the
        // closing line.
        var amount = DefaultListLength;
        if (args.Length > 0 && !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out amount))
        {
            return "<color=red>Invalid amount 类型 int: " + args[0] + "</color>";
        }
        // The player's own league serves unless a second argument names another competition.
        EMCompetition? league = game.GetPlayerTeam()?.GetCurrentLeague();
        if (args.Length > 1)
        {
            if (!int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var leagueId))
            {
                return "<color=red>Invalid leagueId 类型 int: " + args[1] + "</color>";
            }
            league = game.GetCompetition(leagueId);
        }
        // A missing league or season gives an empty list, so the reply is then the success line
        // alone.
        var teams = league?.GetCurrentSeason()?._teams ?? new List<int>();
        // The season holds team IDs, and OfType drops those that find no team. A member at 70 with
        // a base of 75 has a change of -5 and is listed under decay as "decayValue:5". Sorting has
        // to come before Take, or the largest changes could be cut off.
        var changed = teams.Select(game.GetTeam).OfType<EMTeam>()
            .SelectMany(team => team.GetAllTeamMember().Select(member => (team, member, change: member.OverallAbility - member.OverallAbilityBase)))
            .Where(m => decay ? m.change < 0 : m.change > 0)
            .OrderByDescending(m => Math.Abs(m.change))
            .Take(amount);
        var text = new StringBuilder();
        foreach (var (team, member, change) in changed)
        {
            text.Append("id:").Append(member._data.id).Append(" name:").Append(member._data.name);
            if (!decay)
            {
                text.Append(" age:").Append(member.Age);
            }
            text.Append(" team:").Append(game.GetClub(team._data.clubId)?._data.name).Append('(').Append(team._data.id).Append(')')
                .Append(decay ? " decayValue:" : " addValue:").Append(Math.Abs(change).ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.Append(decay ? "Get Member Decay List Success." : "Get Member TrainAdd List Success.").ToString();
    }

    /// <summary>
    /// The value goes to AddEndurance cut to a whole number, so 12.9 passes 12.
    /// </summary>
    private static string ChangeEndurance(string[] args) =>
        WithPlayerMember(args, 2, "<color=red>Error At least 2 argument required!</color>", (member, values) => member.AddEndurance((int)values[0]));

    /// <summary>
    /// The value is multiplied by the number of abilities: 75.5 with 8 abilities stores 604.
    /// Without a value the member's OverallAbility is stored, cut to a whole number.
    /// </summary>
    private static string ChangePotential(string[] args) =>
        WithPlayerMember(args, 1, NoMember, (member, values) =>
            member._data.potential = values.Length > 0 ? (int)(values[0] * member._data.abilityNew.Length) : (int)member.OverallAbility);

    private static string ChangeAbility(string[] args) =>
        WithPlayerMember(args, 3, "<color=red>Error At least 3 argument required!</color>", (member, values) =>
        {
            var ability = (int)values[0];
            // The index is tested before the write, so a refused one leaves the abilities as they
            // were.
            if (ability < 0 || ability >= member._data.abilityNew.Length)
            {
                throw new FormatException("ability index " + ability);
            }
            member._data.abilityNew[ability] = values[1];
            // Has to follow the write, so that the member reacts to the new value and not the old
            // one.
            member.AbilitiesChanged();
        });

    /// <summary>Runs a change on player member i (the first argument) with the remaining arguments read as numbers.</summary>
    private static string WithPlayerMember(string[] args, int required, string tooFew, Action<EMTeamMember, float[]> change)
    {
        // The number of required arguments must be at least 1, because the first is read without
        // another test. Callers with text arguments cut them off beforehand, since all that arrive
        // here must be numbers.
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (args.Length < required)
        {
            return tooFew;
        }
        var numbers = new float[args.Length];
        // All arguments are parsed before the change runs, so one bad number means that nothing is
        // altered.
        for (var i = 0; i < args.Length; i++)
        {
            if (!float.TryParse(args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return "<color=red>Param Error! Requirs Number Value!</color>";
            }
        }
        var members = game.GetPlayerTeam()?._data.members;
        // A position in the team's list, counted from 0, not an ID; the list holds the IDs, which
        // are looked up next. Fractions are cut off, so 1.9 picks the second member.
        var index = (int)numbers[0];
        if (members == null || index < 0 || index >= members.Count || game.GetTeamMember(members[index]) is not { } member)
        {
            return NoMember;
        }
        try
        {
            // The index is stripped, so values[0] in a change is the second argument typed.
            change(member, numbers[1..]);
        }
        catch (FormatException)
        {
            return "<color=red>Param Error! Requirs Number Value!</color>";
        }
        return "Done!";
    }
}
