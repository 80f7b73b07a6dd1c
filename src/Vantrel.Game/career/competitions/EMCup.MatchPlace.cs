/*
 * Locates a match by its id among the rounds already built and turns the position into display
 * text. GetMatchRoundIndexStr searches stage by stage and group by group, then passes the three
 * indexes to PlaceText, which words the round by the competition type. Both only read the phases,
 * so a match that is in none of the built rounds gives an empty string.
 */
namespace VantrelGame;

/// <summary>The text that names where a match lies in the cup: stage, group and round, tab-separated.</summary>
public partial class EMCup
{
    public const string GroupKey = "STRINGS.UI.CHAMPION.GROUP";
    public const string RoundRobinRoundKey = "STRINGS.UI.SPONSOR.CUPROUND";
    public const string LosersRoundKey = "STRINGS.CHAMPION.CUPLOSER";
    public const string KnockOutRoundKey = "STRINGS.UI.CHAMPION.ROUND1_";

    public string GetMatchRoundIndexStr(EMMatch match)
    {
        for (var k = 0; k < phases.Count; k++)
        {
            var groups = phases[k]._group;
            for (var i = 0; i < groups.Count && i < Const.phase[k].Length; i++)
            {
                var j = IndexOfRound(groups[i]._match, match);
                if (j >= 0)
                {
                    return PlaceText(k, i, j, match);
                }
            }
        }
        return "";
    }

    private string PlaceText(int k, int i, int j, EMMatch match)
    {
        var group = phases[k]._group[i];
        var phase = GroupConst(k, i);
        var text = k < Const.phaseName.Length ? UIText.GetText(Const.phaseName[k]) : "";
        // A stage with a single group leaves the group part out; a group without a name shows its
        // zero-based index.
        if (phases[k]._group.Count > 1)
        {
            text += "\t" + (phase.groupName.Length > 0 ? UIText.GetText(phase.groupName) : UIText.GetText(GroupKey) + i);
        }
        var bracket = group._team.Count < 2 ? 1 : Utility.GetMinPowerOf2(group._team.Count, out _);
        switch (phase.type)
        {
            case EMCupCompetitionType.RoundRobinBO2 or EMCupCompetitionType.RoundRobin:
                text += "\t" + string.Format(UIText.GetText(RoundRobinRoundKey), j + 1);
                break;
            case EMCupCompetitionType.KnockOut:
                // The key ends in the bracket size left in round j: 6 entries make a bracket of 8,
                // so rounds 0, 1 and 2 use 8, 4 and 2.
                text += "\t" + UIText.GetText(KnockOutRoundKey + (bracket >> j));
                break;
            case EMCupCompetitionType.DET or EMCupCompetitionType.TIDET:
                if (IndexOfRound(group._commonMatch, match) >= 0)
                {
                    // Half the entries of TIDET start among the losers, so 8 entries begin at 4
                    // here; in both types the last match reaches 1.
                    var start = phase.type == EMCupCompetitionType.DET ? bracket : bracket / 2;
                    text += "\t" + UIText.GetText(KnockOutRoundKey + (start >> j));
                }
                else if (IndexOfRound(group._loserMatch, match) >= 0)
                {
                    text += "\t" + UIText.GetText(LosersRoundKey + (j + 1));
                }
                break;
        }
        return text;
    }

    private static int IndexOfRound(List<List<EMMatch>> rounds, EMMatch match) =>
        rounds.FindIndex(round => round.Any(m => m._matchId == match._matchId));
}
