namespace VantrelGame;

/// <summary>Jungle monsters; the values below 3 are the large monsters both sides share.</summary>
public enum MobaCoreMonsterType
{
    BaronNashor = 0,
    RiftHerald = 1,
    Dragon = 2,
    BlueSentinel = 3,
    RedBrambleback = 4,
    Krugs = 5,
    Gromp = 6,
    CrimsonRaptor = 7,
    Wolf = 8,
}
