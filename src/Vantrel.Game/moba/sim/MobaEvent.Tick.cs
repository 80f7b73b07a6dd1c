/*
 * Takes a prepared event to its battle. Each Tick gathers the ready seats afresh and returns,
 * still in Prepare, while too few have come. A Combat needs all members of both sides; other types
 * need one seat on each side and release the absent ones. The event then either finishes without a
 * fight or goes to the battle host.
 */
namespace VantrelGame;

public partial class MobaEvent
{
    /// <summary>Gathers the ready members; once enough stand at the meeting point the event is fought or called off.</summary>
    public void Tick(MobaCoreGame game)
    {
        // Cleared before the state check, so a Tick after Prepare also empties both lists.
        attacker.Clear();
        defencer.Clear();
        if (_state != State.Prepare)
        {
            return;
        }
        var own = game._teams[_team]._players;
        var other = game._teams[1 - _team]._players;
        if (_type == MobaEventController.EventType.Combat)
        {
            // A failed gathering can leave the lists partly filled; the next Tick clears them.
            if (!GatherAll(_membersAttack, own, attacker) || !GatherAll(_membersDefence, other, defencer))
            {
                return;
            }
        }
        else
        {
            GatherReady(_membersDefence, other, defencer);
            if (defencer.Count == 0)
            {
                return;
            }
            GatherReady(_membersAttack, own, attacker);
            if (attacker.Count == 0)
            {
                return;
            }
            // Seats are gathered in member order, so a different first attacker means the first
            // listed member is not ready, and these ganks wait for that seat.
            if (_type is MobaEventController.EventType.MidGank or MobaEventController.EventType.JungleGankNearby
                    or MobaEventController.EventType.JungleGank
                && attacker[0] != own[(int)_membersAttack[0]])
            {
                return;
            }
            Prune(_membersAttack, own, attacker);
            Prune(_membersDefence, other, defencer);
        }
        _state = State.Ready;
        // Only events started by side 1 can be called off here.
        if (_team == 1 && IsCalledOff())
        {
            _state = State.Finish;
            return;
        }
        game._battleHost.ShowBattle(game, this);
    }

    private bool IsCalledOff()
    {
        var share = _type switch
        {
            MobaEventController.EventType.Kill => 0.7f,
            MobaEventController.EventType.MidGank => 0.5f,
            _ => 0f,
        };
        // A MidGank with power 400 against 900 is called off, as 400 is below 450. With share 0,
        // non-negative power never is.
        return GetTotalPower(attacker) < share * GetTotalPower(defencer);
    }

    private static bool GatherAll(List<MobaPlayerPosition> members, MobaCorePlayer[] players, List<MobaCorePlayer> gathered)
    {
        foreach (var position in members)
        {
            var player = players[(int)position];
            if (!player._eventReady)
            {
                return false;
            }
            gathered.Add(player);
        }
        return true;
    }

    private static void GatherReady(List<MobaPlayerPosition> members, MobaCorePlayer[] players, List<MobaCorePlayer> gathered)
    {
        foreach (var position in members)
        {
            if (players[(int)position]._eventReady)
            {
                gathered.Add(players[(int)position]);
            }
        }
    }

    /// <summary>Members that did not arrive are released, so the lists name exactly the gathered seats.</summary>
    private static void Prune(List<MobaPlayerPosition> members, MobaCorePlayer[] players, List<MobaCorePlayer> gathered)
    {
        // Runs backwards so that RemoveAt does not shift members still to be checked.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var player = players[(int)members[i]];
            if (!gathered.Contains(player))
            {
                members.RemoveAt(i);
                player.mobaEvent = null;
            }
        }
    }
}
