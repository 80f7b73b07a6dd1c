using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>
/// A small market: a level-2 league of teams 11 (the player's) to 14 with five members each in position order, a
/// two-split calendar (start days 20 and 165, end days 150 and 295), the transfer settings and empty pools, on 19 January.
/// </summary>
internal static class MarketCareer
{
    public const int Pool = 1002;

    public static CareerFixture Create(int leagueId)
    {
        var career = CareerFixture.WithPlayerInLeague(leagueId);
        career.Cfg.AllCompetitions._cfgSeasonStartDay = [20, 165];
        career.Cfg.AllCompetitions.CfgSeasonEndDay = [150, 295];
        var settings = career.Cfg.AllTransferSettings.TransferSetting;
        settings[CfgManager.AIListingAmountSetting] = new CFGTransferSetting { value = [0.5f, 0.5f] };
        settings[CfgManager.AIListingPriceSetting] = new CFGTransferSetting { value = [1.1f, 1.4f] };
        settings[CfgManager.FactorLisingPricePercentSetting] = new CFGTransferSetting { value = [0f] };
        var game = career.Game;
        game._transferManager.NewGame(EMGameType.MOBA);
        foreach (var member in game._teamMember.Values)
        {
            member._data.position = [((EMGamePositionMoba)(member._data.id % 10 - 1)).ToString()];
            member._data.teamId = member._data.id / 10;
            member._data.game = EMGameType.MOBA;
        }
        game._transferManager.NewSeason(0, false);
        return career;
    }

    public static EMTeamMember AddMember(CareerFixture career, EMTeam team, int id, EMGamePositionMoba position)
    {
        var member = Member(career, id, position);
        member._data.teamId = team._data.id;
        team._data.members.Add(id);
        return member;
    }

    /// <summary>A free agent of the league's level, in its pool.</summary>
    public static EMTeamMember Teamless(CareerFixture career, int id)
    {
        var member = Member(career, id, EMGamePositionMoba.Top);
        member.leagueLevel = 2;
        member._contractStatus = ContractStatus.FreeAgent;
        return member;
    }

    private static EMTeamMember Member(CareerFixture career, int id, EMGamePositionMoba position)
    {
        var member = new EMTeamMember();
        member._data.id = id;
        member._data.game = EMGameType.MOBA;
        member._data.position = [position.ToString()];
        member._data.abilityNew = [10f, 20f, 30f, 40f, 50f];
        career.Game._teamMember[id] = member;
        return member;
    }
}
