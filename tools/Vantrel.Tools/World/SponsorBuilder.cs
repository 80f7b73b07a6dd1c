/*
 * Builds the sponsor tables: the sponsors, league contracts for levels 1 to 4, the weights that
 * pick among contract levels, and the cup sponsors with their scores. Build fills the sponsors
 * first, because the cup loop reads their names back, and registers those names in the world's
 * texts. Nothing is random; ids and amounts follow from the level, rank or cup type.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Sponsors with league contracts at every level and rank range, cup sponsors for every cup level and their scores.</summary>
public static class SponsorBuilder
{
    private static readonly (string English, string Chinese)[] Names =
    [
        ("Voltline Energy", "伏特线能源"), ("Pixelcore Hardware", "像素核心硬件"), ("Nimbus Noodles", "云朵面馆"), ("Harbor Bank", "港湾银行"),
        ("Quickstep Shoes", "快步鞋业"), ("Lumen Displays", "流明显示"), ("Redleaf Tea", "红叶茶饮"), ("Skyport Airlines", "天港航空"),
        ("Ironclad Insurance", "铁甲保险"), ("Echo Headsets", "回声耳机"), ("Maple Motors", "枫叶汽车"), ("Orbit Telecom", "轨道电信"),
    ];

    /// <summary>
    /// The tens carry the cup type: a type of value 3 gives 31 and 32. Build keys CupSponser with
    /// these ids.
    /// </summary>
    public static int[] CupSponsorsOf(EMCupType type) => [(int)type * 10 + 1, (int)type * 10 + 2];

    public static CFGSponsorAll Build(WorldContext world)
    {
        var t = world.Texts;
        var all = new CFGSponsorAll { SponsorWeight = [1f, 1.2f, 1.5f] };
        for (var i = 0; i < Names.Length; i++)
        {
            all.Sponsor[i + 1] = new CFGSponsor { id = i + 1, icon = "sponsor_" + (i + 1), name = t.Add("STRINGS.CONFIG.SPONSOR." + (i + 1), Names[i].English, Names[i].Chinese) };
        }
        for (var level = 1; level <= 4; level++)
        {
            // The modulo wraps round the twelve names and the added 1 keeps ids from 1: level 3
            // with k 3 gives 12 % 12 + 1 = 1. Money at level 2 with k 4 is 9,900 * 4 * 6 / 2 =
            // 118,800.
            all.SponsorContract[level] = ConfigList.Of(Enumerable.Range(1, 4).Select(k => new CFGSponsorContract
            {
                level = level, id = k, attractive = level + k * 0.5f, sponsorId = 1 + (level * 3 + k) % Names.Length,
                money = 9_900 * level * level * (2 + k) / 2, promotionBonus = 10_000 * level * k, seasonCount = 1 + k % 2,
            }));
        }
        for (var competitionLevel = 1; competitionLevel <= 4; competitionLevel++)
        {
            // The weights shift with rank, from 4 to 1 at rank 1 to 1 to 4 at rank 4. From rank 3
            // both contract levels are equal, so the weights no longer matter; Math.Max keeps
            // level 1 from falling to 0.
            all.SponsorContractWeight[competitionLevel] = ConfigList.Of(Enumerable.Range(1, 4).Select(rank => new CFGSponsorContractWeight
            {
                competitionLevel = competitionLevel, rankRange = rank, attractive = 1f + (4 - rank) * 0.2f,
                // The bottom third of a table draws only sponsors of the level below: a club that only loses earns like one.
                contractLevel = rank >= 3 ? [Math.Max(1, competitionLevel - 1), Math.Max(1, competitionLevel - 1)] : [competitionLevel, Math.Max(1, competitionLevel - 1)],
                contractWeight = [5 - rank, rank],
            }));
        }
        foreach (var type in new[] { EMCupType.MINI, EMCupType.AREA, EMCupType.IC, EMCupType.WORLD })
        {
            var ids = CupSponsorsOf(type);
            for (var k = 0; k < ids.Length; k++)
            {
                // Gives the two sponsors of a cup neighbouring ids: type value 3 gets 7 and 8.
                var sponsor = 1 + ((int)type * 2 + k) % Names.Length;
                var scale = (int)type * (int)type;
                all.CupSponser[ids[k]] = new CFGCupSponser
                {
                    id = ids[k], sponsorId = sponsor, level = (int)type, icon = "sponsor_" + sponsor, name = all.Sponsor[sponsor].name, region = type,
                    requirment = [8, 4, 2, 1], prize = [10_000 * scale, 25_000 * scale, 50_000 * scale, 100_000 * scale], time = 1 + k,
                };
            }
            var level = (int)type;
            // Ranges join without overlap: level 2 covers 100 to 199.
            all.CupIntergral[level] = new CFGCupIntergral { level = level, inter = [(level - 1) * 100, level * 100 - 1], num1 = 1, num2 = 2 };
            // Appends by building a new array, so the rows keep the order of the cup types in the
            // loop.
            all.CupSponsorScore = [.. all.CupSponsorScore, new CFGCupSponsorScore
            {
                cupLevel = type, score16 = level, score8 = 2 * level, score4 = 4 * level, score2 = 6 * level, score1 = 10 * level,
                mediacount = 3, likearray = [10 * level, 100 * level], hatearray = [level, 10 * level],
            }];
        }
        return all;
    }
}
