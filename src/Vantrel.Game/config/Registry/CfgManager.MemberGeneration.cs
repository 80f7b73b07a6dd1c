/*
 * Answers the questions asked while a team member is created or updated, by filtering or keying
 * into the tables of AllPlayerDatas. List lookups build a new list in table order and give an
 * empty one when nothing fits. Single-row lookups give null on a miss, and only some of them also
 * report it to CfgErrorLog, so a silent null is normal for the rest. Random picks use either the
 * caller's generator or SharedRandom, which decides whose sequence moves on.
 */
namespace VantrelGame;

/// <summary>Member generation, characteristic, claim, conversation and initial pool lookups.</summary>
public partial class CfgManager
{
    public List<CFGFreeMemberRandom> GetFreeCfgTeamMember(EMGameType game, int leagueLevel)
    {
        // These rows store the game as text, so the enum is turned into its name once and compared
        // exactly, case included. The player member rows below hold the enum itself.
        var gameName = game.ToString();
        return AllPlayerDatas.CfgFreeMemberRandom.Where(r => r.leagueLevel == leagueLevel && r.game == gameName).ToList();
    }

    public List<CFGPlayerMemberRandom> GetCfgPlayerMemberRandom(EMGameType game, EMDivision division, int leagueLevel) =>
        AllPlayerDatas.CfgPlayerMemberRandom.Values
            .Where(r => r.game == game && r.division == division && r.leagueLevel == leagueLevel)
            .ToList();

    /// <summary>
    /// The ageing row of an age: null below the first row's age, the last row above the last row's age, else the
    /// row of exactly that age (null when no row has it).
    /// </summary>
    public TeamMemberAbilityAging? GetTeamMemberAbilityAging(int age)
    {
        // The rows must be in ascending age order and there must be at least one, since the first
        // and last serve as the limits. With rows for 20, 21 and 23, age 19 gives null, 22 gives
        // null and 30 gives the row for 23.
        var rows = AllPlayerDatas.AbilityAging;
        if (age < rows[0].age)
        {
            return null;
        }
        if (age > rows[^1].age)
        {
            return rows[^1];
        }
        return rows.FirstOrDefault(r => r.age == age);
    }

    /// <summary>The first row of the cup type whose star range holds the rating; the morale of the last row of the type tried.</summary>
    public CFGTeamMemberExtraPotential? GetPlayerExtraPotential(EMCupType cupType, float rating, out float morale)
    {
        // Stays 0 when the cup type has no row at all.
        morale = 0f;
        foreach (var row in AllPlayerDatas.CfgMemberrExtraPotential)
        {
            if (row.cupLevel != cupType)
            {
                continue;
            }
            // Set before the star test, so the caller gets a morale even when the method returns
            // null. With ranges 1 to 2 (morale 5) and 3 to 4 (morale 8), a rating of 2.5 returns
            // null with morale 8, while 1.5 returns the first row with morale 5.
            morale = row.morale;
            // Both ends count, so a rating on a limit shared by two rows goes to the earlier one.
            if (row.star <= rating && rating <= row.starMax)
            {
                return row;
            }
        }
        return null;
    }

    public CFGTeamMemberCharacterPool? GetTeamMemberCharacterPool(string poolId)
    {
        if (AllPlayerDatas.CfgTeamMemberCharacterPool.TryGetValue(poolId, out var pool))
        {
            return pool;
        }
        CfgErrorLog.Report("Cannot find " + poolId + " in CfgTeamMemberCharacterPool");
        return null;
    }

    /// <summary>
    /// An empty array excludes nothing and gives every group.
    /// </summary>
    public List<int> GetOtherTeamMemberCharacteristicGroup(int[] currentGroups) =>
        AllPlayerDatas.AllTeamMemberCharacteristicGroup.Where(g => !currentGroups.Contains(g)).ToList();

    public CFGTeamMemberCharacteristic? GetTeamMemberCharacteristic(int characteristicId)
    {
        if (AllPlayerDatas.CfgTeamMemberCharacteristic.TryGetValue(characteristicId, out var characteristic))
        {
            return characteristic;
        }
        CfgErrorLog.Report("Cannot find " + characteristicId + " in CfgTeamMemberCharacteristic");
        return null;
    }

    public List<CFGTeamMemberCharacteristic> GetTeamMemberCharacteristicsByGroup(int group) =>
        AllPlayerDatas.CfgTeamMemberCharacteristic.Values.Where(c => c.group == group).ToList();

    /// <summary>A characteristic of the group drawn from the caller's generator; null, without a draw, for an empty group.</summary>
    public CFGTeamMemberCharacteristic? GetRandomTeamMemberCharacteristicByGroup(int group, Random generator) =>
        Utility.TryRandomMatching(generator, AllPlayerDatas.CfgTeamMemberCharacteristic.Values, group, static (c, g) => c.group == g, out var row) ? row : null;

    /// <summary>
    /// A missing id gives null without a log line, unlike the characteristic lookup above.
    /// </summary>
    public CFGTeamMemberEffect? GetCharacterEffect(int effectId) => AllPlayerDatas.CfgTeamMemberEffect.GetValueOrDefault(effectId);

    public CFGTeamMemberClaim? GetTeamMemberClaim(int claimId) => AllPlayerDatas.CfgTeamMemberClaim.GetValueOrDefault(claimId);

    /// <summary>The claims of a difficulty; for MOBA a claim limited to positions must share one with the given positions.</summary>
    public List<int> GetTeamMemberClaimIDByDifficulty(EMTeamMemberClaimDifficultyType difficulty, string[] positions, EMGameType game)
    {
        var ids = new List<int>();
        foreach (var (id, claim) in AllPlayerDatas.CfgTeamMemberClaim)
        {
            // Outside MOBA only the difficulty counts. In MOBA a claim without positions is open
            // to everyone, and one listing A and B accepts a member with B but not one with only
            // C. With no positions given, only the open claims remain.
            if (claim.difficultyType == difficulty && (game != EMGameType.MOBA || claim.mobaPosition.Length == 0 || SharesPosition(claim.mobaPosition, positions)))
            {
                ids.Add(id);
            }
        }
        return ids;
    }

    private static bool SharesPosition(string[] claimPositions, string[] positions)
    {
        foreach (var position in claimPositions)
        {
            if (positions.Contains(position))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Null means that no row has the id.
    /// </summary>
    public int[]? GetTeamMemberTeamClaim(int teamClaimId) => AllPlayerDatas.CfgTeamMemberTeamClaim.GetValueOrDefault(teamClaimId)?.claim;

    /// <summary>A text of the conversation for the occasion, drawn from the shared generator; empty without a row.</summary>
    public string GetTeamMemberConversation(int conversationId, ConversationType kind)
    {
        if (!AllPlayerDatas.CfgTeamMemberConversation.TryGetValue(conversationId, out var row))
        {
            return "";
        }
        // A kind outside these six has no texts and ends as an empty string, without a draw from
        // the shared generator.
        string[]? texts = kind switch
        {
            ConversationType.JoinTeam => row.joinTeam,
            ConversationType.Retire => row.retire,
            ConversationType.Terminate => row.terminate,
            ConversationType.Injure => row.injure,
            ConversationType.Rest => row.rest,
            ConversationType.Contract => row.contract,
            _ => null,
        };
        return texts == null ? "" : texts[Utility.Random(SharedRandom, 0, texts.Length)];
    }

    /// <summary>
    /// The observer is asked about each row in table order and alone decides which ones stay.
    /// </summary>
    public List<CFGFreeMemberSeekPool> GetObserverFreeMemberPool(IFreeMemberPoolObserver observer) =>
        AllPlayerDatas.CfgFreeMemberSeekPool.Where(observer.IsFreeMemberPoolAvaliable).ToList();

    public CFGTeamMemberPotentialClaim? GetTeamMemberPotentialClaim(int id) => AllPlayerDatas.CfgTeamMemberPotentialClaim.GetValueOrDefault(id);

    public CFGMobaInitialHeroPool? GetCfgMobaInitialHeroPool(string stringId)
    {
        // The string id is not the key of the table, so the rows are scanned and the first match
        // wins.
        var pool = AllPlayerDatas.CfgMobaInitialHeroPool.Values.FirstOrDefault(p => p.stringID == stringId);
        if (pool == null)
        {
            CfgErrorLog.Report("Cann't find CfgMobaInitialHeroPool stringID : " + stringId);
        }
        return pool;
    }

    /// <summary>
    /// This overload goes by the table's key; the one taking a string scans the rows' stringID
    /// instead. Both log a miss and return null.
    /// </summary>
    public CFGMobaInitialHeroSkillPool? GetCfgMobaInitialHeroSkillPool(int poolId)
    {
        if (AllPlayerDatas.CfgMobaInitialHeroSkillPool.TryGetValue(poolId, out var pool))
        {
            return pool;
        }
        CfgErrorLog.Report("Cann't find CfgMobaInitialHeroSkillPool id : " + poolId);
        return null;
    }

    public CFGMobaInitialHeroSkillPool? GetCfgMobaInitialHeroSkillPool(string stringId)
    {
        var pool = AllPlayerDatas.CfgMobaInitialHeroSkillPool.Values.FirstOrDefault(p => p.stringID == stringId);
        if (pool == null)
        {
            CfgErrorLog.Report("Cann't find CfgMobaInitialHeroSkillPool stringID : " + stringId);
        }
        return pool;
    }
}
