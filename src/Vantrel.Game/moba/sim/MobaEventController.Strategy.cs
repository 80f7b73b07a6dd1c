/*
 * Reacts to the balance of a match. ChangeStrategy decides which side is behind and points the
 * seats at lanes, using GetDominantLane in the deep late game. OnTowerDestory moves the period
 * forward as towers fall, CheckDragonmed tells sides about the baron, and AutoSaveLane shifts one
 * seat to a threatened lane. They share the inferiority and deep-late state, and steer seats by
 * writing the target index of their real task.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class MobaEventController
{
    /// <summary>Judges which side is behind and sends every seat without a task to a lane.</summary>
    public void ChangeStrategy(bool refreshInferiority)
    {
        var teams = _coreGame._teams;
        if (refreshInferiority)
        {
            // Side 1 is the default, so it also counts as behind on a full tie.
            inferiority = 1;
            var dead0 = teams[0].GetDeadCount();
            var dead1 = teams[1].GetDeadCount();
            var gold0 = teams[0].GetTeamMoney();
            var gold1 = teams[1].GetTeamMoney();
            // In the deep late game deaths come first and gold only breaks a tie: with 3 dead
            // against 1, side 0 is behind even when richer.
            var behind = _deepLate ? dead0 > dead1 || (dead0 == dead1 && gold0 < gold1) : gold0 < gold1;
            if (behind)
            {
                inferiority = 0;
            }
            foreach (var team in teams)
            {
                foreach (var player in team._players)
                {
                    player._strategyDefence = team._side == inferiority;
                }
            }
        }
        // The side ahead gets factor 1 before the deep late game, 2 in it before any late combat
        // is counted, and 10 afterwards.
        var push = !_deepLate ? 1f : _lateCombatNum == 0 ? 2f : 10f;
        var dominant = _deepLate ? GetDominantLane(1 - inferiority) : MobaCoreLane.MidLane;
        foreach (var team in teams)
        {
            foreach (var player in team._players)
            {
                player._combatBuff = team._side == inferiority ? 1f : push;
                // Gives idle seats a push task first, because the lane is written into
                // CurrentRealTask below.
                if (player.CurrentRealTask == null)
                {
                    player.AssignTask(DynamicTaskPushLane.For(player, 0));
                }
                int lane;
                if (!_deepLate)
                {
                    lane = team._team._data.CustomLane[(int)player._playerPosition];
                }
                else if (team._side != inferiority)
                {
                    lane = (int)dominant;
                }
                else
                {
                    // The side behind takes the lane opposite the dominant one, top for bottom and
                    // the reverse; mid stays mid.
                    lane = dominant switch
                    {
                        MobaCoreLane.TopLane => (int)MobaCoreLane.BotLane,
                        MobaCoreLane.BotLane => (int)MobaCoreLane.TopLane,
                        _ => (int)MobaCoreLane.MidLane,
                    };
                }
                player.CurrentRealTask!._taskData._targetIndex = lane;
                player._move._bMove = true;
            }
        }
        _coreGame._map.UpdateAStarMap();
    }

    public virtual void OnTowerDestory(MobaCoreTower tower)
    {
        var type = tower._towType;
        // The range tests depend on the enum's order, with each tier's three lanes next to each
        // other.
        if (type is >= MobaCoreTowerType.InnerTowerTop and <= MobaCoreTowerType.InnerTowerBot)
        {
            if (!InLate)
            {
                ChangePeriod(Period.Late);
            }
        }
        else if (type is >= MobaCoreTowerType.InhibTowerTop and <= MobaCoreTowerType.InhibTowerBot)
        {
            if (!_deepLate)
            {
                // The setter runs EnterDeepLate rather than just setting the flag, and the check
                // above keeps that to the first inhibitor tower.
                DeepLate = true;
            }
        }
        else if (InLate)
        {
            if (type == MobaCoreTowerType.OuterTowerMid)
            {
                // Once late, a fallen outer mid tower sends the junglers of both sides to push,
                // unless they already have a real task.
                foreach (var side in (ReadOnlySpan<int>)[tower._side, tower._sideD])
                {
                    var team = _coreGame._teams[side];
                    var jungler = team._players[(int)MobaPlayerPosition.jungle];
                    if (jungler.CurrentRealTask == null)
                    {
                        jungler.AssignTask(DynamicTaskPushLane.For(jungler, team._team._data.CustomLane[1]));
                    }
                }
            }
        }
        else if (_coreGame._map.GetDestoriedTowerCount(tower._side) >= 2)
        {
            // Before the late periods, two fallen towers on one side are enough to start Late,
            // even if no inner tower is among them.
            ChangePeriod(Period.Late);
        }
    }

    /// <summary>Tells the side that can afford it to consider the baron pit.</summary>
    public void CheckDragonmed()
    {
        var map = _coreGame._map;
        var dead0 = _coreGame._teams[0].GetDeadCount();
        var dead1 = _coreGame._teams[1].GetDeadCount();
        // A side is told when the enemy has at least as many dead and still has its inhibitor
        // towers. With equal deaths both sides can be told; with 3 against 1 only side 1 can.
        if (dead0 >= dead1 && map.GetDestoriedInhibTower(0) == null)
        {
            NotifyDragonmed(1);
        }
        if (dead0 <= dead1 && map.GetDestoriedInhibTower(1) == null)
        {
            NotifyDragonmed(0);
        }
    }

    private void NotifyDragonmed(int side)
    {
        EngineLog.Debug("Baron check for side " + side);
        // The side's first seat is passed as the sender, which tells listeners whom the check
        // concerns.
        RaiseGameEvent(_coreGame._teams[side]._players[0], gameEventType.CheckDragonmed);
    }

    /// <summary>
    /// Takes one living seat from the first lane holding more than two, so at least two stay
    /// behind, and moves at most one seat per call.
    /// </summary>
    public void AutoSaveLane(int team, MobaCoreLane lane)
    {
        var side = _coreGame._teams[team];
        foreach (var from in Lanes)
        {
            var players = side.GetPlayersOnLane(from);
            if (players.Count <= 2)
            {
                continue;
            }
            var sent = players.FirstOrDefault(p => !p.IsDead());
            if (sent == null)
            {
                return;
            }
            if (sent.CurrentRealTask == null)
            {
                sent.AssignTask(DynamicTaskPushLane.For(sent, (int)lane));
            }
            sent.CurrentRealTask!._taskData._targetIndex = (int)lane;
            return;
        }
    }

    /// <summary>
    /// Looks at the enemy's fallen towers from the deepest tier outwards, so a lost inhibitor tower
    /// outweighs an inner or outer one; with none lost the answer is mid.
    /// </summary>
    public MobaCoreLane GetDominantLane(int team)
    {
        var map = _coreGame._map;
        var other = 1 - team;
        var tower = map.GetDestoriedInhibTower(other) ?? map.GetDestoriedInnerTower(other) ?? map.GetDestoriedOuterTower(other);
        return tower?._lane ?? MobaCoreLane.MidLane;
    }
}
