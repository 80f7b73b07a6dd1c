using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// An AI club's side of club-to-club trading: its communication row, two interests and two non-interests, and the
/// money and member experience that grow each week up to caps of a number of weeks' growth.
/// </summary>
public partial class EMClub
{
    private const int RosterSlots = 5;
    private const int InterestPairs = 2;
    private const int DrawTries = 20;
    private const float HeroCharacterChance = 0.5f;

    /// <summary>
    /// The club's communication row. A club without a valid row takes the one configured beside it among a
    /// league's fixed clubs; a club still without one is logged.
    /// </summary>
    public CFGCommunication? GetCommunication()
    {
        var row = CfgManager.Instance.GetCfgCommunication(_communication);
        if (row == null && FixedClubCommunication() is { } configured)
        {
            InitCommunication(configured, mainTeam?.GetCurrentLeague()?.Const.level ?? 0);
            row = CfgManager.Instance.GetCfgCommunication(_communication);
        }
        if (row == null)
        {
            EngineLog.Error("Conn't Find Club " + _data.id + " 's Communication Info !!!");
        }
        return row;
    }

    /// <summary>
    /// The relation toward the player's club. On first use the camps of the club's league are drawn anew; the other
    /// clubs keep the relation value they had built with the player's club.
    /// </summary>
    public ClubRelation relationData
    {
        get
        {
            if (_relationData == null)
            {
                _relationData = new ClubRelation();
                if (mainTeam?.GetCurrentLeague() is { } league)
                {
                    var kept = Game._club.Values.Where(c => c != this && c._relationData != null).ToDictionary(c => c, c => c._relationData!.relationValue);
                    Game.ResetAIClubCamp(league);
                    foreach (var (club, value) in kept)
                    {
                        club._relationData!.relationValue = value;
                    }
                }
            }
            return _relationData;
        }
    }

    /// <summary>The communication id at this club's place among the fixed clubs of the first league of the career's game that lists it.</summary>
    private string? FixedClubCommunication()
    {
        foreach (var league in CfgManager.Instance.AllCompetitions.CfgEMSeason.Values.Where(c => c.game == Game.gameType))
        {
            var index = Array.IndexOf(league.fixedClubs, _data.id);
            if (index >= 0)
            {
                return index < league.clubCommunication.Length ? league.clubCommunication[index] : null;
            }
        }
        return null;
    }

    public long communicationMoney
    {
        get => _communiactionMoney;
        set => _communiactionMoney = Math.Min(value, maxCommunicationMoney);
    }

    public long maxCommunicationMoney
    {
        get
        {
            if (_maxCommunicationMoney == 0 && MoneyRow(GetCommunication()) is { moneyAdd.Length: >= 2 } money)
            {
                _maxCommunicationMoney = (long)money.moneyAdd[1] * CfgManager.Instance.ClublevelAllDatas.MaxResourceWeeks;
            }
            return _maxCommunicationMoney;
        }
    }

    public float[] maxCommunicationExp
    {
        get
        {
            if (_maxCommunicationExp == null && ExpRow(GetCommunication()) is { } exp)
            {
                var weeks = CfgManager.Instance.ClublevelAllDatas.MaxResourceWeeks;
                _maxCommunicationExp = Enumerable.Range(0, RosterSlots).Select(i => i < exp.expAdd.Count && exp.expAdd[i].Length >= 2 ? exp.expAdd[i][1] * weeks : 0f).ToArray();
            }
            return _maxCommunicationExp ?? new float[RosterSlots];
        }
    }

    /// <summary>The club's interests, the first the current one; drawn when there are none yet.</summary>
    public List<ClubCommunicationInterest> interest
    {
        get
        {
            EnsureInterests();
            return _interest;
        }
    }

    /// <summary>The club's non-interests, paired with its interests.</summary>
    public List<ClubCommunicationInterest> uninterest
    {
        get
        {
            EnsureInterests();
            return _uninterest;
        }
    }

    /// <summary>Replaces the oldest interest pair, or fills both lists up to two pairs.</summary>
    public void RefreshCommunicationInterest(CFGCommunication? row)
    {
        if (row == null || MoneyRow(row) is not { } money || ExpRow(row) is not { } exp || SkillRow(row) is not { } skill)
        {
            return;
        }
        float[] interest = [money.interestWeight, money.interestWeight + exp.interestWeight, money.interestWeight + exp.interestWeight + skill.interestWeight];
        float[] dislike = [money.noInterestWeight, money.noInterestWeight + exp.noInterestWeight, money.noInterestWeight + exp.noInterestWeight + skill.noInterestWeight];
        if (_interest.Count == InterestPairs)
        {
            _interest.RemoveAt(0);
            _uninterest.RemoveAt(0);
        }
        // A group naming what the other pair already names is left out rather than drawn again, so the lists never
        // say a thing twice or want what they refuse, and the draws stay those of every other career of the seed.
        for (var missing = InterestPairs - _interest.Count; missing > 0; missing--)
        {
            if (GenerateInterestGroup(skill, interest, dislike) is not [var wanted, var unwanted])
            {
                break;
            }
            if (!Held(wanted) && !Held(unwanted))
            {
                _interest.Add(wanted);
                _uninterest.Add(unwanted);
            }
        }
    }

    private bool Held(ClubCommunicationInterest entry) => _interest.Concat(_uninterest).Any(held => SameEntry(held, entry));

    /// <summary>Money is one thing; experience is one per slot; an understanding is one per slot and kind.</summary>
    private static bool SameEntry(ClubCommunicationInterest a, ClubCommunicationInterest b) =>
        a.type == b.type && (a.type == CommunicationResourceType.Money || (a.index == b.index && (a.type != CommunicationResourceType.Skill || a.param == b.param)));

    /// <summary>
    /// One interest and a non-interest of another resource (never money with money, nor the same slot's experience
    /// or skill); the non-interest is drawn a bounded number of times, and none found gives no group.
    /// </summary>
    public List<ClubCommunicationInterest> GenerateInterestGroup(CFGCommunicationSkill skill, float[] interest, float[] dislike)
    {
        var random = GameManager.Instance!._random;
        if (GenerateInterest(skill, Pick(interest, Utility.Random(random, 0f, interest[2]))) is not { } wanted)
        {
            return new List<ClubCommunicationInterest>();
        }
        for (var tries = 0; tries < DrawTries; tries++)
        {
            var type = Pick(dislike, Utility.Random(random, 0f, dislike[2]));
            if (type == CommunicationResourceType.Money && wanted.type == CommunicationResourceType.Money)
            {
                continue;
            }
            if (GenerateInterest(skill, type) is { } unwanted && (unwanted.type != wanted.type || unwanted.index != wanted.index
                || (unwanted.type == CommunicationResourceType.Skill && unwanted.param != wanted.param)))
            {
                return [wanted, unwanted];
            }
        }
        return new List<ClubCommunicationInterest>();
    }

    /// <summary>An interest of a type: a roster slot for experience; a slot and a skill kind, character or hero for skill.</summary>
    public ClubCommunicationInterest? GenerateInterest(CFGCommunicationSkill skill, CommunicationResourceType type)
    {
        var random = GameManager.Instance!._random;
        switch (type)
        {
            case CommunicationResourceType.Exp:
                return new ClubCommunicationInterest(type, Utility.Random(random, 0, RosterSlots), null);
            case CommunicationResourceType.Skill:
                var slots = Enumerable.Range(0, Math.Min(RosterSlots, skill.skillItems.Count)).Where(i => skill.skillItems[i].Count > 0).ToList();
                if (slots.Count == 0)
                {
                    return null;
                }
                var index = slots[Utility.Random(random, 0, slots.Count)];
                var item = skill.skillItems[index][Utility.Random(random, 0, skill.skillItems[index].Count)];
                if (item.type.Count == 0)
                {
                    return null;
                }
                var k = Utility.Random(random, 0, item.type.Count);
                return new ClubCommunicationInterest(type, index, SkillParam(item, k, random));
            default:
                return new ClubCommunicationInterest(CommunicationResourceType.Money, 0, null);
        }
    }

    /// <summary>
    /// The skill kind of an item entry: a named kind, one of the other kinds for none, or for a character entry
    /// either that character or, half of the time, one hero carrying every character of the item.
    /// </summary>
    private static string SkillParam(CFGCommunicationSkillItem item, int k, Random random)
    {
        var kind = item.type[k];
        if (kind == EMMobaUnderstandType.HeroCharacter)
        {
            if (!Utility.RandomValid(random, 0f, 1f, HeroCharacterChance) && CfgManager.Instance.GetTargetTypeHeroes(item.param) is { Count: > 0 } heroes)
            {
                return EMMobaUnderstandType.HeroSpecified + "_" + heroes[Utility.Random(random, 0, heroes.Count)];
            }
            return EMMobaUnderstandType.HeroCharacter + "_" + (k < item.param.Count ? item.param[k] : "");
        }
        if (kind != EMMobaUnderstandType.NONE)
        {
            return kind.ToString();
        }
        var other = CfgManager.Instance.GetMobaUnderstandTypeOther();
        return other[Utility.Random(random, 0, other.Count)].ToString();
    }

    private static CommunicationResourceType Pick(float[] cumulative, float draw) =>
        draw < cumulative[0] ? CommunicationResourceType.Money : draw < cumulative[1] ? CommunicationResourceType.Exp : CommunicationResourceType.Skill;

    /// <summary>A week's communication money, below the row's maximum, up to the cap.</summary>
    public void AddCommunicationMoneyPerWeek(CFGCommunication? row)
    {
        if (MoneyRow(row) is not { moneyAdd.Length: >= 2 } money)
        {
            return;
        }
        var add = Utility.Random(GameManager.Instance!._random, money.moneyAdd[0], money.moneyAdd[1]);
        communicationMoney = _communiactionMoney + (long)(_communicationMoneyRatio * add);
    }

    /// <summary>A week's experience for the members of the first five roster slots, each up to its slot's cap.</summary>
    public void AddCommunicationExpPerWeek(CFGCommunication? row)
    {
        if (ExpRow(row) is not { } exp)
        {
            return;
        }
        var caps = maxCommunicationExp;
        foreach (var team in GameTeams())
        {
            for (var slot = 0; slot < RosterSlots && slot < team._data.members.Count && slot < exp.expAdd.Count; slot++)
            {
                if (Game.GetTeamMember(team._data.members[slot]) is not { } member || exp.expAdd[slot].Length < 2)
                {
                    continue;
                }
                member.AddExperience(Utility.Random(GameManager.Instance!._random, exp.expAdd[slot][0], exp.expAdd[slot][1]) * _communicationExpRatio);
                if (member.experienceCurrent > caps[slot])
                {
                    member.AddExperience(caps[slot] - member.experienceCurrent);
                }
            }
        }
    }

    /// <summary>Sets the row, draws the interests and grows the resources of the configured number of weeks.</summary>
    public void InitCommunication(string communication, int leagueLevel)
    {
        _communication = communication;
        var row = CfgManager.Instance.GetCfgCommunication(communication);
        if (row != null)
        {
            RefreshCommunicationInterest(row);
        }
        for (var week = 0; week < CfgManager.Instance.ClublevelAllDatas.InitResourceWeeks; week++)
        {
            AddCommunicationMoneyPerWeek(row);
            AddCommunicationExpPerWeek(row);
            AddCommunicationSkillPerWeek(row, leagueLevel);
        }
    }

    /// <summary>Clears the tradeable resources: the money, and the items of the members of the first five slots.</summary>
    public void ResetCommunication()
    {
        _communiactionMoney = 0;
        foreach (var team in GameTeams())
        {
            foreach (var id in team._data.members.Take(RosterSlots))
            {
                if (Game.GetTeamMember(id) is { } member)
                {
                    member.skillItems = new List<EMTeamMember.MemberSkillItem>();
                }
            }
        }
    }

    /// <summary>A new relation with a drawn starting value and copies of the allies and the camp.</summary>
    public void SetRelationData(List<int> allies, List<int> camp)
    {
        _relationData = new ClubRelation { coGroups = new List<int>(allies), opGroups = new List<int>(camp), _relationGroup = ClubRelation.RelationGroup.GroupMid };
        if (CfgManager.Instance.GetCfgCommunication(_communication) is { initialRelation.Length: >= 2 } row)
        {
            _relationData.AddRelationValue(Utility.Random(GameManager.Instance!._random, row.initialRelation[0], row.initialRelation[1] + 1));
        }
    }

    private IEnumerable<EMTeam> GameTeams() =>
        _data.teams.Select(id => Game._team.GetValueOrDefault(id)).OfType<EMTeam>().Where(t => t._data.game == Game.gameType);

    private static CFGCommunicationMoney? MoneyRow(CFGCommunication? row) => row == null ? null : CfgManager.Instance.GetCfgCommunicationMoney(row.money);

    private static CFGCommunicationExp? ExpRow(CFGCommunication? row) => row == null ? null : CfgManager.Instance.GetCfgCommunicationExp(row.exp);

    private static CFGCommunicationSkill? SkillRow(CFGCommunication? row) => row == null ? null : CfgManager.Instance.GetCfgCommunicationSkill(row.skill);

    private void EnsureInterests()
    {
        if (_interest.Count == 0 || _uninterest.Count == 0)
        {
            RefreshCommunicationInterest(GetCommunication());
        }
    }
}
