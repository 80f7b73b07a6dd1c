namespace VantrelGame;

/// <summary>
/// The random-event engine of the world, a team or a member: once a day it tests the configured events of its
/// kind, and an event whose conditions hold and whose chance comes up applies its immediate effects, reaches the
/// player (an event mail, or a member's dialog), and goes on cooldown with the events of its cooldown group.
/// </summary>
[Serializable]
public partial class EMEventManager
{
    public List<EventCoolDown> _eventCooldown = new();

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public EMTeam? _team;

    [Serializable]
    public class EventCoolDown
    {
        public EMEventID id;
        public int cd;
    }

    private static EMGame Game => GameManager.Instance!._gameData!;

    [NonSerialized]
    private Random? _dayRandom;

    /// <summary>
    /// The events draw from a stream of their own, made each day from the career's seed, the date and the owner, so
    /// one seed repeats them and they leave the career's shared stream as it was.
    /// </summary>
    private Random Shared => _dayRandom ??= DayRandom(0);

    private Random DayRandom(int owner) => _dayRandom = new Vantrel.Engine.Randomness.SeededRandom(
        Vantrel.Engine.Randomness.SeededRandom.DeriveSeed(GameManager.Instance!._randomStreams.seed, Game.CurrentDate.Date.Subtract(DateTime.MinValue).Days * 7919 + owner));

    public bool IsOnCooldown(EMEventID id)
    {
        foreach (var entry in _eventCooldown ??= new())
        {
            if (entry.id == id)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The days left of an event's longest cooldown entry; -1 when it has none.</summary>
    public int CooldownOf(EMEventID id) => (_eventCooldown ??= new()).Where(c => c.id == id).Select(c => c.cd).DefaultIfEmpty(-1).Max();

    /// <summary>Puts an event on cooldown for at least the days given; an existing entry keeps the larger.</summary>
    public void AddCooldown(EMEventID id, int cd)
    {
        _eventCooldown ??= new();
        if (_eventCooldown.FirstOrDefault(c => c.id == id) is { } entry)
        {
            entry.cd = Math.Max(entry.cd, cd);
            return;
        }
        _eventCooldown.Add(new EventCoolDown { id = id, cd = cd });
    }

    /// <summary>One day passes: every entry loses a day and leaves once below zero.</summary>
    public void UpdateCoolDown()
    {
        _eventCooldown ??= new();
        for (var i = _eventCooldown.Count - 1; i >= 0; i--)
        {
            if (--_eventCooldown[i].cd < 0)
            {
                _eventCooldown.RemoveAt(i);
            }
        }
    }

    /// <summary>The world's daily step, then the player's team and each of its members.</summary>
    public void Continue(EMEventType eventType)
    {
        _team = Game.GetPlayerTeam();
        DayRandom(0);
        UpdateCoolDown();
        Walk(eventType, cfg =>
        {
            SendEventEmail(cfg);
            return true;
        });
        if (Game.GetPlayerTeam() is not { } team)
        {
            return;
        }
        team.ContinueEvent();
        foreach (var member in team.GetAllTeamMember())
        {
            member.ContinueEvent();
        }
    }

    public void ContinueTeam(EMTeam team)
    {
        _team = team;
        DayRandom(-team._data.id - 1);
        UpdateCoolDown();
        Walk(EMEventType.Team, team.EventBegin);
    }

    public void ContinueMember(EMTeamMember member)
    {
        _member = member;
        _team = member.GetTeam();
        DayRandom(member._data.id + 1);
        UpdateCoolDown();
        Walk(EMEventType.Member, member.EventBegin);
    }

    /// <summary>The console's start of one event on a member, without its conditions or chance.</summary>
    public void TriggleMemberEvent(EMTeamMember member, EMEventID eventID)
    {
        _member = member;
        UpdateCoolDown();
        if (CfgManager.Instance.GetCfgEvent(eventID) is { } cfg && member.EventBegin(cfg))
        {
            PutOnCooldown(cfg);
        }
    }

    /// <summary>The console's start of every event of the table, whatever its type, on a member.</summary>
    public void TriggleAllMemberEvent(EMTeamMember member)
    {
        _member = member;
        UpdateCoolDown();
        foreach (var cfg in CfgManager.Instance.AllEvents.CfgEvents.Values.ToList())
        {
            if (member.EventBegin(cfg))
            {
                PutOnCooldown(cfg);
            }
        }
    }

    /// <summary>The conditions in order, then the chance.</summary>
    public bool EventCheck(CFGEvent eventData)
    {
        foreach (var condition in eventData.conditions)
        {
            if (!Holds(eventData, condition))
            {
                return false;
            }
        }
        return Utility.RandomValid(Shared, 0f, 1f, eventData.probability);
    }

    /// <summary>The event mail of this manager's member (none for the world and teams).</summary>
    public void SendEventEmail(CFGEvent eventData) =>
        Game._emailManager.SendEventMail(eventData, Utility.Random(Shared, 0, 1000), _member);

    /// <summary>Several owners walk the table every day; nothing an event does changes the table, so it is walked as it is.</summary>
    private void Walk(EMEventType type, Func<CFGEvent, bool> begin)
    {
        foreach (var cfg in CfgManager.Instance.AllEvents.CfgEvents.Values)
        {
            if (cfg.type != type || IsOnCooldown(cfg.id) || !EventCheck(cfg) || !begin(cfg))
            {
                continue;
            }
            Began(cfg);
        }
    }

    /// <summary>Days a member's event rests for his teammates too, so one team does not see the same story twice in a few days.</summary>
    public const int TeammateCooldownDays = 21;

    /// <summary>An event that began applies its immediate effects and goes on cooldown with its group; one declined applies nothing.</summary>
    private void Began(CFGEvent cfg)
    {
        foreach (var effect in cfg.immediateEffects)
        {
            TakeEffect(cfg, effect, null, _member);
        }
        PutOnCooldown(cfg);
        if (_member != null && cfg.type == EMEventType.Member && !OpensDialog(cfg))
        {
            foreach (var teammate in _team?.GetAllTeamMember() ?? [])
            {
                if (teammate != _member)
                {
                    teammate.EventManager.PutOnCooldown(cfg, Math.Min(cfg.cooldown, TeammateCooldownDays));
                }
            }
        }
    }

    /// <summary>An event that opens the member's own talk (his salary, his place) is about him alone, not a story his teammates share.</summary>
    private static bool OpensDialog(CFGEvent cfg) =>
        cfg.effects.Count > 0 && cfg.effects[0].Count > 0 && cfg.effects[0][0].para.Count > 0 && EMTeamMember.IsDialogTypeName(cfg.effects[0][0].para[0]);

    private void PutOnCooldown(CFGEvent cfg) => PutOnCooldown(cfg, cfg.cooldown);

    private void PutOnCooldown(CFGEvent cfg, int days)
    {
        AddCooldown(cfg.id, days);
        foreach (var shared in CfgManager.Instance.GetCfgEventShareCD(cfg).Where(s => s.id != cfg.id))
        {
            AddCooldown(shared.id, days);
        }
    }
}
