/*
 * Draws sponsor offers for the league and for two cup slots, and works out what a finished cup
 * pays. League offers are drawn by weight and go straight into a mail, while cup offers are first
 * stored in a list per slot and mailed from there. Slots count from 0 but slot types from 1, so
 * slot 0 uses the list of type 1. A sponsor id of 0 marks an empty slot, and the choice index,
 * stored offers and last bonuses are shared with the rest of the class.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>The offer draws of the league and cup sponsors, and the prizes at a cup's end.</summary>
public partial class EMSponsorManager
{
    private const int SponsorAudience = 1;
    private const int KnockOutPhase = 3;

    /// <summary>The contract weight row of the player's best team: its league level and its third of the last standings.</summary>
    public CFGSponsorContractWeight GetLeagueSponsorAttractive()
    {
        var game = GameManager.Instance!._gameData!;
        var team = game.GetPlayerClub()?.GetHighestTeam() ?? game.GetPlayerTeam()!;
        var league = team.GetCurrentLeague()!;
        if (league.seasons.Count > 2)
        {
            // Takes the season before the newest entry, so level and standings size come from the
            // same season.
            var season = league.seasons[^2];
            var rank = team.GetLastRank();
            var count = season._rankData.Count;
            // Integer division sets the borders: with 16 teams, ranks below 5 give range 1, 5 to 9
            // give range 2, and 10 upwards range 3.
            var range = rank < count / 3 ? 1 : rank < 2 * count / 3 ? 2 : 3;
            return CfgManager.Instance.GetContractWeight(season.GetCompetitionConst().level, range);
        }
        // With two seasons or fewer the club is rated like a bottom-third team of its current
        // league.
        return CfgManager.Instance.GetContractWeight(league.GetCurrentSeason()!.GetCompetitionConst().level, 3);
    }

    /// <summary>Draws the impression level's number of distinct contracts (ids up to 100) by level weight and sends them.</summary>
    public void SendSponsorContractLeague()
    {
        var game = GameManager.Instance!._gameData!;
        var weights = GetLeagueSponsorAttractive();
        var impression = CfgManager.Instance.GetImpressionLevelByValue(game._mediaPublicityManager.GetImpression(SponsorAudience));
        if (impression == null)
        {
            return;
        }
        var low = impression.lowContractWeight;
        // The low weight is added to each entry, exactly as DrawLevel adds it; the two sums must
        // match or the draw would be skewed.
        var total = weights.contractWeight.Sum(w => low + w);
        var chosen = new List<EmailData.SponsorData>();
        for (var draw = 0; draw < impression.sponsorConut; draw++)
        {
            var level = DrawLevel(weights, low, GlobalRandom.Range(0f, total));
            var contracts = CfgManager.Instance.AllSponsors.SponsorContract.GetValueOrDefault(level);
            if (contracts is not { Count: > 0 })
            {
                // A level without contracts uses up its draw, so the mail can hold fewer offers
                // than the impression level grants.
                continue;
            }
            // Walks the level's contracts once round from a random start and takes the first one
            // allowed and not yet chosen. With 4 contracts and start 3 the order is 3, 0, 1, 2.
            var start = GlobalRandom.Range(0, contracts.Count);
            for (var step = 0; step < contracts.Count; step++)
            {
                var contract = contracts[(start + step) % contracts.Count];
                if (contract.id <= MaxOfferId && !chosen.Any(c => c.level == contract.level && c.id == contract.id))
                {
                    // The bonus is stored in the offer, so signing later pays by the impression at
                    // the time of the draw.
                    chosen.Add(new EmailData.SponsorData { level = contract.level, id = contract.id, sponsorImpressionBonusAdd = impression.bonusAdd });
                    break;
                }
            }
        }
        game._emailManager.SendSponsorContractLeague(chosen);
    }

    /// <summary>
    /// Walks the running sum until it passes x. With low 1 and weights 3 and 5 the borders are 4
    /// and 10, so x = 4.5 gives the second level. Returns 0 when no border passes x.
    /// </summary>
    private static int DrawLevel(CFGSponsorContractWeight weights, float low, float x)
    {
        var sum = 0f;
        for (var j = 0; j < weights.contractWeight.Length && j < weights.contractLevel.Length; j++)
        {
            sum += low + weights.contractWeight[j];
            if (sum > x)
            {
                return weights.contractLevel[j];
            }
        }
        return 0;
    }

    /// <summary>Draws cup sponsors for a slot type from those the recent cup sponsor score reaches, every candidate alike.</summary>
    public void RefreshCupSponsor(int slotType, bool levelUp)
    {
        var game = GameManager.Instance!._gameData!;
        var score = game.GetCupSponsorScore(game.CurrentDate, 3);
        var band = 0;
        CFGCupIntergral? row = null;
        foreach (var (id, entry) in CfgManager.Instance.AllSponsors.CupIntergral)
        {
            // Both ends of a score range are inclusive; where ranges touch, the entry read later
            // wins.
            if (entry.inter.Length >= 2 && entry.inter[0] <= score && score <= entry.inter[1])
            {
                band = id;
                row = entry;
            }
        }
        // This is the stored list itself, so additions below are kept without writing it back.
        var offers = Offers(slotType);
        var other = Offers(slotType == 1 ? 2 : 1);
        // Skipping the other slot's offers keeps one sponsor from being offered for both slots;
        // levelUp admits one level above the score's band.
        var candidates = CfgManager.Instance.AllSponsors.CupSponser.Values
            .Where(s => s.id <= MaxOfferId && s.level <= band + (levelUp ? 1 : 0) && !offers.Contains(s.id) && !other.Contains(s.id))
            .Select(s => s.id).ToList();
        if (candidates.Count == 0 || row == null)
        {
            EngineLog.Error("RefreshCupSponsor Cup Sponser is 0");
            return;
        }
        var draws = slotType == 1 ? row.num1 : row.num2;
        for (var i = 0; i < draws && candidates.Count > 0; i++)
        {
            var pick = Utility.Random(GameManager.Instance!._random, 0, candidates.Count);
            offers.Add(candidates[pick]);
            // Removing the pick prevents a repeat within the same refresh.
            candidates.RemoveAt(pick);
        }
    }

    /// <summary>
    /// Clearing first lets the old offers be drawn again, as the refresh skips ids still in the
    /// list.
    /// </summary>
    public void RefreshHigherCupSponsor(int slotType)
    {
        Offers(slotType).Clear();
        RefreshCupSponsor(slotType, true);
    }

    public void FillCupSponsor()
    {
        for (var slot = 0; slot < 2; slot++)
        {
            if (CupSponsors[slot].id == 0)
            {
                Offers(slot + 1).Clear();
                RefreshCupSponsor(slot + 1, false);
            }
        }
    }

    /// <summary>The offers of every slot without a sponsor, slot 0 first.</summary>
    public void SendSponsorContractCup()
    {
        var ids = new List<int>();
        for (var slot = 0; slot < 2; slot++)
        {
            if (CupSponsors[slot].id == 0)
            {
                ids.AddRange(Offers(slot + 1));
            }
        }
        GameManager.Instance!._gameData!._emailManager.SendSponsorContractCup(ids);
    }

    /// <summary>Each sponsored slot's prize for a place: the cup type's prize when the sponsor's requirement reaches it.</summary>
    public long[] GetCupPrize(EMCup cup, int rank)
    {
        var prizes = new long[2];
        var type = (int)cup.Const.type;
        for (var slot = 0; slot < 2; slot++)
        {
            // Cup types count from 1, the arrays from 0. The requirement is the worst place that
            // still pays: with 4, places 1 to 4 earn the prize and place 5 earns 0.
            if (CupSponsors[slot].id != 0 && CfgManager.Instance.AllSponsors.CupSponser.GetValueOrDefault(CupSponsors[slot].id) is { } row
                && type >= 1 && type <= row.requirment.Length && type <= row.prize.Length && row.requirment[type - 1] >= rank)
            {
                prizes[slot] = row.prize[type - 1];
            }
        }
        return prizes;
    }

    /// <summary>At a cup's end: the chosen slot's prize is recorded and its count of cups drops; the choice is cleared.</summary>
    public void ReduceSponsorTime(EMCup cup, int rank)
    {
        _bonusCupSponsor = new Dictionary<int, long>();
        if (_cupSponsorSelectIndex is 0 or 1)
        {
            var slot = _cupSponsorSelectIndex;
            var sponsor = CupSponsors[slot];
            if (sponsor.id != 0)
            {
                // The prize must be read before the slot can be emptied below, because GetCupPrize
                // looks at the sponsor in the slot.
                _bonusCupSponsor[sponsor.id] = GetCupPrize(cup, rank)[slot];
                sponsor._leftCount--;
                if (sponsor._leftCount <= 0)
                {
                    // A used-up sponsor leaves an empty slot with its end date, and its old offers
                    // go too.
                    _cupSponsors![slot] = new CupSponsorData { _finishTime = GameManager.Instance!._gameData!.CurrentDate };
                    Offers(slot + 1).Clear();
                }
            }
        }
        _cupSponsorSelectIndex = -1;
    }

    /// <summary>The cup's own prize for a place: its share of the pot; the third and fourth share half when the last phase is a knock-out.</summary>
    public static long CalculatePirze(EMCup cup, CFGCup row, int rank)
    {
        var rates = row.bonusRate;
        var knockOut = row.phase.Count > 0 && row.phase[^1].Length > 0
            && CfgManager.Instance.GetCupPhase(row.phase[^1][0])?.type == (EMCupCompetitionType)KnockOutPhase;
        // With a third rate of 0.2 and a bonus of 1000, a knock-out ending pays places 3 and 4 100
        // each; otherwise third gets 200 and fourth nothing.
        var prize = rank switch
        {
            1 when rates.Length > 0 => rates[0] * row.bonus,
            2 when rates.Length > 1 => rates[1] * row.bonus,
            3 when rates.Length > 2 && rates[2] != 0f => rates[2] * row.bonus * (knockOut ? 0.5f : 1f),
            4 when rates.Length > 2 && knockOut => rates[2] * row.bonus * 0.5f,
            _ => 0f,
        };
        return (long)Math.Round(prize, MidpointRounding.ToEven);
    }
}
