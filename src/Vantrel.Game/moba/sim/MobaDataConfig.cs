/*
 * Keeps the match's fixed numbers in one place, without logic. Most tables are read by position,
 * so their length and order matter as much as their values. The arrays are readonly only as
 * references: writing to an element would change it for every match in the process.
 */
namespace VantrelGame;

/// <summary>Tuning constants of the match. Tables of 18 are indexed by champion level − 1, tables of 5 by task manner.</summary>
public static class MobaDataConfig
{
    public static readonly float[] _levelUpExperience =
        [0, 280, 620, 1080, 1720, 2600, 3750, 4930, 6200, 7550, 8975, 10470, 12035, 13720, 15425, 17200, 19070, 20985];

    /// <summary>
    /// Level 6 reads index 5 and gives 25; level 18 reads the last entry, 208.
    /// </summary>
    public static readonly int[] _playerRespawnTimes =
        [10, 13, 16, 19, 22, 25, 34, 44, 55, 67, 80, 95, 111, 128, 146, 165, 186, 208];

    public const float _creepValue = 180f;
    public const float _firstBloodBonus = 200f;
    public const float _firstTowerBonus = 300f;

    /// <summary>
    /// Grows by 0.5 a level, so level 5 gives 3.
    /// </summary>
    public static readonly float[] _championCreepDamageEffectWithLevel =
        [1f, 1.5f, 2f, 2.5f, 3f, 3.5f, 4f, 4.5f, 5f, 5.5f, 6f, 6.5f, 7f, 7.5f, 8f, 8.5f, 9f, 9.5f];

    /// <summary>
    /// Flat up to level 8, then 0.2 more per level up to 13 and 0.4 more per level after that.
    /// </summary>
    public static readonly float[] _championDamageEffectWithLevel =
        [1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f, 2.4f, 2.8f, 3.2f, 3.6f, 4f];

    public static readonly float[] _championConsumeDamageEffectWithLevel =
        [1f, 1f, 1f, 1f, 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2f, 2.1f, 2.2f, 2.3f];

    /// <summary>
    /// Six entries, so neither the level nor the manner index fits this table.
    /// </summary>
    public static readonly float[] _heroEscapePositionParam = [0.95f, 1f, 1f, 0.94f, 0.94f, 0.93f];

    /// <summary>
    /// Across these manner tables the factors pull against each other: from manner 0 to 4 the kill
    /// factor falls from 3 to 0.9 while the money factor rises from 0.8 to 1.2.
    /// </summary>
    public static readonly float[] _pushLaneMannerSaveFactor = [1.2f, 1.2f, 1.2f, 1.5f, 1.75f];
    public static readonly float[] _pushLaneMannerTryKillFactor = [3f, 2f, 1.7f, 1.3f, 0.9f];
    public static readonly float[] _pushLaneMannerCreepDamageFactor = [1f, 1f, 1f, 1.25f, 1.5f];
    public static readonly float[] _pushLaneMannerMoneyFactor = [0.8f, 0.9f, 1f, 1.1f, 1.2f];
    public static readonly float[] _pushLaneMannerVisionFactor = [1.5f, 1.25f, 1f, 0.75f, 0.5f];
    public static readonly float[] _pushLaneMannerAntiGankFactor = [2f, 1.3f, 0.8f, 0.5f, 0.3f];

    public const int _limitGold = 20000;
    public const int _unitGold = 100;
    public const float _unitGoldEffectEveryDef = 1.5f;
    public const float _unitGoldEffectEveryAtk = 0.2f;
    public const float _championDefEffect = 0.06f;
    public const float _championAtkEffect = 0.06f;
    public const float _consumeDamageCoef = 0.12f;
    /// <summary>
    /// All ones, so as a factor it changes nothing until an entry is edited.
    /// </summary>
    public static readonly float[] _consumDamagePeriodCoef = [1f, 1f, 1f, 1f];
    public const float _attackTowerWithEnemyInEarlyLate = 0.1f;
    public const int _attackCreepTimeInEarlyLate = 120;
    public static readonly float[] _attackCreepBuffInEarlyLate = [3f, 3f];
    public const float _attackDamageCoef = 2.5f;
    public const float _gankDamageCoef = 1.2f;
    public static readonly float[] _creepExpCoef = [1f, 1.3f, 1.6f];
    public const float _goldHaveWithPushLane = 6.2f;
    public const float _goldHaveWithDefenseTower = 4.9f;
    public const int _goldHaveKill = 250;
    public const int _goldHaveAssist = 100;
    public const int _expHaveKill = 800;
    public const int _expHaveAssist = 400;
}
