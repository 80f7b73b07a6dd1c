/*
 * Registers and carries out the console commands for the club's finances, the joined mail,
 * achievement counters and member events. A handler returns its reply as text and changes nothing
 * when no game is running or an argument does not parse. The amount commands share WithInt and
 * WithLong, which make those checks and then run the change handed to them. TriggleMemberEvent
 * leaves the member lookup to WithPlayerMember.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The commands that change the club's money, credit and cup points, send a joined mail, set a counter and start member events.</summary>
public sealed partial class CustomConsoleCommands
{
    private const string ConsoleTitle = "Console";

    private static void RegisterClub(DeveloperConsole console)
    {
        console.Register(new("NewJoin", "发送选手加入邮件 参数:选手ID", "NewTeamMemer TeamMemberID", true, NewJoin));
        console.Register(new("AddCredit", "增加信用 参数:数值", "AddCredit Amount", true,
            args => WithInt(args, amount => GameFinance().Credit += amount, "Add Credit : ")));
        console.Register(new("AddCupPoints", "增加杯赛积分 参数:数值", "AddCupPoints Amount", true,
            args => WithInt(args, amount => GameFinance().CupPoints += amount, "Add CupPints : ")));
        console.Register(new("AddFinance", "增加资金 参数:数值", "AddFinance Amount", true,
            args => WithLong(args, true, AddFinance, "Add Finance : ")));
        console.Register(new("SetFinance", "设置资金 参数:数值", "SetFinance Amount", true,
            args => WithLong(args, false, SetFinance, "Set Finance : ")));
        console.Register(new("SetAchivementStat", "设置成就统计 参数:统计名 数值", "SetAchivementStat Name Value", false, SetAchievementStat));
        console.Register(new("TriggleMemberEvent", "触发选手事件 参数:序号 事件ID", "TriggleMemberEvent Index EventID", false, TriggleMemberEvent));
    }

    /// <summary>
    /// Meant for the change lambdas above: WithInt has tested Game before it runs them, which is
    /// what lets the null check be waived here.
    /// </summary>
    private static EMFinance GameFinance() => Game!._finance;

    private static string NewJoin(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (!int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return "<color=red>Invalid teammemberid 类型 int: " + args[0] + "</color>";
        }
        if (game.GetTeamMember(id) is not { } member)
        {
            return NoMember;
        }
        // The member must already exist in the game; the command sends the mail and does not
        // itself put the member in a team.
        game.emailManager.SendMemberJoined(member);
        return "a TeamMemer Joined" + id + " named " + member._data.name + ".";
    }

    /// <summary>
    /// Negative amounts are accepted, so AddCredit -50 lowers Credit by 50. The reply repeats the
    /// amount typed, here "Add Credit : -50.", and not the new total.
    /// </summary>
    private static string WithInt(string[] args, Action<int> change, string done)
    {
        if (Game is null)
        {
            return NoGame;
        }
        if (!int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            return "<color=red>Invalid amount 类型 int: " + args[0] + "</color>";
        }
        change(amount);
        return done + amount + ".";
    }

    /// <summary>The set command's invalid-amount reply is the one without colour.</summary>
    private static string WithLong(string[] args, bool redError, Action<EMGame, long> change, string done)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (!long.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            var invalid = "Invalid amount 类型 long: " + args[0];
            return redError ? "<color=red>" + invalid + "</color>" : invalid;
        }
        change(game, amount);
        return done + amount + ".";
    }

    private static void AddFinance(EMGame game, long amount)
    {
        // A negative amount is booked as an expense with its sign kept, so AddFinance -500 passes
        // -500 to Expense. Zero takes the income path.
        if (amount < 0)
        {
            game._finance.Expense(game.CurrentDate, ConsoleTitle, amount, TransactionItem.ExpensesType.OtherOut);
            return;
        }
        game._finance.Income(game.CurrentDate, ConsoleTitle, amount, TransactionItem.IncomeType.OtherIn);
    }

    /// <summary>The ledger takes no positive expense, so a fund raised to the amount books the rise as income.</summary>
    private static void SetFinance(EMGame game, long amount)
    {
        // With 1000 in the fund, SetFinance 1500 books an income of 500 and SetFinance 400 an
        // expense of -600. An amount equal to the fund books an expense of 0.
        var difference = amount - game._finance.CirculatingFund;
        if (difference > 0)
        {
            game._finance.Income(game.CurrentDate, ConsoleTitle, difference, TransactionItem.IncomeType.OtherIn);
            return;
        }
        game._finance.Expense(game.CurrentDate, ConsoleTitle, difference, TransactionItem.ExpensesType.PlayerWages);
    }

    private static string SetAchievementStat(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (args.Length < 2)
        {
            return "<color=red>Error At least 2 arguments required!</color>";
        }
        if (!int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return "<color=red>Param2 Error! Requirs Int Value!</color>";
        }
        // The name is handed on unchecked, so "Done!" says only that the call was made.
        game.achivementManager.SetStat(args[0], value);
        return "Done!";
    }

    /// <summary>An event named by its enumeration name (or number) on player member i; without one, every event of the table.</summary>
    private static string TriggleMemberEvent(string[] args)
    {
        if (Game is null)
        {
            return NoGame;
        }
        var eventId = EMEventID.NONE;
        // Enum.TryParse also accepts numbers that belong to no event, so IsDefined is needed to
        // turn those away. Names match in any letter case.
        if (args.Length > 1 && (!Enum.TryParse(args[1], true, out eventId) || !Enum.IsDefined(eventId)))
        {
            return "<color=red>Param Error! Requirs Number Value!</color>";
        }
        // Only the member's index is passed on, because WithPlayerMember reads each argument it
        // gets as a number and would reject an event name.
        var reply = WithPlayerMember(args.Take(1).ToArray(), 1, NoMember, (member, _) =>
        {
            // NONE means all events, whether the argument was left out or NONE itself was typed.
            if (eventId == EMEventID.NONE)
            {
                member.EventManager.TriggleAllMemberEvent(member);
            }
            else
            {
                member.EventManager.TriggleMemberEvent(member, eventId);
            }
        });
        // Depends on WithPlayerMember answering exactly "Done!" on success; its other replies are
        // errors and pass through unchanged.
        return reply == "Done!" ? "TriggleMemberEvent " + eventId + " Done" : reply;
    }
}
