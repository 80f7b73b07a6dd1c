/*
 * Makes members without a contract from weighted table rows. InitFreeMembers, called by
 * InitPlayerData, asks CreateFreeMember for the start's special members, and _regenManager builds
 * each from the template drawn there.
 */
namespace VantrelGame;

/// <summary>Free agents of the transfer market and of the player's start.</summary>
public partial class EMGame
{
    private const int StartFreeMembers = 5;
    private static readonly EMDivision[] MobaFreeRegions = [EMDivision.WC, EMDivision.EU, EMDivision.NA];

    public EMTeamMember CreateFreeMember(EMGameType type, int level, bool special)
    {
        var random = GameManager.Instance!._random;
        var region = MobaFreeRegions[Utility.Random(random, 0, MobaFreeRegions.Length)];
        // A special member is drawn from the level 0 rows, yet still gets the asked level as his
        // leagueLevel.
        var rows = CfgManager.Instance.GetFreeCfgTeamMember(type, special ? 0 : level);
        var total = rows.Sum(r => r.weight);
        if (rows.Count == 0)
        {
            throw new InvalidOperationException("No free member rows for " + type + " at level " + (special ? 0 : level));
        }
        var draw = Utility.Random(random, 0f, total);
        var template = rows[0].dataRandomId;
        var sum = 0f;
        foreach (var row in rows)
        {
            // With weights 2 and 3, a draw of 2 passes the first row, since 2 > 2 is false, and
            // takes the second at a sum of 5.
            sum += row.weight;
            if (sum > draw)
            {
                template = row.dataRandomId;
                break;
            }
        }
        var member = _regenManager.CreateTeamMember(type, region, template);
        member.leagueLevel = level;
        member._contractStatus = ContractStatus.FreeAgent;
        return member;
    }

    public void InitFreeMembers(EMGameType type, int level)
    {
        for (var i = 0; i < StartFreeMembers; i++)
        {
            var member = CreateFreeMember(type, level, true);
            member.AddKnowledge(1, 1);
            member._bySeeked = true;
        }
    }
}
