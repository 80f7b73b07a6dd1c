using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>Formulas about one member: market worth, expected salary, fitness for a place, retirement wish.</summary>
public static class EMDataFunctionTeamMember
{
    /// <summary>The age chance from which a player's member may retire without a teammate as good as he is.</summary>
    public const float OldAgeChance = 0.5f;

    public const int QuickKillsPerGame = 5;
    public const int QuickDeathsPerGame = 5;
    public const int QuickAssistsPerGame = 8;

    public static int HeroUnderstandMax => 45;

    public static int SkillUnderstandMax => 45;

    public static float GameWorth(EMTeamMember member)
    {
        var s = member.OverallStar;
        var (worthBase, slope, from) = s switch
        {
            >= 3.8f => (30f, 7f, 3.8f),
            >= 2.8f => (10f, 2f, 2.8f),
            >= 1.8f => (4f, 0.6f, 1.8f),
            >= 1f => (1f, 0.375f, 1f),
            _ => (0f, 0f, 0f),
        };
        var worth = worthBase + slope * (s - from) * 10;
        return Math.Clamp(worth, 1f, 100f);
    }

    public static float BusinessWorth(EMTeamMember member)
    {
        var f = member.Followers;
        var (worthBase, factor, from) = f switch
        {
            >= 5_000_000 => (8f, 0.024f, 5_000_000),
            >= 1_000_000 => (1f, 0.02f, 1_000_000),
            _ => (0f, 0.01f, 0),
        };
        var worth = worthBase + factor * (f - from) / 10000;
        return Math.Min(worth, 20f);
    }

    public static float PlayerWorth(EMTeamMember member) => GameWorth(member) + BusinessWorth(member);

    public static long GetPlayerValue(EMTeamMember member) => (long)((GameWorth(member) + BusinessWorth(member)) * 10000f);

    public static long GetExpectSalary(EMTeamMember member) => GetPlayerValue(member) / 84 * 2 + 800;

    public static int GetPlaterValueRankInTeam(EMTeamMember member)
    {
        var team = member.GetTeam();
        if (team == null)
        {
            return 1;
        }
        var value = GetPlayerValue(member);
        return 1 + team.GetAllTeamMember().Count(m => m._data.id != member._data.id && GetPlayerValue(m) > value);
    }

    public static long GetClubValue(EMTeamMember member, int valueRank)
    {
        if ((member.GetTeam()?._data.members.Count ?? 0) < 6)
        {
            return 1500;
        }
        return ValueRow(valueRank)?.value ?? 100;
    }

    public static float GetListingPro(EMTeamMember member, int valueRank) => ValueRow(valueRank)?.TradeProbability ?? 1f;

    public static float[] GetTransferFee(int valueRank)
    {
        var fee = new float[] { 1, 1 };
        var row = ValueRow(valueRank);
        if (row != null)
        {
            Array.Copy(row.AssessmentParam, fee, Math.Min(2, row.AssessmentParam.Length));
        }
        return fee;
    }

    public static float GetDifference(EMTeamMember? a, EMTeamMember? b)
    {
        if (a == null || b == null)
        {
            return 1;
        }
        var x = a._data.abilityNew;
        var y = b._data.abilityNew;
        var sum = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            sum += y[i] * (x[i] - y[i]);
        }
        return sum;
    }

    public static bool WantsToRetire(EMTeamMember member)
    {
        var tables = CfgManager.Instance.AllPlayerDatas;
        var ageChance = AgeChance(tables.CfgRetireEffectAge, member.Age);
        // The player's member waits for a teammate who can take his place, but not for ever: once retiring is as
        // likely as not at his age he goes regardless, or the best old members of a small squad never leave.
        if (member.IsPlayerMember() && ageChance < OldAgeChance && !HasAsGoodTeammate(member))
        {
            return false;
        }
        var ratio = GetExpectSalary(member) / (double)member.GetSalary();
        var salaryTerm = SalaryTerm(tables.CfgRetireEffectSalary, ratio);
        return GlobalRandom.Value < ageChance - salaryTerm;
    }

    /// <summary>Whether a member asked to retire agrees: with the retirement chance of his age alone.</summary>
    public static bool AgreesToRetire(EMTeamMember member) =>
        GlobalRandom.Value < AgeChance(CfgManager.Instance.AllPlayerDatas.CfgRetireEffectAge, member.Age);

    /// <summary>The chance of the first row the age reaches; 0 when it reaches none.</summary>
    private static float AgeChance(ConfigList<CFGRetireEffectAge> rows, int age)
    {
        foreach (var row in rows)
        {
            if (row.age <= age)
            {
                return row.probability;
            }
        }
        return 0f;
    }

    /// <summary>The probability of the first row whose rate reaches the ratio; the ratio itself when none does.</summary>
    private static double SalaryTerm(ConfigList<CFGRetireEffectSalary> rows, double ratio)
    {
        foreach (var row in rows)
        {
            if (row.rate >= ratio)
            {
                return row.probability;
            }
        }
        return ratio;
    }

    /// <summary>
    /// Drawn for the ten starters of every quick match: kills, deaths and assists in that order, without an array.
    /// The ranges are one played game's per member times the games of the series, so a quick result's season
    /// statistics read like those of the games watched (a side's kills in a game stay within what play gives).
    /// </summary>
    public static (int Kills, int Deaths, int Assists) GetMatchSimStats(EMTeamMember member, EMTeam team, int winType, int games)
    {
        var shared = GameManager.Instance!._random;
        var played = Math.Max(1, games);
        return (Utility.Random(shared, 0, QuickKillsPerGame * played + 1), Utility.Random(shared, 0, QuickDeathsPerGame * played + 1),
            Utility.Random(shared, 0, QuickAssistsPerGame * played + 1));
    }

    public static int GetHeroSkillCounter(EMMobaSkillType own, EMMobaSkillType other)
    {
        if (own == other)
        {
            return 0;
        }
        return own switch
        {
            EMMobaSkillType.MeleeAttack => other == EMMobaSkillType.RemotePoke ? 2 : 1,
            EMMobaSkillType.Dart => other == EMMobaSkillType.MeleeAttack ? 2 : 1,
            EMMobaSkillType.RemotePoke => other == EMMobaSkillType.Dart ? 2 : 1,
            EMMobaSkillType.Protect => other is EMMobaSkillType.MeleeAttack or EMMobaSkillType.Dart
                or EMMobaSkillType.RemotePoke ? 2 : 1,
            _ => 2,
        };
    }

    private static CFGPlayerValue? ValueRow(int valueRank) =>
        CfgManager.Instance.AllTransferSettings.CfgPlayerValue.FirstOrDefault(r => r.rank >= valueRank);

    private static bool HasAsGoodTeammate(EMTeamMember member)
    {
        var team = GameManager.Instance!._gameData!.GetPlayerTeam();
        if (team == null || member._data.position.Length == 0)
        {
            return false;
        }
        var position = member._data.position[0];
        return team.GetAllTeamMember().Any(m => m != member && m.OverallAbility >= member.OverallAbility
            && m._data.position.Length > 0 && m._data.position[0] == position);
    }
}
