namespace VantrelGame;

/// <summary>Kinds of member MOBA skills.</summary>
public enum EMMobaSkillType
{
    NONE = 0,
    MeleeAttack = 1,
    Dart = 2,
    RemotePoke = 3,
    Protect = 4,
    Common = 5,
}
