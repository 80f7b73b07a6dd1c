/*
 * Looks up communication rows of the club level tables by string id, number or level. Several
 * getters go through Logged, which reports a missing key and returns null, so callers must handle
 * null. The two training methods choose the focus or no-focus range of a level's row and draw from
 * it through TrainOutput with the caller's generator, so results depend on that generator's state.
 */
namespace VantrelGame;

/// <summary>Club relation lookups.</summary>
public partial class CfgManager
{
    /// <summary>
    /// A missing id gives null without a log entry, unlike the getters that use Logged.
    /// </summary>
    public CFGCommunication? GetCfgCommunication(string stringId) =>
        ClublevelAllDatas.CfgCommunication.GetValueOrDefault(stringId);

    public CFGCommunicationInfo? GetCfgCommunicationInfo(int id) =>
        Logged(ClublevelAllDatas.CfgCommunicationInfo, id, "Cannot find CfgCommunicationInfo id : ");

    public CFGCommunicationMoney? GetCfgCommunicationMoney(string stringId) =>
        Logged(ClublevelAllDatas.CfgCommunicationMoney, stringId, "Connot find CfgCommunicationMoney : ");

    public CFGCommunicationExp? GetCfgCommunicationExp(string stringId) =>
        Logged(ClublevelAllDatas.CfgCommunicationExp, stringId, "Connot find CfgCommunicationExp : ");

    public CFGCommunicationSkill? GetCfgCommunicationSkill(string stringId) =>
        Logged(ClublevelAllDatas.CfgCommunicationSkill, stringId, "Connot find CfgCommunicationSkill : ");

    public CFGCommunicationValue? GetCfgCommunicationValue(int level) =>
        Logged(ClublevelAllDatas.CfgCommunicationValue, level, "Connot find CfgCommunicationValue : ");

    /// <summary>The star cap of a league level; 1 without a row.</summary>
    public float GetCfgCommunicationLimitStar(int leagueLevel) =>
        ClublevelAllDatas.CfgCommunicationLimitStar.FirstOrDefault(r => r.leagueId == leagueLevel)?.limitStar ?? 1f;

    /// <summary>Hero output of a training exchange, inclusive range with or without focus; 0 for a level without a row.</summary>
    public int GetCfgCommunicationTrainHeroOutput(int level, bool focus, Random generator) =>
        ClublevelAllDatas.CfgCommunicationTrainHero.TryGetValue(level, out var row)
            ? TrainOutput(generator, focus ? row.focusMin : row.noFocusMin, focus ? row.focusMax : row.noFocusMax)
            : 0;

    /// <summary>
    /// Works as the hero output does, on its own table. A level without a row gives 0 and draws
    /// nothing, so the generator does not advance.
    /// </summary>
    public int GetCfgCommunicationTrainExpOutput(int level, bool focus, Random generator) =>
        ClublevelAllDatas.CfgCommunicationTrainExp.TryGetValue(level, out var row)
            ? TrainOutput(generator, focus ? row.focusMin : row.noFocusMin, focus ? row.focusMax : row.noFocusMax)
            : 0;

    /// <summary>
    /// The + 1 makes max reachable, since the upper bound of Utility.Random is exclusive: 2 and 4
    /// can give 2, 3 or 4.
    /// </summary>
    private static int TrainOutput(Random generator, int min, int max) => Utility.Random(generator, min, max + 1);

    /// <summary>
    /// The key is appended directly to the message, so the text passed in must end with its own
    /// separator.
    /// </summary>
    private static TValue? Logged<TKey, TValue>(OrderedDictionary<TKey, TValue> map, TKey key, string missing)
        where TKey : notnull
        where TValue : class
    {
        if (map.TryGetValue(key, out var value))
        {
            return value;
        }
        CfgErrorLog.Report(missing + key);
        return null;
    }
}
