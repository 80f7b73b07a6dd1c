namespace VantrelGame;

/// <summary>Status band and injury lookups.</summary>
public partial class CfgManager
{
    public CFGMentalPhysical GetEnduranceCfg(int endurance) => Band(AllPlayerStatus._enduranceCfgData, endurance);

    public CFGMentalPhysical GetMentalCfg(float mental) => Band(AllPlayerStatus._mentalCfgData, mental);

    public CFGMentalPhysical GetPhysicalCfg(float physical) => Band(AllPlayerStatus._physicalCfgData, physical);

    /// <summary>The physical injury at a 1-based id; an id outside the table is an error.</summary>
    public CFGInjure GetPhysicalInjure(int injuryId) => AllPlayerStatus._physicalInjureData[injuryId - 1];

    public CFGInjure GetMentalInjure(int injuryId) => AllPlayerStatus._mentalInjureData[injuryId - 1];

    public CFGInjure GetRandomPhysicalInjure() => RandomInjury(AllPlayerStatus._physicalInjureData);

    public CFGInjure GetRandomMentalInjure() => RandomInjury(AllPlayerStatus._mentalInjureData);

    /// <summary>The morale change of the first row whose endurance bound is below the value; 0 when none is.</summary>
    public int GetEnduranceMorale(int endurance) =>
        AllPlayerDatas.CfgTeamMemberEnduranceMorale.FirstOrDefault(r => r.endurance < endurance)?.morale ?? 0;

    /// <summary>The band holding the value; a value in a gap takes the band above, one past every band the last.</summary>
    private static CFGMentalPhysical Band(ConfigList<CFGMentalPhysical> bands, float value) =>
        bands.FirstOrDefault(b => b.range[0] > value || b.range[1] >= value) ?? bands[^1];

    /// <summary>
    /// A weighted pick: each row takes its own share of the summed probabilities, drawn from the engine's
    /// generator; a draw at the very end of the sum falls back to a uniform pick.
    /// </summary>
    private CFGInjure RandomInjury(ConfigList<CFGInjure> injuries)
    {
        var sum = 0f;
        foreach (var injury in injuries)
        {
            sum += injury.probability;
        }
        var draw = EngineRandom.NextSingle() * sum;
        var total = 0f;
        foreach (var injury in injuries)
        {
            total += injury.probability;
            if (total > draw)
            {
                return injury;
            }
        }
        return injuries[EngineRandom.Next(0, injuries.Count)];
    }
}
