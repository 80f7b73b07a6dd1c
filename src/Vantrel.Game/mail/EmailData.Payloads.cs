namespace VantrelGame;

/// <summary>The payload records of the money, competition and club mails.</summary>
public partial class EmailData
{
    /// <summary>Money lines whose last line is the total (wages, upkeep).</summary>
    [Serializable]
    public class TransactionLines : EmailPayload
    {
        public List<TransactionItem> _lines = new();

        /// <summary>Members whose season champion bonus is listed; their flags clear when the mail is answered.</summary>
        public List<int> _seasonChampions = new();

        public long Total => _lines.Count > 0 ? _lines[^1].cost : 0;
    }

    /// <summary>The ids a mail concerns: cups, members, rooms and levels, sponsors.</summary>
    [Serializable]
    public class IdList : EmailPayload
    {
        public int[] _ids = Array.Empty<int>();
    }

    /// <summary>The season's money for the warning (false) or the bankruptcy (true).</summary>
    [Serializable]
    public class BreakUpData : EmailPayload
    {
        public List<TransactionItem> _transactionItems = new();
        public bool _isBreakup;
    }

    /// <summary>One league sponsor offer.</summary>
    [Serializable]
    public class SponsorData
    {
        public int level;
        public int id;
        public float sponsorImpressionBonusAdd;
        public bool selected;
    }

    [Serializable]
    public class SponsorOffers : EmailPayload
    {
        public List<SponsorData> _offers = new();
    }

    /// <summary>Head of a match result mail.</summary>
    [Serializable]
    public class GameResult
    {
        public EMMatch? _match;
        public int _rank;
        public int _streakNum;
        public bool _adsRespond;
    }

    /// <summary>The result head, the match bonus lines and the starting five's ids.</summary>
    [Serializable]
    public class MatchResultData : EmailPayload
    {
        public GameResult _gameResult = new();
        public List<TransactionItem> _bonus = new();
        public List<int> _members = new();
    }

    [Serializable]
    public class PreGameData : EmailPayload
    {
        public int _seasonID;
        public int _nextTeamID;
        public bool _isPromotion;
        public bool _isRelegation;
    }

    [Serializable]
    public class RoundResult : EmailPayload
    {
        public int _seasonId;
        public int _round;
        public DateTime _dateTime;
        public int _strakaNum;
        public List<EMSeason.RankData> _rankData = new();
    }

    [Serializable]
    public class SeasonResult : EmailPayload
    {
        public int _seasonId;
        public Dictionary<int, int> _promotionRank = new();
        public Dictionary<int, int> _relegationRank = new();
    }

    /// <summary>The player's season result.</summary>
    [Serializable]
    public class SeasonEndTeamData : EmailPayload
    {
        public int _seasonID;
        public int _rank;
        public bool _promotion;
        public bool _relegation;
        public int _totleGame;
        public int _winGame;
        public int[] _teamRank = Array.Empty<int>();
        public int _sponsorContractLevel;
        public int _sponsorContractID;
    }

    /// <summary>The player's end of a cup: its prize, the cup sponsors' prizes and the cup points of the place.</summary>
    [Serializable]
    public class CupPersonalEnd : EmailPayload
    {
        public int CupID;
        public int seed;
        public long CupPrize;
        public List<int> SponsorID = new();
        public List<long> SponsorPrize = new();
        public int CupPoints;

        /// <summary>Whether it names a configured cup and a prize for each sponsor; a damaged one books nothing.</summary>
        public bool IsWhole => SponsorID.Count == SponsorPrize.Count && CfgManager.Instance.GetCup(CupID) != null;
    }

    /// <summary>The result of a publicity campaign.</summary>
    [Serializable]
    public class PublicityData : EmailPayload
    {
        public int[] _mediaImpression = new int[4];
        public int[] _addImpression = new int[4];
        public int mediaId;
        public int mediaContentIndex;
        public DateTime startTime;
    }

    [Serializable]
    public class ProductResults : EmailPayload
    {
        public List<PeripheralProductData> _products = new();
    }

    [Serializable]
    public class ExtraPotentialList : EmailPayload
    {
        public List<PlayerExtraPotential> _entries = new();
    }

    /// <summary>One member's reward choice after a cup win: extra potential, or morale when the potential is not full.</summary>
    [Serializable]
    public class PlayerExtraPotential
    {
        public int cupID;
        public int memberID;
        public float addPotential;
        public float cost;
        public float morale;
        public bool seleted;
    }

    /// <summary>An AI club's trade request; the same record as in the communication manager's list.</summary>
    [Serializable]
    public class TradeRequest : EmailPayload
    {
        public EMCommunication.CommunicationTrade? _trade;
    }

    [Serializable]
    public class TrainRequest : EmailPayload
    {
        public EMCommunication.CommunicationTrain? _train;
    }
}
