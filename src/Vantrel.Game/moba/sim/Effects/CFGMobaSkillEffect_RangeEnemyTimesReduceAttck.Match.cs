namespace VantrelGame;

/// <summary>A reduction, every Times + 1 asks, for the weakest enemies within Range of the owner.</summary>
public partial class CFGMobaSkillEffect_RangeEnemyTimesReduceAttck
{
    protected override List<MobaCorePlayer> SeatsInRange(MobaCorePlayer self) =>
        self._game._map.GetAroundPlayers(self.Position, Range, self._sideD);
}
