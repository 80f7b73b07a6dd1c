using Vantrel.Engine.Serialization;

namespace VantrelGame;

public partial class EMCommunication
{
    public enum CommunicationTradeState
    {
        Waiting = 0,
        Agreed = 1,
        Refused = 2,
    }

    public enum CommunicationTrainState
    {
        Waiting = 0,
        Doing = 1,
        Refused = 2,
    }

    /// <summary>An AI club's trade request: what it asks of the player's club and what it gives; the mail shares it.</summary>
    [Serializable]
    [SharedReference]
    public class CommunicationTrade
    {
        public int _club;
        public int _time;
        public CommunicationTradeState _state;
        public List<TradeData> _AIData = new();
        public List<TradeData> _playerData = new();
        public bool _beRead;

        /// <summary>
        /// Agrees to a waiting trade when the player's club can give every item at once: the asked money is checked
        /// whole against the circulating fund. Moves both sides' items, or nothing.
        /// </summary>
        public bool Agree()
        {
            if (_state != CommunicationTradeState.Waiting || !_AIData.All(i => i.AffordToPay()))
            {
                return false;
            }
            var money = _AIData.Where(i => i.type == CommunicationResourceType.Money).Sum(i => i.money);
            if (money > GameManager.Instance!._gameData!._finance.CirculatingFund)
            {
                return false;
            }
            foreach (var item in _AIData)
            {
                item.GiveOut();
            }
            foreach (var item in _playerData)
            {
                item.GetIn();
            }
            _state = CommunicationTradeState.Agreed;
            return true;
        }
    }

    /// <summary>An AI club's invitation to a training camp; the mail shares it.</summary>
    [Serializable]
    [SharedReference]
    public class CommunicationTrain
    {
        public int _club;
        public int _time;
        public CommunicationTrainState _state;
        public int _trainPosition;
        public int _trainHero;
        public List<int> _members = new();
        public bool _beRead;
    }
}
