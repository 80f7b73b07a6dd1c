/*
 * Runs developer console lines against a small fixture career and checks both the reply text and
 * the state left behind. Career() builds the league, two teams and a console with the custom
 * commands registered, and each test that needs a running game starts from it. Tests then pass a
 * line to Execute and read the member, finance, mail or event objects directly. Bad input must
 * leave the compared state untouched, while good input must change exactly the values asserted.
 * Replies are compared with their odd spellings, so rewording a command's text breaks these tests.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class ConsoleCommandTests
{
    private const int League = 1;
    private const int PlayerTeam = 11;

    /// <summary>
    /// Returns the fixture undisposed, so the caller owns it. Callers bind it with "using var _ =
    /// career" because a deconstructed variable cannot itself be declared with using.
    /// </summary>
    private static (CareerFixture Career, DeveloperConsole Console) Career()
    {
        DeveloperMode.Enable();
        var career = new CareerFixture();
        career.AddLeague(League, 2, 2);
        career.AddTeams(League, PlayerTeam, 12);
        career.MakePlayerTeam(PlayerTeam);
        career.StartSeason(League);
        return (career, CustomConsoleCommands.Register(new DeveloperConsole()));
    }

    /// <summary>
    /// Member ids follow from the team id: team 11 has 111 as its first member, and team 12 has
    /// 121. This member is also position 0 in commands that address the player's team by index.
    /// </summary>
    private static EMTeamMember FirstMember(CareerFixture career) => career.Game.GetTeamMember(PlayerTeam * 10 + 1)!;

    /// <summary>
    /// Each row gives a line and the start of its reply, covering missing arguments, values that do
    /// not parse, unknown members and an unknown command. Only the start is compared, so "Retire: "
    /// is enough to recognise the help text.
    /// </summary>
    [Theory]
    [InlineData("Retire", "Retire: ")]
    [InlineData("Retire x", "<color=red>Invalid teammemberid 类型 int: x</color>")]
    [InlineData("Retire 999", CustomConsoleCommands.NoMember)]
    [InlineData("ChangeMemberEndurance 0", "<color=red>Error At least 2 argument required!</color>")]
    [InlineData("ChangeMemberAbility 0 1", "<color=red>Error At least 3 argument required!</color>")]
    [InlineData("ChangeMemberAbility 0 5 7", "<color=red>Param Error! Requirs Number Value!</color>")]
    [InlineData("ChangeMemberAbility 7 1 7", CustomConsoleCommands.NoMember)]
    [InlineData("ChangeMemberEndurance 0 many", "<color=red>Param Error! Requirs Number Value!</color>")]
    [InlineData("GetMemberDecay x", "<color=red>Invalid amount 类型 int: x</color>")]
    [InlineData("Nothing 1", "<color=red>Unknown command Nothing</color>")]
    [InlineData("AddCredit", "AddCredit: ")]
    [InlineData("AddCredit x", "<color=red>Invalid amount 类型 int: x</color>")]
    [InlineData("AddCupPoints 1.5", "<color=red>Invalid amount 类型 int: 1.5</color>")]
    [InlineData("AddFinance x", "<color=red>Invalid amount 类型 long: x</color>")]
    [InlineData("SetFinance x", "Invalid amount 类型 long: x")]
    [InlineData("NewJoin 999", CustomConsoleCommands.NoMember)]
    [InlineData("SetAchivementStat wins", "<color=red>Error At least 2 arguments required!</color>")]
    [InlineData("SetAchivementStat wins many", "<color=red>Param2 Error! Requirs Int Value!</color>")]
    [InlineData("TriggleMemberEvent 9", CustomConsoleCommands.NoMember)]
    [InlineData("TriggleMemberEvent 0 NoSuchEvent", "<color=red>Param Error! Requirs Number Value!</color>")]
    public void Bad_lines_reply_with_their_error_or_help_and_change_nothing(string line, string replyStart)
    {
        var (career, console) = Career();
        using var _ = career;
        // Cloned because the command would change the array in place; comparing the member's array
        // with itself would always succeed.
        var abilities = (float[])FirstMember(career)._data.abilityNew.Clone();
        var finance = career.Game._finance;
        var money = (finance.TotalMoney, finance.Credit, finance.CupPoints);
        var mails = career.Game.emailManager._email.Count;

        Assert.StartsWith(replyStart, console.Execute(line));
        Assert.Equal(abilities, FirstMember(career)._data.abilityNew);
        Assert.Equal(money, (finance.TotalMoney, finance.Credit, finance.CupPoints));
        Assert.Equal(mails, career.Game.emailManager._email.Count);
        // The fixture gives the team five members, so a Retire or NewJoin line that wrongly took
        // effect would show here.
        Assert.Equal(5, career.Game.GetTeam(PlayerTeam)!._data.members.Count);
    }

    [Fact]
    public void Without_a_game_every_command_says_so()
    {
        using var world = new Vantrel.Game.Tests.foundation.WorldFixture();
        DeveloperMode.Enable();
        // The world exists but holds no career, which is the state these commands have to answer
        // for.
        GameManager.Instance!._gameData = null;
        var console = CustomConsoleCommands.Register(new DeveloperConsole());

        // Three arguments are enough for commands such as ChangeMemberAbility, which asks for at
        // least three, so a reply about missing arguments cannot stand in for the missing game.
        Assert.All(console.Commands, command => Assert.Equal(CustomConsoleCommands.NoGame, command.Run(["1", "1", "1"])));
    }

    [Fact]
    public void Member_commands_change_player_member_by_position()
    {
        var (career, console) = Career();
        using var _ = career;
        var member = FirstMember(career);
        // Known starting values make the change checkable: -5 is added to the current endurance of
        // 50 and gives 45, while the ability command sets index 2 to 7.5 outright.
        member._data.endurance = 100;
        member._enduranceCurrent = 50;

        Assert.Equal("Done!", console.Execute("ChangeMemberEndurance 0 -5"));
        Assert.Equal("Done!", console.Execute("ChangeMemberAbility 0 2 7.5"));
        Assert.Equal("Done!", console.Execute("ChangeMemberPotential 0 10"));

        Assert.Equal(45, member._enduranceCurrent);
        Assert.Equal(7.5f, member._data.abilityNew[2]);
        Assert.Equal(50, member._data.potential);
        // Without a value the potential falls back to the member's overall ability, cut to a whole
        // number.
        Assert.Equal("Done!", console.Execute("ChangeMemberPotential 0"));
        Assert.Equal((int)member.OverallAbility, member._data.potential);
    }

    [Fact]
    public void The_decay_list_names_the_largest_drops_of_the_league_first()
    {
        var (career, console) = Career();
        using var _ = career;
        // Only these two members get a raised base, one in each team. Bases of 100 must rank
        // member 121 ahead of member 113 with bases of 50, although 113 plays for the player's own
        // team.
        career.Game.GetTeamMember(121)!.abilityBase = [100, 100, 100, 100, 100];
        career.Game.GetTeamMember(113)!.abilityBase = [50, 50, 50, 50, 50];

        var lines = console.Execute("GetMemberDecay 5 " + League).Split('\n');

        // The requested 5 is an upper limit: two members have a drop to show, so the reply is two
        // lines plus the closing one.
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("id:121 ", lines[0]);
        Assert.EndsWith("decayValue:350", lines[0]);
        Assert.StartsWith("id:113 ", lines[1]);
        Assert.Equal("Get Member Decay List Success.", lines[2]);
        Assert.DoesNotContain("id:121", console.Execute("GetMemberTrainAdd"));
    }

    [Fact]
    public void State_commands_injure_and_heal_move_a_discontent_through_its_states_and_set_publicity_and_achievements()
    {
        var (career, console) = Career();
        using var _ = career;
        var member = FirstMember(career);
        var id = member._data.id.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The order matters. The first injury must take hold so that the second is refused, and
        // the 0 then heals what the first one caused.
        Assert.Contains(" gets a ", console.Execute("SetMemberInjury " + id + " 2"));
        Assert.NotEqual(0, member.bodyInjuredId);
        Assert.EndsWith(" already got a injury.", console.Execute("SetMemberInjury " + id + " 1"));
        Assert.EndsWith(" is healthy now.", console.Execute("SetMemberInjury " + id + " 0"));
        Assert.Equal((0, 0, 100f), (member.bodyInjuredId, member.mentalInjuredId, member.bodyFitness));

        // The discontent steps build on each other: it must exist before it can move to
        // wait-and-see, and removing it must clear that state as well.
        Assert.Equal("Done!", console.Execute("GetDiscontent 0 " + (int)EventEmotionType.Salary));
        Assert.True(member.IsHaveDiscontent(EventEmotionType.Salary));
        Assert.Equal("Done!", console.Execute("ChangeToWaitAndSee 0"));
        Assert.True(member.HaveWaitAndSee());
        Assert.Equal("Done!", console.Execute("RemoveDiscontent 0"));
        Assert.False(member.HaveDiscontentEmotion());

        Assert.Equal("Done!", console.Execute("AddMemberUnderstanding 0 2 MeleeBurst 1 x"));
        Assert.Equal(2, member.skillItems.Count(i => i.type == EMMobaUnderstandType.MeleeBurst));
        Assert.StartsWith("<color=red>Fail to change Nonsense", console.Execute("AddMemberUnderstanding 0 1 Nonsense"));
        Assert.StartsWith("<color=red>Cann't Find id 99999", console.Execute("SetMemberCharacteristic 0 1 99999"));

        Assert.Equal("Set Player Publicity to 40", console.Execute("SetPublicity 1 40"));
        // Without arguments the command reports instead of setting, and only the first of the
        // three values has moved.
        Assert.EndsWith("选手:40\n俱乐部:0\n观众:0", console.Execute("SetPublicity"));
        Assert.Equal("Done!", console.Execute("SetAchivementUnlock achivement008"));
        Assert.Contains("achivement008", career.Game.achivementManager._unlocked);
    }

    [Fact]
    public void Money_commands_book_through_the_ledger_and_credit_and_cup_points_move_by_the_amount()
    {
        var (career, console) = Career();
        using var _ = career;
        var finance = career.Game._finance;
        // Written straight to the field, so the starting 1500 leaves no ledger entry and the lists
        // below hold only what the commands booked.
        finance._circulatingFund = 1500;
        finance.Credit = 20;

        // Setting the fund books the difference: going from 1500 to 1000 is an expense of -500
        // under PlayerWages. Going from 1000 to 1200 is an income of 200 under OtherIn.
        Assert.Equal("Set Finance : 1000.", console.Execute("SetFinance 1000"));
        Assert.Equal(1000, finance.CirculatingFund);
        var wage = finance._allTransactionExpense[TransactionItem.ExpensesType.PlayerWages][0];
        Assert.Equal(("Console", -500L), (wage.title, wage.cost));
        Assert.Equal("Set Finance : 1200.", console.Execute("SetFinance 1200"));
        Assert.Equal("Add Finance : 300.", console.Execute("AddFinance 300"));
        Assert.Equal(1500, finance.CirculatingFund);
        // The newest entry comes first: the 300 from AddFinance precedes the 200 from SetFinance.
        Assert.Equal([300L, 200L], finance._allTransactionIncome[TransactionItem.IncomeType.OtherIn].Select(l => l.cost));
        // A negative addition is booked under OtherOut, unlike a lowering SetFinance, which goes
        // to PlayerWages.
        Assert.Equal("Add Finance : -100.", console.Execute("AddFinance -100"));
        Assert.Equal(1400, finance.CirculatingFund);
        Assert.Equal(-100, finance._allTransactionExpense[TransactionItem.ExpensesType.OtherOut][0].cost);

        Assert.Equal("Add Credit : -5.", console.Execute("AddCredit -5"));
        Assert.Equal(15, finance.Credit);
        Assert.Equal("Add CupPints : 7.", console.Execute("AddCupPoints 7"));
        Assert.Equal(7, finance.CupPoints);
    }

    [Fact]
    public void A_joined_mail_a_counter_and_a_member_event_come_from_the_console()
    {
        var (career, console) = Career();
        using var _ = career;
        var member = FirstMember(career);
        var id = member._data.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var mails = career.Game.emailManager._email.Count;

        Assert.Equal("a TeamMemer Joined" + id + " named " + member._data.name + ".", console.Execute("NewJoin " + id));
        Assert.Equal(mails + 1, career.Game.emailManager._email.Count);
        Assert.Equal("Done!", console.Execute("SetAchivementStat wins 3"));

        var events = CfgManager.Instance.AllEvents.CfgEvents;
        // Both events have shareCD 2 but different cooldowns, 4 and 9, so the assertion below can
        // tell which one was applied.
        events[EMEventID.MemberLowAppearance] = new CFGEvent { id = EMEventID.MemberLowAppearance, type = EMEventType.Member, cooldown = 4, shareCD = 2 };
        events[EMEventID.MemberDiligentEvent] = new CFGEvent { id = EMEventID.MemberDiligentEvent, type = EMEventType.Team, cooldown = 9, shareCD = 2 };
        Assert.Equal("TriggleMemberEvent MemberLowAppearance Done", console.Execute("TriggleMemberEvent 0 MemberLowAppearance"));
        // A local function and not a stored array, because the mailbox is read again after the
        // second command.
        EMEventID[] Sent() => career.Game.emailManager._email.Select(m => m.data).OfType<EmailData.EventMail>().Select(e => e._eventId).ToArray();
        Assert.Equal([EMEventID.MemberLowAppearance], Sent());
        // Sending one event also puts the other of the same shareCD on cooldown, with the sent
        // event's 4 and not its own 9.
        Assert.Equal(4, member.EventManager.CooldownOf(EMEventID.MemberDiligentEvent));
        // With no event named the reply says NONE, yet the other event is sent although its
        // cooldown was just set.
        Assert.Equal("TriggleMemberEvent NONE Done", console.Execute("TriggleMemberEvent 0"));
        Assert.Contains(EMEventID.MemberDiligentEvent, Sent());
    }
}
