using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>A reduction, every Times + 1 asks, for the weakest enemies within Range of the owner.</summary>
public partial class CFGMobaSkillEffect_RangeEnemyTimesReduceAttck
{
    [JsonIgnore]
    public Dictionary<MobaCorePlayer, int> alliseAttackTimes = new();

    public int Range => IntParameter(0);

    public int Players => IntParameter(1);

    public int Times => IntParameter(2);

    public int Attack => IntParameter(3);

    public override void Init() => alliseAttackTimes = new Dictionary<MobaCorePlayer, int>();

    public override float GetAttack(MobaCorePlayer self, MobaCorePlayer enemy)
    {
        var near = self._game._map.GetAroundPlayers(self.Position, Range, self._sideD);
        return RangeTimes.Answer(near, enemy, alliseAttackTimes, Players, Times, Attack);
    }
}
