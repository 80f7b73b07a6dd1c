/*
 * Builds one CommunicationTrade per GenerateTrade call, which Continue then stores and mails. The
 * kind is drawn from the club's finances, then the items asked of the player go into _AIData and
 * the return into _playerData. The Ask methods must run before the Offer method, because the
 * return is sized from the worth GetTradeDataValue puts on _AIData. Balances and members are just
 * read here; items move when the trade is agreed.
 */
namespace VantrelGame;

/// <summary>
/// Composing an AI club's trade request from the player's situation: the less the money lasts, the likelier the
/// AI club offers money (kind C); otherwise it asks for money and offers hero understanding (A) or experience (B).
/// </summary>
public partial class EMCommunication
{
    private const int StartingFive = 5;
    /// <summary>
    /// Both limits are inclusive in OfferUnderstanding: 900 points and level 4 still qualify.
    /// </summary>
    private const int MaxUnderstandExp = 900;
    private const int MaxHeroLevel = 4;

    public CommunicationTrade? GenerateTrade()
    {
        var club = PickClub(true);
        var league = Game.GetPlayerTeam()?.GetCurrentLeague();
        if (club == 0 || league == null || CfgManager.Instance.GetCfgCommunicationValue(league.Const.level) is not { } row)
        {
            return null;
        }
        var trade = new CommunicationTrade { _club = club, _time = REQUESTVALIDITY };
        var months = Game._finance.GetFinanceRemainingMonth();
        // The upper bound sets the odds, since kinds A and B each keep a band of 50 and kind C
        // takes the rest: 400 of 500 with at most one month left, 100 of 200 with two, 20 of 120
        // otherwise.
        var draw = Utility.Random(Shared, 0f, months <= 1 ? 500f : months == 2 ? 200f : 120f);
        var level = league.Const.level;
        if (draw < 50f)
        {
            AskMoney(trade, row);
            AskExperience(trade);
            AskExtras(trade, level, true);
            OfferUnderstanding(trade, row);
        }
        else if (draw < 100f)
        {
            AskMoney(trade, row);
            AskUnderstanding(trade, 59);
            AskExtras(trade, level, true);
            OfferExperience(trade, row);
        }
        else
        {
            AskExperience(trade);
            AskUnderstanding(trade, 0);
            AskExtras(trade, level, false);
            OfferMoney(trade, row);
        }
        // When the draws ask for nothing, the worth is 0 and the return stays empty too, so the
        // caller gets null and sends no mail.
        return trade._AIData.Count > 0 && trade._playerData.Count > 0 ? trade : null;
    }

    private static List<EMTeamMember> Roster() => Game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();

    private static void AskMoney(CommunicationTrade trade, CFGCommunicationValue row)
    {
        var tenth = Game._finance.TotalMoney / 10;
        // The cap and a tenth of the total money are both cut to whole multiples of row.money, so
        // the sum converts to worth without a remainder. With row.money 7000 and 1,000,000 in
        // hand, the smaller of 294,000 and 98,000 is asked.
        var money = row.money > 0 ? Math.Min(MAXMONEY / row.money * row.money, tenth / row.money * row.money) : 0;
        if (money > 0)
        {
            trade._AIData.Add(new TradeData { type = CommunicationResourceType.Money, money = money });
        }
    }

    private static void AskExperience(CommunicationTrade trade)
    {
        // The upper bound is exclusive, so this gives -3 to 10, and the four values up to 0 ask
        // for no experience.
        var wanted = Utility.Random(Shared, -3, 11);
        foreach (var member in Roster().OrderByDescending(m => m.experienceCurrent))
        {
            if (wanted <= 0)
            {
                break;
            }
            if (member.experienceCurrent < 2f)
            {
                continue;
            }
            // A member gives at most half of his whole points: 5.8 is cut to 5, then halved to 2.
            // Below 2 the half would be 0, hence the skip above.
            var give = (int)member.experienceCurrent / 2;
            var take = Math.Min(give, wanted);
            trade._AIData.Add(new TradeData { type = CommunicationResourceType.Exp, member = member._data.id, amount = take });
            wanted -= take;
        }
    }

    /// <summary>Credit (not in kind C) and cup points, each with chance 0.3; cup points bounded by the league level.</summary>
    private static void AskExtras(CommunicationTrade trade, int level, bool credit)
    {
        if (credit && Utility.RandomValid(Shared, 0f, 1f, 0.3f))
        {
            var amount = Utility.Random(Shared, 0, 6);
            if (amount > 0)
            {
                trade._AIData.Add(new TradeData { type = CommunicationResourceType.Credit, amount = amount });
            }
        }
        if (Utility.RandomValid(Shared, 0f, 1f, 0.3f))
        {
            var bound = Math.Min(Game._finance.CupPoints, 50 * level);
            // The draw excludes the bound: at level 3 with 400 cup points it is 150, so at most
            // 149 are asked.
            var points = bound > 0 ? Utility.Random(Shared, 0, bound) : 0;
            if (points > 0)
            {
                trade._AIData.Add(new TradeData { type = CommunicationResourceType.CupPoint, amount = points });
            }
        }
    }

    /// <summary>With chance 0.6, one starter's best-levelled hero whose understanding passes the threshold, at most 60.</summary>
    private static void AskUnderstanding(CommunicationTrade trade, int above)
    {
        var starters = Roster().Take(StartingFive).ToList();
        if (!Utility.RandomValid(Shared, 0f, 1f, 0.6f) || starters.Count == 0)
        {
            return;
        }
        var member = starters[Utility.Random(Shared, 0, starters.Count)];
        var heroes = member.GetHeroListSortedByLevel();
        // With a threshold of 59 the three best heroes are tried in turn until one passes; with 0
        // just the best is looked at. An understanding of 75 is asked as 60, one of 40 in full.
        var candidates = above > 0 ? heroes.Take(3) : heroes.Take(1);
        foreach (var hero in candidates)
        {
            var exp = member.GetTargetHeroUnderstandExp(HeroKeyOf(hero.hero));
            if (exp > above || (above == 0 && exp >= 1))
            {
                trade._AIData.Add(new TradeData { type = CommunicationResourceType.Skill, member = member._data.id, hero = hero.hero, amount = Math.Min(exp, 60) });
                return;
            }
        }
    }

    /// <summary>Kind A's return: the asked worth as hero understanding, shared among one or two drawn starters.</summary>
    private static void OfferUnderstanding(CommunicationTrade trade, CFGCommunicationValue row)
    {
        // Multiplying by row.hero reverses the division GetTradeDataValue makes for skill items: a
        // worth of 14 at row.hero 20 gives 280 points.
        var worth = (int)(GetTradeDataValue(trade._AIData, row) * row.hero);
        if (worth <= 0)
        {
            return;
        }
        // ToList makes a separate list, so the removals below leave the team's roster alone.
        var members = Roster().Take(StartingFive).ToList();
        if (members.Count == 0)
        {
            return;
        }
        var keep = Utility.Random(Shared, 1, 3);
        while (members.Count > keep)
        {
            members.RemoveAt(Utility.Random(Shared, 0, members.Count));
        }
        var share = worth / members.Count;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            // The limits are applied before the top three are taken, so lower-levelled heroes move
            // up into the choice.
            var heroes = member.GetHeroListSortedByLevel()
                .Where(h => member.GetTargetHeroUnderstandExp(HeroKeyOf(h.hero)) <= MaxUnderstandExp && h.level <= MaxHeroLevel).Take(3).ToList();
            if (heroes.Count == 0)
            {
                continue;
            }
            var hero = heroes[Utility.Random(Shared, 0, heroes.Count)];
            // The first member also takes the remainder of the division: 101 for two members gives
            // 51 and 50.
            var amount = share + (i == 0 && members.Count > 1 ? worth - members.Count * share : 0);
            trade._playerData.Add(new TradeData { type = CommunicationResourceType.Skill, member = member._data.id, hero = hero.hero, amount = amount });
        }
    }

    /// <summary>Kind B's return: the asked worth as experience, to the members with the most room first among the least experienced.</summary>
    private static void OfferExperience(CommunicationTrade trade, CFGCommunicationValue row)
    {
        // Dividing reverses the product GetTradeDataValue uses for experience: a worth of 14 at
        // row.exp 2 gives 7 points.
        var worth = row.exp == 0 ? 0 : (int)(GetTradeDataValue(trade._AIData, row) / row.exp);
        // The order looks at current experience alone; room just caps each portion. With 7 points
        // and a first room of 5, the next member gets up to 2.
        foreach (var member in Roster().OrderBy(m => m.experienceCurrent))
        {
            if (worth <= 0)
            {
                break;
            }
            var room = (int)(member._data.experienceMax - member.experienceCurrent);
            if (room <= 0)
            {
                continue;
            }
            var give = Math.Min(room, worth);
            trade._playerData.Add(new TradeData { type = CommunicationResourceType.Exp, member = member._data.id, amount = give });
            worth -= give;
        }
    }

    private static void OfferMoney(CommunicationTrade trade, CFGCommunicationValue row)
    {
        // Four experience points at row.exp 2 are worth 8, which pays 56,000 at row.money 7000.
        var money = (long)(row.money * GetTradeDataValue(trade._AIData, row));
        if (money > 0)
        {
            trade._playerData.Add(new TradeData { type = CommunicationResourceType.Money, money = money });
        }
    }

    /// <summary>
    /// Invariant formatting keeps the key independent of the system culture and equal to
    /// TradeData.HeroKey.
    /// </summary>
    private static string HeroKeyOf(int hero) => hero.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
