/*
 * Registers and carries out the console commands for injuries, discontent, understanding and
 * characteristics of members, and for publicity and achievements. Injury and SetMemberInjury take
 * a member's ID, while the commands built on WithPlayerMember take a position in the player team's
 * list. Those hand over a lambda that makes the change and may throw FormatException to refuse a
 * value. Several commands fill in omitted arguments from the random source held by GameManager.
 * The commands that refresh the active screen do so after the change.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The commands that change a member's health, mood, understanding and traits, the club's publicity and achievements.</summary>
public sealed partial class CustomConsoleCommands
{
    /// <summary>
    /// Position i in both arrays describes entry i of _mediaImpression, so all three have to keep
    /// the same order.
    /// </summary>
    private static readonly string[] AudienceNames = ["Sponsor", "Player", "Club", "Audience"];
    private static readonly string[] AudienceTexts = ["赞助商:", "选手:", "俱乐部:", "观众:"];

    private static void RegisterMemberState(DeveloperConsole console)
    {
        console.Register(new("Injury", "让选手受伤 参数:选手ID", "InjuryTeamMemer TeamMemberID", true, Injury));
        console.Register(new("SetMemberInjury", "设置选手伤病 参数:选手ID 伤病状态(0健康 1心理 2身体)", "SetMemberInjury TeamMemberID InjuryState", false, SetMemberInjury));
        console.Register(new("SetPublicity", "设置受众好感度 参数:类型(0赞助商 1选手 2俱乐部 3观众 4代言) 数值", "SetPublicity Type Amount", false, SetPublicity));
        console.Register(new("SetAchivementUnlock", "解锁成就 参数:成就名", "SetAchivementUnlock Name", false, UnlockAchievement));
        console.Register(new("GetDiscontent", "让选手产生不满 参数:序号 类型", "GetDiscontent Index Type", false, GetDiscontent));
        // The filter accepts any discontent, so each run removes the first one in the member's
        // list. With an empty list nothing changes and the reply is still "Done!".
        console.Register(new("RemoveDiscontent", "消除选手不满 参数:序号", "RemoveDiscontent Index", false,
            args => WithPlayerMember(args, 1, NoMember, (member, _) => RemoveFirst(member, g => true, member.RemoveDiscontent))));
        // Entries already set to waitAndSee are passed over, so repeated runs work through the
        // list one by one.
        console.Register(new("ChangeToWaitAndSee", "不满转为观望 参数:序号", "ChangeToWaitAndSee Index", false,
            args => WithPlayerMember(args, 1, NoMember, (member, _) => RemoveFirst(member, g => !g.waitAndSee, member.ChangeDiscontentToWaitAndSee))));
        console.Register(new("AddMemberUnderstanding", "增加选手理解 参数:序号 数量 类型 等级 参数", "ChangeMemberPotential Index Num Type Level Param", false, AddUnderstanding));
        console.Register(new("SetMemberCharacteristic", "设置选手特性 参数:序号 特性序号 特性ID", "SetMemberUnderstandingPotential index index id", false, SetCharacteristic));
    }

    private static string Injury(string[] args)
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
        // Overwrites a mental injury that is already there, whereas SetMemberInjury refuses a
        // member who is injured. Both fields are set before ContinueInjury so that it runs on the
        // new values.
        member.mentalInjuredId = 1;
        member.mentalFitness = 50;
        member.ContinueInjury();
        return "a TeamMemer Injuried" + id + " named " + member._data.name + ".";
    }

    /// <summary>The member and the state default to a random player member and a random injury kind.</summary>
    private static string SetMemberInjury(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        var random = GameManager.Instance!._random;
        var members = game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();
        // The count test avoids drawing an index from an empty team. The draw happens even when an
        // ID is given, so the shared random source moves on either way.
        EMTeamMember? member = members.Count > 0 ? members[Utility.Random(random, 0, members.Count)] : null;
        if (args.Length > 0)
        {
            // An ID that is not a number gives no member, not the random one, and ends in the
            // NoMember reply. A valid ID is looked up in the game, so the member need not be in
            // the player's team.
            member = int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? game.GetTeamMember(id) : null;
        }
        // The upper bound is exclusive, as the index draw above relies on, so this gives 1 or 2.
        var state = Utility.Random(random, 1, 3);
        if (args.Length > 1 && !int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out state))
        {
            return "<color=red>Param Error! Requirs Number Value!</color>";
        }
        // Tested after the state has been parsed, so a bad state is reported first when both
        // arguments are wrong.
        if (member == null)
        {
            return NoMember;
        }
        var name = member._data.name;
        // Healing clears both kinds at once, whichever the member had, and comes before the test
        // that refuses injured members.
        if (state == 0)
        {
            member.mentalInjuredId = 0;
            member.bodyInjuredId = 0;
            member.mentalFitness = 100;
            member.bodyFitness = 100;
            UIManager.Instance?.RefreshActiveUI();
            return name + " is healthy now.";
        }
        // One injury of either kind is enough to refuse, so a member never gets a second one from
        // this command; state 0 has to heal the first.
        if (member.mentalInjuredId != 0 || member.bodyInjuredId != 0)
        {
            return name + " already got a injury.";
        }
        var cfg = CfgManager.Instance;
        // State 1 is mental and any other number that gets this far is physical, so 7 acts like 2.
        // The test below must stay the same as this one, or the ID would land in the wrong field.
        var injury = state == 1 ? cfg.GetRandomMentalInjure() : cfg.GetRandomPhysicalInjure();
        if (state == 1)
        {
            member.mentalInjuredId = injury.id;
            member.mentalFitness = 0;
            game.emailManager.SendPlayerInjuryMental(member);
        }
        else
        {
            member.bodyInjuredId = injury.id;
            member.bodyFitness = 0;
            game.emailManager.SendPlayerInjuryBody(member);
        }
        UIManager.Instance?.RefreshActiveUI();
        return name + " gets a " + UIText.GetText(injury.name);
    }

    private static string SetPublicity(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        var impression = game._mediaPublicityManager._mediaImpression;
        // Without arguments the command only reads the values and lists them; a single argument is
        // an error.
        if (args.Length == 0)
        {
            return "获取受众好感度" + string.Concat(AudienceTexts.Select((text, i) => "\n" + text + impression[i]));
        }
        // The type is checked against the array before it is used as an index, while the amount
        // has no limits. The value replaces the old one and is not added to it.
        if (args.Length < 2 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
            || !int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) || type < 0 || type >= impression.Length)
        {
            return "<color=red>Param Error! Requirs Number Value!</color>";
        }
        impression[type] = amount;
        return "Set " + AudienceNames[type] + " Publicity to " + amount;
    }

    private static string UnlockAchievement(string[] args)
    {
        if (Game is not { } game)
        {
            return NoGame;
        }
        if (args.Length < 1)
        {
            return "<color=red>Error At least 1 argument required!</color>";
        }
        // The name is not checked here, so the reply is the same whatever UnlockAchievement makes
        // of it.
        game.achivementManager.UnlockAchievement(args[0]);
        return "Done!";
    }

    /// <summary>A discontent of the given type, else of a random one.</summary>
    private static string GetDiscontent(string[] args) =>
        WithPlayerMember(args, 1, NoMember, (member, values) =>
        {
            var types = Enum.GetValues<EventEmotionType>();
            // The type arrives as a float and is cut to a whole number, so 2.9 counts as 2. The
            // array of defined types has the random draw pick among real values even if their
            // numbers have gaps.
            var type = values.Length > 0 ? (EventEmotionType)(int)values[0] : types[Utility.Random(GameManager.Instance!._random, 0, types.Length)];
            if (!Enum.IsDefined(type))
            {
                // WithPlayerMember catches this and answers with its parameter error. It is thrown
                // before GetDiscontent, so the member is unchanged.
                throw new FormatException("discontent type " + type);
            }
            member.GetDiscontent(type, 0);
        });

    /// <summary>
    /// Does nothing when no entry matches, and the caller is not told. The entry is found before
    /// the change runs, so the change may alter the list without disturbing a loop.
    /// </summary>
    private static void RemoveFirst(EMTeamMember member, Func<EMTeamMember.EventEmotion, bool> which, Action<EMTeamMember.EventEmotion> change)
    {
        if (member._eventEmotion.FirstOrDefault(which) is { } grievance)
        {
            change(grievance);
        }
    }

    /// <summary>The type, level and parameter are drawn when omitted.</summary>
    private static string AddUnderstanding(string[] args)
    {
        if (Game is null)
        {
            return NoGame;
        }
        var random = GameManager.Instance!._random;
        // NONE is left out so that the random draw cannot land on it.
        var types = Enum.GetValues<EMMobaUnderstandType>().Where(t => t != EMMobaUnderstandType.NONE).ToArray();
        var type = types[Utility.Random(random, 0, types.Length)];
        if (args.Length > 2 && !Enum.TryParse(args[2], true, out type))
        {
            return "<color=red>Fail to change " + args[2] + " to EMMobaUnderstandType !</color>";
        }
        // A level that does not parse falls back to a random one from 1 to 3, whereas a type that
        // does not parse ends the command.
        var level = args.Length > 3 && int.TryParse(args[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : Utility.Random(random, 1, 4);
        var param = args.Length > 4 ? args[4] : "";
        // Only the index and the number go through WithPlayerMember, since the type may be a name
        // and would fail its number check.
        return WithPlayerMember(args.Take(2).ToArray(), 1, NoMember, (member, values) =>
        {
            // Type and level were settled once above, so all the additions are alike. A count of 0
            // or less adds none and still answers "Done!".
            var count = values.Length > 0 ? (int)values[0] : 1;
            for (var i = 0; i < count; i++)
            {
                member.AddSkillUnderstanding(type, level, param);
            }
        });
    }

    private static string SetCharacteristic(string[] args)
    {
        if (Game is null)
        {
            return NoGame;
        }
        // Catches an unknown ID before anything changes. A missing or unreadable third argument is
        // let through, because WithPlayerMember reports that itself.
        if (args.Length >= 3 && int.TryParse(args[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            && CfgManager.Instance.GetTeamMemberCharacteristic(id) == null)
        {
            return "<color=red>Cann't Find id " + id + " characteristic!</color>";
        }
        var reply = WithPlayerMember(args, 3, "<color=red>Error At least 3 argument required!</color>", (member, values) =>
        {
            var slot = (int)values[0];
            if (slot < 0)
            {
                throw new FormatException("characteristic slot " + slot);
            }
            var list = member._data.characteristic.ToList();
            // Fills the gap with zeros up to the slot: with 2 entries and slot 4, three zeros are
            // added and the fifth entry is then set. An array cannot grow, so the work is done on
            // a list and the whole array is replaced.
            while (list.Count <= slot)
            {
                list.Add(0);
            }
            list[slot] = (int)values[1];
            member._data.characteristic = list.ToArray();
        });
        // Runs on every reply from WithPlayerMember, errors included.
        UIManager.Instance?.RefreshActiveUI();
        return reply;
    }
}
