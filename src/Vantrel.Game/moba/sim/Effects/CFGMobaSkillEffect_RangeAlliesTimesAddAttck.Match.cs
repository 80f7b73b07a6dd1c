using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>A bonus, every Times + 1 asks, for the owner's weakest team-mates within Range.</summary>
public partial class CFGMobaSkillEffect_RangeAlliesTimesAddAttck
{
    [JsonIgnore]
    public Dictionary<MobaCorePlayer, int> alliseAttackTimes = new();

    public int Range => IntParameter(0);

    public int Players => IntParameter(1);

    public int Times => IntParameter(2);

    public int Attack => IntParameter(3);

    public override void Init() => alliseAttackTimes = new Dictionary<MobaCorePlayer, int>();

    public override float GetAttack(MobaCorePlayer self, MobaCorePlayer ally)
    {
        var near = self._game._map.GetAroundPlayers(self.Position, Range, self._side);
        near.Remove(self);
        return RangeTimes.Answer(near, ally, alliseAttackTimes, Players, Times, Attack);
    }
}
