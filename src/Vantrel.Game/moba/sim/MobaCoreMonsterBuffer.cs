namespace VantrelGame;

/// <summary>A timed share of hit points and attack that a large monster hands its killer's team.</summary>
public class MobaCoreMonsterBuffer
{
    public float _bufferaddHPLevel;
    public float _bufferAddAtk;
    public int _bufferTime;
    public int _bufferCoolDown;

    public MobaCoreMonsterBuffer(float hp, float atk, int time)
    {
        _bufferaddHPLevel = hp;
        _bufferAddAtk = atk;
        _bufferTime = time;
        _bufferCoolDown = time;
    }
}
