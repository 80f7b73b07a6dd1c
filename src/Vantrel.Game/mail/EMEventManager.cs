namespace VantrelGame;

/// <summary>A random-event engine of one member or one team: its cool-downs and the event mails it sent.</summary>
[Serializable]
public class EMEventManager
{
    public Dictionary<EMEventID, int> _cooldowns = new();
    public List<EMEventID> _sentEvents = new();

    public void AddCooldown(EMEventID eventId, int days)
    {
        _cooldowns[eventId] = Math.Max(days, _cooldowns.GetValueOrDefault(eventId));
    }

    public void ContinueMember(EMTeamMember member) => CountDown();

    public void ContinueTeam(EMTeam team)
    {
        CountDown();
        foreach (var (id, cfg) in CfgManager.Instance.AllEvents.CfgEvents)
        {
            if (cfg.type != EMEventType.Team || _cooldowns.ContainsKey(id))
            {
                continue;
            }
            if (team.EventBegin(cfg))
            {
                AddCooldown(id, cfg.cooldown);
            }
        }
    }

    /// <summary>The console's start of one event on a member, without its conditions or chance.</summary>
    public void TriggleMemberEvent(EMTeamMember member, EMEventID eventId)
    {
        CountDown();
        if (CfgManager.Instance.GetCfgEvent(eventId) is { } cfg)
        {
            BeginOnMember(member, cfg);
        }
    }

    /// <summary>The console's start of every event of the table, whatever its type, on a member.</summary>
    public void TriggleAllMemberEvent(EMTeamMember member)
    {
        CountDown();
        foreach (var cfg in CfgManager.Instance.AllEvents.CfgEvents.Values)
        {
            BeginOnMember(member, cfg);
        }
    }

    public void SendEventEmail(CFGEvent cfg) => _sentEvents.Add(cfg.id);

    private void BeginOnMember(EMTeamMember member, CFGEvent cfg)
    {
        if (!member.EventBegin(cfg))
        {
            return;
        }
        AddCooldown(cfg.id, cfg.cooldown);
        foreach (var shared in CfgManager.Instance.GetCfgEventShareCD(cfg))
        {
            AddCooldown(shared.id, cfg.cooldown);
        }
    }

    private void CountDown()
    {
        foreach (var id in _cooldowns.Keys.ToList())
        {
            if (--_cooldowns[id] <= 0)
            {
                _cooldowns.Remove(id);
            }
        }
    }

    /// <summary>The daily random events of a kind; the world's events are not authored, so only cool-downs run.</summary>
    public void Continue(EMEventType type) => CountDown();
}
