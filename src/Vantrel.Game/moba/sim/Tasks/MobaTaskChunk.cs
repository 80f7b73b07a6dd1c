/*
 * Carries one stretch of a tactic script: its start time, its task units and a manner name for
 * each player index. Read builds it from JSON, Clone copies it for a side, and
 * MobaTaskSequence.Init then walks DynamicMobaTask to create the tasks.
 */
using System.Text.Json;

namespace VantrelGame;

/// <summary>The part of a tactic script that applies from a game minute on: its units in priority order.</summary>
public class MobaTaskChunk
{
    private const string Normal = nameof(MOBATaskExecuteMannerType.Normal);

    public int _gameTime;
    public int _fristTickTime;
    public List<string> _mobaPlayerBackMannerStrs = [Normal, Normal, Normal, Normal, Normal];
    public List<MobaTaskUnit>? _dynamicMobaTask = new();

    public List<MobaTaskUnit> DynamicMobaTask
    {
        // A null list is replaced and stored on first reading, so units a caller adds to the
        // result are kept.
        get => _dynamicMobaTask ??= new List<MobaTaskUnit>();
        set => _dynamicMobaTask = value;
    }

    internal static MobaTaskChunk Read(JsonElement element)
    {
        var chunk = new MobaTaskChunk();
        chunk._gameTime = AuthoredJson.Int(element, "_gameTime", chunk._gameTime);
        chunk._fristTickTime = AuthoredJson.Int(element, "_fristTickTime", chunk._fristTickTime);
        chunk._mobaPlayerBackMannerStrs = AuthoredJson.List(element, "_mobaPlayerBackMannerStrs", chunk._mobaPlayerBackMannerStrs, e => e.GetString() ?? "")!;
        chunk._dynamicMobaTask = AuthoredJson.List(element, "_dynamicMobaTask", chunk._dynamicMobaTask, MobaTaskUnit.Read);
        return chunk;
    }

    /// <summary>
    /// Copies the lists and clones each unit, since tasks are later attached to units and must not
    /// be shared between sides. Null lists stay null.
    /// </summary>
    public MobaTaskChunk Clone() => new()
    {
        _gameTime = _gameTime,
        _fristTickTime = _fristTickTime,
        _mobaPlayerBackMannerStrs = _mobaPlayerBackMannerStrs?.ToList()!,
        _dynamicMobaTask = _dynamicMobaTask?.ConvertAll(u => u.Clone()),
    };

    public MOBATaskExecuteMannerType GetMobaPlayerBackBaseMannerType(int playerIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(playerIndex);
        // A missing list or an index past its end gives VeryHigh, not Normal: with five entries,
        // index 4 is parsed and index 5 gives VeryHigh. A name Enum.Parse does not know throws.
        if (_mobaPlayerBackMannerStrs == null || playerIndex >= _mobaPlayerBackMannerStrs.Count)
        {
            return MOBATaskExecuteMannerType.VeryHigh;
        }
        return Enum.Parse<MOBATaskExecuteMannerType>(_mobaPlayerBackMannerStrs[playerIndex]);
    }
}
