using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail;

public class AdviseTests
{
    [Fact]
    public void Advice_follows_its_rules_at_each_update_and_keeps_the_date_its_rule_first_held()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Advice");
        var game = shell.Game;
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        var advise = game.GameAdvise;
        game._dialogEventManager.SendPotentialBreakFail(members[0]._data.id, 0);
        var waiting = members[1].GetDiscontent(EventEmotionType.MatchAmount, 0);
        waiting.ChangeToWaitAndSee();
        var first = game.CurrentDate;

        advise.UpdateGameAdvise();
        game.CurrentDate = first.AddDays(1);
        advise.UpdateGameAdvise();

        EMGameAdvise.AdviseType[] Of(EMTeamMember m) => advise._playerAdvises[m._data.id].Select(a => a._adviseType).ToArray();
        Assert.Equal([EMGameAdvise.AdviseType.PlayerDialog], Of(members[0]));
        Assert.Equal([EMGameAdvise.AdviseType.PlayerWaitToSee], Of(members[1]));
        Assert.Equal(first, advise._playerAdvises[members[0]._data.id].Single()._adviseTime);

        game._dialogEventManager._dialogEvents.Clear();
        game._finance._circulatingFund = long.MaxValue / 4;
        game._roomBuilding = 1;
        advise.UpdateGameAdvise();

        Assert.Empty(Of(members[0]));
        Assert.DoesNotContain(advise._clubAdvises, a => a._adviseType == EMGameAdvise.AdviseType.ClubFacilityBuild);
        game._roomBuilding = 0;
        advise.UpdateGameAdvise();
        Assert.Contains(advise._clubAdvises, a => a._adviseType == EMGameAdvise.AdviseType.ClubFacilityBuild);
    }
}
