namespace VantrelGame;

/// <summary>A bonus, every Times + 1 asks, for the owner's weakest team-mates within Range.</summary>
public partial class CFGMobaSkillEffect_RangeAlliesTimesAddAttck
{
    protected override List<MobaCorePlayer> SeatsInRange(MobaCorePlayer self)
    {
        var near = self._game._map.GetAroundPlayers(self.Position, Range, self._side);
        near.Remove(self);
        return near;
    }
}
