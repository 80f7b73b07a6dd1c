namespace VantrelGame;

/// <summary>
/// An AI club's side of a trade the player composes with it: what each side's items are worth to the club, its
/// answer, and the least it would take. It reads the career and changes nothing.
/// </summary>
public sealed class CommunicationTradeValuation
{
    public const long MoneyStep = 10000;

    private readonly EMClub? _club;
    private readonly EMTeam _selfTeam;
    private readonly EMTeam? _opTeam;

    public CommunicationTradeValuation(EMClub? club, EMTeam selfTeam, EMTeam? opTeam)
    {
        _club = club;
        _selfTeam = selfTeam;
        _opTeam = opTeam;
    }

    /// <summary>The club's answer: whether confirm and give are enabled, and the text key of its speech line.</summary>
    public readonly record struct Attitude(bool Confirm, bool Give, string Words);

    private ClubCommunicationInterest? Interest => _club?.interest.FirstOrDefault();

    private ClubCommunicationInterest? Uninterest => _club?.uninterest.FirstOrDefault();

    /// <summary>The list's worth to the club: as what it receives (the player's side) or what it gives.</summary>
    public float Value(bool mine, List<CommunicationTradeItem> list)
    {
        var row = ValueRow();
        if (row == null)
        {
            return 0f;
        }
        var total = 0f;
        foreach (var item in list)
        {
            total += ItemValue(mine, item, row);
        }
        return total;
    }

    public Attitude AnswerTo(List<CommunicationTradeItem> their, List<CommunicationTradeItem> mine) => their.Count == 0
        ? new Attitude(false, mine.Count > 0, mine.Count > 0 ? "communication.agree2" : "communication.start1")
        : SameItems(their, mine) ? new Attitude(false, false, "communication.disagree2")
        : Value(true, mine) >= Value(false, their) ? new Attitude(true, false, "communication.agree1")
        : new Attitude(false, false, "communication.disagree1");

    /// <summary>
    /// The least the club would take for its side: the items it wants first, the ones it does not want last, then
    /// money in steps, never beyond the fund; each member's items fold into one. Null with the text key of its
    /// refusal when even everything falls short (no key when nothing was asked or the offer already suffices).
    /// </summary>
    public List<CommunicationTradeItem>? CounterOffer(List<CommunicationTradeItem> their,
        List<CommunicationTradeItem> mine, long fund, out string? refusal)
    {
        refusal = null;
        if (their.Count == 0 || ValueRow() is not { } row)
        {
            return null;
        }
        var wanted = Value(false, their);
        if (wanted <= Value(true, mine))
        {
            return null;
        }
        var offers = Everything();
        var everything = ItemValue(true, new CommunicationTradeItem { type = CommunicationResourceType.Money, money = fund }, row);
        offers.ForEach(o => everything += ItemValue(true, o, row));
        if (everything < wanted)
        {
            refusal = "communication.askdisagree1";
            return null;
        }
        var counter = new List<CommunicationTradeItem>();
        var value = 0f;
        foreach (var offer in offers.OrderBy(Preference))
        {
            if (value >= wanted)
            {
                break;
            }
            var worth = ItemValue(true, offer, row);
            if (offer.type == CommunicationResourceType.Exp && value + worth >= wanted)
            {
                offer.exp = PointsToReach(wanted - value, offer, row);
                worth = ItemValue(true, offer, row);
            }
            counter.Add(offer);
            value += worth;
        }
        if (value < wanted)
        {
            if (MoneyToReach(wanted - value, fund, row) is not { } money)
            {
                return null;
            }
            counter.Add(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = money, team1Id = _selfTeam._data.id });
        }
        return Merge(counter);
    }

    /// <summary>The value row of the player's league level.</summary>
    public CFGCommunicationValue? ValueRow() =>
        _selfTeam.GetCurrentLeague() is { } league ? CfgManager.Instance.GetCfgCommunicationValue(league.Const.level) : null;

    private float ItemValue(bool mine, CommunicationTradeItem item, CFGCommunicationValue row)
    {
        var levels = CfgManager.Instance.ClublevelAllDatas;
        var interested = mine ? levels.InterestedInfluenceBuyingIn : levels.InterestedInfluenceSellingOut;
        var uninterested = mine ? levels.UninterestedInfluenceBuyingIn : levels.UninterestedInfluenceSellingOut;
        var common = mine ? levels.CommonInfluenceBuyingIn : levels.CommonInfluenceSellingOut;
        var (i, u) = (Interest, Uninterest);
        switch (item.type)
        {
            case CommunicationResourceType.Money:
                var factor = i?.type == CommunicationResourceType.Money ? interested : u?.type == CommunicationResourceType.Money ? uninterested : common;
                return row.money == 0 ? 0f : (float)item.money / row.money * factor;
            case CommunicationResourceType.Exp:
                var expFactor = i is { type: CommunicationResourceType.Exp } && i.index == item.posIndex ? interested
                    : u is { type: CommunicationResourceType.Exp } && u.index == item.posIndex ? uninterested : common;
                return (float)item.exp * row.exp * expFactor;
            case CommunicationResourceType.Skill:
                var total = 0f;
                foreach (var skill in item.skills)
                {
                    var skillFactor = common;
                    if (i is { type: CommunicationResourceType.Skill } && Matches(skill, i))
                    {
                        skillFactor = interested;
                    }
                    if (u is { type: CommunicationResourceType.Skill } && Matches(skill, u))
                    {
                        skillFactor = uninterested;
                    }
                    total += BaseValue(skill, row) * skillFactor;
                }
                return total;
            default:
                return 0f;
        }
    }

    public static float BaseValue(EMTeamMember.MemberSkillItem skill, CFGCommunicationValue row) => skill.IsHeroUnderstand
        ? skill.level >= 1 && skill.level <= row.heroSkill.Count ? row.heroSkill[skill.level - 1] : 0
        : row.otherSkill;

    /// <summary>A hero item matches a type and parameter; any other item its type alone.</summary>
    private static bool Matches(EMTeamMember.MemberSkillItem skill, ClubCommunicationInterest entry)
    {
        var parts = (entry.param ?? string.Empty).Split('_');
        return skill.IsHeroUnderstand
            ? parts.Length >= 2 && skill.type.ToString() == parts[0] && skill.param == parts[1]
            : skill.type.ToString() == parts[0];
    }

    /// <summary>Equal lengths whose items agree pairwise in kind (experience also in position and points); understanding never agrees.</summary>
    private static bool SameItems(List<CommunicationTradeItem> their, List<CommunicationTradeItem> mine) =>
        their.Count == mine.Count && their.Zip(mine).All(p => p.First.type == p.Second.type && p.First.type switch
        {
            CommunicationResourceType.Exp => p.First.posIndex == p.Second.posIndex && p.First.exp == p.Second.exp,
            CommunicationResourceType.Skill => false,
            _ => true,
        });

    /// <summary>
    /// Every member's whole experience points as one item and each of his understanding items, for the partner's
    /// member of his position. The points are worth the same one by one, so the counter-offer takes as many of them
    /// as it needs at once.
    /// </summary>
    private List<CommunicationTradeItem> Everything()
    {
        var offers = new List<CommunicationTradeItem>();
        if (_opTeam == null)
        {
            return offers;
        }
        foreach (var member in _selfTeam.GetAllTeamMember())
        {
            var probe = new CommunicationTradeItem(member);
            if (probe.posIndex >= _opTeam._data.members.Count)
            {
                continue;
            }
            var receiver = _opTeam._data.members[probe.posIndex];
            if ((int)member.experienceCurrent > 0)
            {
                offers.Add(Offer(member, receiver, CommunicationResourceType.Exp, (int)member.experienceCurrent, null));
            }
            foreach (var skill in member.skillItems)
            {
                offers.Add(Offer(member, receiver, CommunicationResourceType.Skill, 0,
                    new EMTeamMember.MemberSkillItem { type = skill.type, level = skill.level, param = skill.param }));
            }
        }
        return offers;
    }

    private CommunicationTradeItem Offer(EMTeamMember member, int receiver, CommunicationResourceType type, int exp, EMTeamMember.MemberSkillItem? skill)
    {
        var offer = new CommunicationTradeItem(member)
        {
            type = type,
            exp = exp,
            team1Id = _selfTeam._data.id,
            team2Id = _opTeam!._data.id,
            teamMember1Id = member._data.id,
            teamMember2Id = receiver,
        };
        if (skill != null)
        {
            offer.skills.Add(skill);
        }
        return offer;
    }

    /// <summary>The fewest of the item's points that make up the missing value.</summary>
    private int PointsToReach(float missing, CommunicationTradeItem item, CFGCommunicationValue row)
    {
        var all = item.exp;
        item.exp = 1;
        var perPoint = ItemValue(true, item, row);
        var points = perPoint <= 0 ? all : (int)Math.Clamp(Math.Ceiling(missing / perPoint), 1, all);
        item.exp = points;
        if (points < all && ItemValue(true, item, row) < missing)
        {
            points++;
        }
        item.exp = all;
        return points;
    }

    /// <summary>Wanted items sort first (-1), unwanted last (1).</summary>
    private int Preference(CommunicationTradeItem item) => Wants(Interest, item) ? -1 : Wants(Uninterest, item) ? 1 : 0;

    private static bool Wants(ClubCommunicationInterest? entry, CommunicationTradeItem item)
    {
        if (entry == null || entry.index != item.posIndex || entry.type != item.type)
        {
            return false;
        }
        if (item.type == CommunicationResourceType.Exp)
        {
            return true;
        }
        var parts = (entry.param ?? string.Empty).Split('_');
        var first = item.skills.FirstOrDefault();
        return item.type == CommunicationResourceType.Skill && first != null && first.type.ToString() == parts[0]
            && (!first.IsHeroUnderstand || (parts.Length > 1 && first.param == parts[1]));
    }

    /// <summary>
    /// The least money in whole steps that makes up the missing value, the last step no more than the fund; none
    /// when even the fund falls short. Money is worth the same per step, so the step count is worked out at once.
    /// </summary>
    private long? MoneyToReach(float missing, long fund, CFGCommunicationValue row)
    {
        var perStep = ItemValue(true, new CommunicationTradeItem { type = CommunicationResourceType.Money, money = MoneyStep }, row);
        if (perStep <= 0 || fund <= 0)
        {
            return null;
        }
        var steps = Math.Max(1d, Math.Ceiling(missing / perStep));
        var money = steps * MoneyStep >= fund ? fund : (long)steps * MoneyStep;
        if (money < fund && ItemValue(true, new CommunicationTradeItem { type = CommunicationResourceType.Money, money = money }, row) < missing)
        {
            money = Math.Min(money + MoneyStep, fund);
        }
        return ItemValue(true, new CommunicationTradeItem { type = CommunicationResourceType.Money, money = money }, row) >= missing ? money : null;
    }

    /// <summary>Folds, from the end, each item into the nearest earlier one of the same kind, position and giving member.</summary>
    private static List<CommunicationTradeItem> Merge(List<CommunicationTradeItem> items)
    {
        for (var j = items.Count - 1; j >= 1; j--)
        {
            var item = items[j];
            if (item.type is not (CommunicationResourceType.Exp or CommunicationResourceType.Skill))
            {
                continue;
            }
            for (var k = j - 1; k >= 0; k--)
            {
                var earlier = items[k];
                if (earlier.type != item.type || earlier.posIndex != item.posIndex || earlier.teamMember1Id != item.teamMember1Id)
                {
                    continue;
                }
                earlier.exp += item.exp;
                earlier.skills.AddRange(item.skills);
                items.RemoveAt(j);
                break;
            }
        }
        return items;
    }
}
