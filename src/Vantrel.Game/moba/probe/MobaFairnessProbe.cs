namespace VantrelGame;

/// <summary>
/// Equal teams over seeded games: the same abilities on both sides, and for each seed two hero sets drawn from the
/// default heroes. Every seed is played once with set A at side 0 and once with it at side 1, so what is left of a
/// side's advantage is the side's and not the heroes'.
/// </summary>
public static class MobaFairnessProbe
{
    private static readonly string[] Positions = ["top", "jungle", "mid", "adc", "support"];

    /// <summary>The games of set A at side 0 against B, then of B at side 0 against A, one pair per seed.</summary>
    public static (List<MobaGameOutcome> AFirst, List<MobaGameOutcome> BFirst) Play(int games, int firstSeed)
    {
        var pool = CfgManager.Instance.AllHeros.Champions.Keys.ToArray();
        var aFirst = new List<MobaGameOutcome>(games);
        var bFirst = new List<MobaGameOutcome>(games);
        for (var i = 0; i < games; i++)
        {
            var seed = firstSeed + i;
            var heroes = pool.ToArray();
            new Random(seed).Shuffle(heroes);
            aFirst.Add(MobaMatchProbe.Play(seed, Team(1), Lineup(100, heroes, 0), Team(2), Lineup(200, heroes, 5)));
            bFirst.Add(MobaMatchProbe.Play(seed, Team(2), Lineup(200, heroes, 5), Team(1), Lineup(100, heroes, 0)));
        }
        return (aFirst, bFirst);
    }

    public static EMTeam Team(int id) =>
        new() { _data = { id = id, mobaLineupData = new MobaLineupData { teamInstruction = [1, 1, 0, 0] } } };

    /// <summary>Five rested members whose abilities differ by position but not by side.</summary>
    public static EMTeamMember[] Lineup(int firstId, int[] heroes, int heroOffset, float ability = 70f)
    {
        var lineup = new EMTeamMember[5];
        for (var i = 0; i < 5; i++)
        {
            var member = new EMTeamMember { mobaGameUseHero = heroes[(heroOffset + i) % heroes.Length], _spirit = 60, _spiritLimit = 100, _stressLimit = 100, _enduranceCurrent = 100 };
            member._data.id = firstId + i;
            member._data.endurance = 100;
            member._data.nickName = "P" + (firstId + i);
            member._data.position = [Positions[i]];
            member._data.abilityNew = [ability + i * 2, ability + 5, ability, ability - 3, ability + 8 - i * 2];
            lineup[i] = member;
        }
        return lineup;
    }
}
