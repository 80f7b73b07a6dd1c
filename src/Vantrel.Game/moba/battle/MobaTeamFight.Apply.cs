/*
 * Books the fight just played on the match. Fight calls ApplyMostValuableOption after
 * FightWithOptions has filled the experience and gold totals and the kill records under the same
 * option index. Seats are settled first, then team kills, then the director's follow-ups, which
 * depend on who is still alive.
 */
using Vantrel.Engine.Diagnostics;
using EventType = VantrelGame.MobaEventController.EventType;
using Period = VantrelGame.MobaEventController.Period;

namespace VantrelGame;

public partial class MobaTeamFight
{
    /// <summary>The seats take on the outcome of the fight played with the chosen option; its kills, experience and gold are booked once.</summary>
    public void ApplyMostValuableOption(int opIdx)
    {
        foreach (var player in _selfPlayers.Concat(_opPlayers))
        {
            player.ApplyBattle(opIdx);
            var own = player._side == 0;
            player.AddExprience(GetExp(opIdx, (int)player._playerPosition, own));
            player.AddGoldHave(GetGold(opIdx, (int)player._playerPosition, own));
        }
        // Counting restarts from the totals saved before the fight, so each recorded kill adds
        // exactly one: 4 saved and 2 records give 6.
        _game._teams[0]._statistics._kills = teamKills[0];
        _game._teams[1]._statistics._kills = teamKills[1];
        if (_game._killEvent.TryGetValue(opIdx, out var kills))
        {
            foreach (var (killed, killer) in kills)
            {
                killer.OnKillPlayer?.Invoke(killer, killed);
                _game._teams[killer._side]._statistics._kills += 1;
            }
        }
        // A fight ended through _battleEnd counts as won by the initiators; otherwise side 0 wins
        // only if all of side 1 is dead.
        var selfWon = _battleEnd ? IsPlayerAttack : _opPlayers.All(p => p.IsDead());
        var director = _game._director;
        if (director == null)
        {
            return;
        }
        if (director.period == Period.Middle || (director.InLate && !director.DeepLate))
        {
            PushAfterFight(director.inferiority == 1 ? 0 : 1);
        }
        if (_mobaEvent._type == EventType.Combat && director.period != Period.Early)
        {
            // The two differ only when the defenders won: side 0 attacked and lost, or defended
            // and won.
            if (director.InLate && selfWon != IsPlayerAttack)
            {
                var winner = (selfWon ? _selfPlayers : _opPlayers).FirstOrDefault(p => !p.IsDead());
                if (winner != null)
                {
                    _game._map._creepManager.ClearRangeCreep(winner.Position, 2, winner._sideD);
                    EngineLog.Debug("如果后期团战防守方获胜会强制清除两格内的敌方小兵");
                }
            }
            director.ChangeStrategy(true);
        }
    }

    /// <summary>
    /// Sends the side's survivors to push the event's lane, provided at least three of them live.
    /// </summary>
    private void PushAfterFight(int side)
    {
        var participants = side == 0 ? _selfPlayers : _opPlayers;
        var alive = participants.Where(p => !p.IsDead()).ToList();
        if (alive.Count < 3)
        {
            return;
        }
        EngineLog.Debug(side + (side == 0 ? "开始一个临时的强推任务：" : "开始一个临时的强推任务:") + _mobaEvent._lane);
        foreach (var player in alive)
        {
            player.AssignTempTask(DynamicTaskPushLane.For(player, (int)_mobaEvent._lane), 20);
        }
    }
}
