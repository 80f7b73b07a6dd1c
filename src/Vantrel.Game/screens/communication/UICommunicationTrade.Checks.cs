namespace VantrelGame;

/// <summary>What a trade or gift must still hold when it happens, and what a gift is worth to the club.</summary>
public sealed partial class UICommunicationTrade
{
    public const string NotHeldKey = "STRINGS.UI.COMMUNICATION.TRADE_NOTHELD";
    public const string OverCapKey = "STRINGS.UI.COMMUNICATION.TRADE_OVERCAP";

    /// <summary>
    /// The reason the items cannot change hands now: a giver no longer holds his part, or a receiver would pass
    /// his experience cap or his 45 hero or 45 other understanding items. None when they can.
    /// </summary>
    public string? TradeProblem(IEnumerable<CommunicationTradeItem> items)
    {
        var list = items.ToList();
        var money = list.Where(i => i.type == CommunicationResourceType.Money).ToList();
        if (money.Where(IsPlayerSide).Sum(i => i.money) > Career._finance.CirculatingFund
            || money.Where(i => !IsPlayerSide(i)).Sum(i => i.money) > (_club?.communicationMoney ?? 0))
        {
            return NotHeldKey;
        }
        foreach (var giver in list.Where(i => i.type != CommunicationResourceType.Money).GroupBy(i => i.teamMember1Id))
        {
            if (Career.GetTeamMember(giver.Key) is not { } member || giver.Sum(i => i.exp) > member.experienceCurrent || !Holds(member, giver.SelectMany(i => i.skills)))
            {
                return NotHeldKey;
            }
        }
        foreach (var receiver in list.Where(i => i.type != CommunicationResourceType.Money).GroupBy(i => i.teamMember2Id))
        {
            var incoming = receiver.SelectMany(i => i.skills).ToList();
            if (Career.GetTeamMember(receiver.Key) is not { } member
                || member.experienceCurrent + receiver.Sum(i => i.exp) > member._data.experienceMax
                || member.skillItems.Count(s => s.IsHeroUnderstand) + incoming.Count(s => s.IsHeroUnderstand) > EMDataFunctionTeamMember.HeroUnderstandMax
                || member.skillItems.Count(s => !s.IsHeroUnderstand) + incoming.Count(s => !s.IsHeroUnderstand) > EMDataFunctionTeamMember.SkillUnderstandMax)
            {
                return OverCapKey;
            }
        }
        return null;
    }

    /// <summary>
    /// A gift's worth in relation: money by the row's money unit, experience by its point value, understanding
    /// items matching any of the club's understanding interests by their base value.
    /// </summary>
    private float GiftValue(CommunicationTradeItem gift, CFGCommunicationValue row)
    {
        switch (gift.type)
        {
            case CommunicationResourceType.Money:
                return row.money == 0 ? 0 : gift.money / row.money;
            case CommunicationResourceType.Exp:
                return gift.exp * row.exp;
            case CommunicationResourceType.Skill:
                var pairs = _club!.interest.Where(i => i.type == CommunicationResourceType.Skill)
                    .Select(i => (i.param ?? string.Empty).Split('_')).Select(p => (Type: p[0], Param: p.Length > 1 ? p[1] : string.Empty)).ToList();
                var value = 0;
                foreach (var skill in gift.skills)
                {
                    foreach (var (type, param) in pairs)
                    {
                        if (skill.type.ToString() == type && skill.param == param)
                        {
                            value += (int)CommunicationTradeValuation.BaseValue(skill, row);
                        }
                    }
                }
                return value;
            default:
                return 0;
        }
    }

    private static bool Holds(EMTeamMember member, IEnumerable<EMTeamMember.MemberSkillItem> given)
    {
        var held = member.skillItems.ToList();
        foreach (var skill in given)
        {
            var match = held.FindIndex(h => h.type == skill.type && h.level == skill.level && h.param == skill.param);
            if (match < 0)
            {
                return false;
            }
            held.RemoveAt(match);
        }
        return true;
    }
}
