using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The automatic choices. A side knows its own members' true levels and sees the other side's only as estimates
/// drawn from generators seeded by the match and the teams, so the same phase always estimates the same. Both
/// sides use the same operations; blue in the custom mode takes its team's stored lists first.
/// </summary>
public sealed partial class BanPickPhase
{
    // The members' pools as this phase reads them: no level changes while heroes are chosen, and each automatic
    // step asks for the same pools again.
    private readonly Dictionary<(EMTeamMember Member, SkillHideType View, int Seed), List<EMTeamMember.MemberSkillData>> _pools = new();

    // Blue's and red's ranked ban candidates, made at each side's first automatic ban.
    private readonly List<EMTeamMember.MemberSkillData>?[] _banCandidates = new List<EMTeamMember.MemberSkillData>?[2];

    public void AutoSelectBan_BanList(bool isBlueTeam)
    {
        var team = isBlueTeam ? BlueTeam : RedTeam;
        foreach (var hero in team._data.getBanList)
        {
            if (hero > 0 && !IsHeroPicked(hero))
            {
                Bans(isBlueTeam).Add(hero);
                return;
            }
        }
        AutoSelectBan_OpHero(isBlueTeam);
    }

    /// <summary>Bans the strongest free hero of the opponents that one of the side's own five plays worse than an opponent is thought to.</summary>
    public void AutoSelectBan_OpHero(bool isBlueTeam)
    {
        var own = isBlueTeam ? BlueData : RedData;
        foreach (var candidate in BanCandidates(isBlueTeam))
        {
            if (!IsHeroPicked(candidate.id) && AnyPlaysWorse(own, candidate))
            {
                Bans(isBlueTeam).Add(candidate.id);
                return;
            }
        }
    }

    /// <summary>
    /// The first free hero of the position's stored list that the member plays at all; a listed hero he does not
    /// know is passed over, and without one his own best free hero is taken, as for every automatic pick.
    /// </summary>
    public void AutoSelectPick_PickList(BPData memberData, int index)
    {
        var team = IsMemberBlueTeam(memberData) ? BlueTeam : RedTeam;
        foreach (var hero in team._data.GetPosHerosPick(index))
        {
            if (hero > 0 && !IsHeroPicked(hero) && memberData.member.GetHeroSkillLevel(hero) > 0)
            {
                memberData.hero = hero;
                break;
            }
        }
        if (memberData.hero <= 0)
        {
            AutoSelectPick_SelfHero(memberData);
            return;
        }
        AutoSelectSkill(memberData);
    }

    /// <summary>The member's best free hero for his position, a counter to the opponent's hero when he is thought to play it as well.</summary>
    public void AutoSelectPick_SelfHero(BPData memberData)
    {
        var blue = IsMemberBlueTeam(memberData);
        var position = GetBPDataIndex(blue, memberData);
        var opponent = GetOpponentData(blue, position);
        var estimate = opponent.hero >= 1
            ? opponent.member.GetHeroSkillLevelRandom(opponent.hero, new System.Random(Seed(position, (blue ? RedTeam : BlueTeam)._data.id)))
            : 0;
        var member = memberData.member;
        var pool = PoolOf(member, SkillHideType.Real, 0);
        var allowed = AllowedAt(pool, position);
        var acting = ActingTeam(blue);
        // The real pool's levels are the member's own, so the best free heroes are the ranking's first level.
        var free = Rank(allowed, acting).FindAll(e => !IsHeroPicked(e.id));
        int hero;
        if (free.Count == 0)
        {
            hero = Rank(pool, acting).Find(e => !IsHeroPicked(e.id))?.id ?? 0;
        }
        else
        {
            var best = free[0].level;
            var counter = estimate >= best && opponent.hero >= 1
                ? free.Find(e => e.level >= best && CfgManager.Instance.CfgGetHeroData(e.id)?.restraintChampions.Contains(opponent.hero) == true)?.id ?? 0
                : 0;
            hero = counter > 0 ? counter : free[0].id;
        }
        memberData.hero = hero;
        EngineLog.Debug(hero + "  id  " + member._data.nickName);
        AutoSelectSkill(memberData);
    }

    /// <summary>The member's skill with the most stars for his hero, 0 when he has none for it.</summary>
    public static void AutoSelectSkill(BPData memberData)
    {
        EMTeamMember.MemberSkill? best = null;
        foreach (var skill in memberData.member.GetHeroSkill(memberData.hero))
        {
            if (best == null || skill.star > best.star)
            {
                best = skill;
            }
        }
        memberData.skill = best?.index ?? 0;
    }

    /// <summary>Marks blue's members facing the three red positions that look most dangerous.</summary>
    public List<BanHintData> ResetBanHintData()
    {
        var hints = new List<BanHintData>();
        for (var i = 0; i < RedData.Count; i++)
        {
            var member = RedData[i].member;
            var hint = new BanHintData { index = i };
            var free = PoolOf(member, SkillHideType.Random, OpponentSeed(i)).Where(e => !IsHeroPicked(e.id)).ToList();
            if (free.Count > 0)
            {
                hint.maxHeroLevel = free.Max(e => e.level);
                hint.maxHeroCount = free.Count(e => e.level == hint.maxHeroLevel);
                hint.heroSkillCost = member.MemberSkillCost;
            }
            hints.Add(hint);
        }
        var ranked = hints.OrderByDescending(h => h.maxHeroLevel).ThenByDescending(h => h.maxHeroCount).ThenByDescending(h => h.heroSkillCost).ToList();
        foreach (var hint in ranked.Take(3))
        {
            BlueData[hint.index].banLevel = 1;
        }
        return ranked;
    }

    /// <summary>Higher level first; equal levels by the acting team's digit key ((id mod 10 + team mod 10) mod 10), higher first; then table order.</summary>
    public static List<EMTeamMember.MemberSkillData> Rank(IReadOnlyList<EMTeamMember.MemberSkillData> pool, int teamId)
    {
        // One key per entry, unique through the table index in its low half, so the sort needs no stability.
        var keys = new long[pool.Count];
        var entries = new EMTeamMember.MemberSkillData[pool.Count];
        for (var i = 0; i < pool.Count; i++)
        {
            entries[i] = pool[i];
            keys[i] = (-((long)pool[i].level * 10 + TieKey(pool[i].id, teamId)) << 32) | (uint)i;
        }
        Array.Sort(keys, entries);
        return new List<EMTeamMember.MemberSkillData>(entries);
    }

    public static int TieKey(int hero, int teamId) => (Digit(hero) + Digit(teamId)) % 10;

    private static int Digit(int value) => ((value % 10) + 10) % 10;

    private List<EMTeamMember.MemberSkillData> PoolOf(EMTeamMember member, SkillHideType view, int seed)
    {
        if (!_pools.TryGetValue((member, view, seed), out var pool))
        {
            pool = member.HeroPool(view, seed);
            _pools.Add((member, view, seed), pool);
        }
        return pool;
    }

    /// <summary>
    /// The opponents' estimated pools, each hero and level once, ranked for the side. The pools stay as they are for
    /// the whole phase, so this is made once per side; each ban step passes over what is taken by then, which leaves
    /// the order of the rest as ranking only the free entries would.
    /// </summary>
    private List<EMTeamMember.MemberSkillData> BanCandidates(bool isBlueTeam)
    {
        var side = isBlueTeam ? 0 : 1;
        if (_banCandidates[side] is { } ranked)
        {
            return ranked;
        }
        var opponents = isBlueTeam ? RedData : BlueData;
        var candidates = new List<EMTeamMember.MemberSkillData>();
        // Hero and level in one key.
        var known = new HashSet<long>();
        for (var i = 0; i < opponents.Count; i++)
        {
            foreach (var entry in PoolOf(opponents[i].member, SkillHideType.Random, OpponentSeed(i)))
            {
                if (known.Add(((long)entry.id << 32) | (uint)entry.level))
                {
                    candidates.Add(entry);
                }
            }
        }
        return _banCandidates[side] = Rank(candidates, ActingTeam(isBlueTeam));
    }

    /// <summary>Whether one of the side's members plays the hero below the level the candidate shows.</summary>
    private bool AnyPlaysWorse(List<BPData> side, EMTeamMember.MemberSkillData candidate)
    {
        var index = CfgManager.Instance.AllHeros.Champions.IndexOf(candidate.id);
        foreach (var data in side)
        {
            var pool = PoolOf(data.member, SkillHideType.Real, 0);
            var level = index >= 0 && index < pool.Count ? pool[index].level : data.member.GetHeroSkillLevel(candidate.id);
            if (level < candidate.level)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The pool's heroes that may play the position, the whole pool when none may.</summary>
    private static List<EMTeamMember.MemberSkillData> AllowedAt(List<EMTeamMember.MemberSkillData> pool, int position)
    {
        var allowed = new List<EMTeamMember.MemberSkillData>(pool.Count);
        foreach (var entry in pool)
        {
            if (CfgManager.Instance.CfgGetHeroData(entry.id) is not { IsPositionLimited: true } row || row.positionLimit.Contains(position))
            {
                allowed.Add(entry);
            }
        }
        return allowed.Count == 0 ? pool : allowed;
    }

    private int ActingTeam(bool blue) => (blue ? BlueTeam : RedTeam)._data.id;

    /// <summary>The estimate of an opposing pool: one seed per position, with red's team id whichever side estimates.</summary>
    private int OpponentSeed(int position) => Seed(position, RedTeam._data.id);

    private int Seed(int position, int teamId) => unchecked(position + Match._matchId * 100000 + teamId * 10);
}
