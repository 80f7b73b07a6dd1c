/*
 * Checks how a seat tries out several battle options and then takes on one. FakeBattleStart opens
 * the trial, ResetFakeBattleInfos stores the outcome under an option's number and puts the seat
 * back, and ApplyBattle takes on the stored outcome and raises the events. The pool that reuses
 * snapshots is checked on its own.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class BattleSnapshotTests
{
    [Fact]
    public void A_seat_dying_in_one_option_and_surviving_another_takes_on_only_the_applied_outcome()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var seat = game._teams[0]._players[0];
        var damaged = 0;
        var destroyed = 0;
        seat.OnDamage += _ => damaged++;
        seat.OnDestoryed += _ => destroyed++;
        var start = seat._currentHp;
        seat.FakeBattleStart();
        seat._currentHp = 0f;
        seat._playerStatistics.dead += 1;
        // Stores the death as option 1 and restores hit points and death count, so option 2 starts
        // from the same state.
        seat.ResetFakeBattleInfos(1);
        Assert.Equal(start, seat._currentHp);
        Assert.Equal(0, seat._playerStatistics.dead);
        seat._currentHp = start - 100f;
        seat.ResetFakeBattleInfos(2);
        seat.ApplyBattle(2);
        Assert.Equal(start - 100f, seat._currentHp);
        // Only the surviving option was applied, so there is one damage event and the death tried
        // in option 1 raises nothing.
        Assert.Equal((1, 0), (damaged, destroyed));
        seat.FakeBattleStart();
        seat._currentHp = 0f;
        seat._playerStatistics.dead += 1;
        seat.ResetFakeBattleInfos(1);
        seat.ApplyBattle(1);
        Assert.True(seat.IsDead());
        // Applying a deadly outcome raises both events, which takes the counts from (1, 0) to (2,
        // 1).
        Assert.Equal((2, 1), (damaged, destroyed));
    }

    [Fact]
    public void Applying_an_option_that_fought_no_fight_keeps_the_values_and_raises_the_damage_event()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var seat = game._teams[1]._players[3];
        var damaged = 0;
        seat.OnDamage += _ => damaged++;
        seat.FakeBattleStart();
        // The handlers are off the seat during the trial, so trial hits reach no listener;
        // ApplyBattle puts them back.
        Assert.Null(seat.OnDamage);
        var hp = seat._currentHp;
        seat.ApplyBattle(4);
        Assert.Equal(hp, seat._currentHp);
        Assert.Equal(1, damaged);
        Assert.NotNull(seat.OnDamage);
    }

    [Fact]
    public void A_snapshot_handed_back_comes_out_of_the_pool_empty()
    {
        var pool = new MobaBattleInfoPool();
        var info = pool.Spawn();
        info.AddValue(MobaCorePlayer.BattleInfo.ValueTypeEnum.HP, 50f);
        pool.Recycle(info);
        var again = pool.Spawn();
        // Getting the same instance back matters: a new one would be zero anyway and prove nothing
        // about clearing.
        Assert.Same(info, again);
        Assert.All(Enum.GetValues<MobaCorePlayer.BattleInfo.ValueTypeEnum>(), t => Assert.Equal(0f, again.GetValue(t)));
    }
}
