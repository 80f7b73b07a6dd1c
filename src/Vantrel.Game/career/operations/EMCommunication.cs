using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The other clubs of the player's league approaching the club: each week at most one trade request and one
/// training camp invitation, on a drawn weekday, open for thirty days.
/// </summary>
[Serializable]
public partial class EMCommunication
{
    public const int REQUESTVALIDITY = 30;
    public const int MAXMONEY = 300000;
    private const int ClubTries = 11;

    public List<CommunicationTrade> _trades = new();
    public List<CommunicationTrain> _trains = new();
    public int _tradeWeek;
    public int _trainWeek;
    public int _tradeDay;
    public int _trainDay;

    /// <summary>A request the player has not read ran out unanswered.</summary>
    public event Action? UnreadRequestExpired;

    private static EMGame Game => GameManager.Instance!._gameData!;

    private static Random Shared => GameManager.Instance!._random;

    public void Continue()
    {
        CountDown(_trades, t => t._time--, t => t._time, t =>
        {
            if (t._state == CommunicationTradeState.Waiting)
            {
                t._state = CommunicationTradeState.Refused;
                if (!t._beRead)
                {
                    UnreadRequestExpired?.Invoke();
                }
            }
        });
        CountDown(_trains, t => t._time--, t => t._time, t =>
        {
            if (t._state == CommunicationTrainState.Waiting)
            {
                t._state = CommunicationTrainState.Refused;
            }
        });
        var today = Game.CurrentDate;
        var week = Utility.GetWeekOrderOfDate(today, true);
        if (week != _tradeWeek)
        {
            _tradeWeek = week;
            _tradeDay = Utility.Random(Shared, 1, 8);
        }
        if (week != _trainWeek)
        {
            _trainWeek = week;
            _trainDay = Utility.Random(Shared, 1, 8);
        }
        var weekday = (int)today.DayOfWeek + 1;
        if (weekday == _tradeDay && GenerateTrade() is { } trade)
        {
            _trades.Add(trade);
            Game._emailManager.SendCommunicationTrade(trade);
        }
        if (weekday == _trainDay && GenerateTrain() is { } train)
        {
            _trains.Add(train);
            Game._emailManager.SendCommunicationTrain(train);
        }
    }

    /// <summary>A club of the player's league other than the player's and the last one that asked; 0 when there is none.</summary>
    public int GetRandomClub(bool isTrade)
    {
        var excluded = isTrade ? _trades.LastOrDefault()?._club : _trains.LastOrDefault()?._club;
        var player = Game.GetPlayerTeam();
        var season = player?.GetCurrentLeague()?.GetCurrentSeason();
        if (season == null)
        {
            EngineLog.Warning("GetRandomClub: the player's league has no current season.");
            return 0;
        }
        var candidates = season._teams.Where(id => id != player!._data.id).Select(id => Game.GetTeam(id)?._data.clubId ?? 0)
            .Where(club => club > 0 && club != excluded && club != Game._playerClubId).ToList();
        return candidates.Count == 0 ? 0 : candidates[Utility.Random(Shared, 0, candidates.Count)];
    }

    public CommunicationTrain? GenerateTrain()
    {
        var club = PickClub(false);
        return club == 0 ? null : new CommunicationTrain
        {
            _club = club,
            _time = REQUESTVALIDITY,
            _trainPosition = Utility.Random(Shared, 0, 5),
            _trainHero = Utility.Random(Shared, 1, 7),
        };
    }

    /// <summary>The float worth of a list of items in the exchange values of a league level.</summary>
    public static float GetTradeDataValue(List<TradeData> items, CFGCommunicationValue row) => items.Sum(i => i.type switch
    {
        CommunicationResourceType.Money => row.money == 0 ? 0f : i.money / row.money,
        CommunicationResourceType.Exp => i.amount * row.exp,
        CommunicationResourceType.Skill => row.hero == 0 ? 0f : i.amount / row.hero,
        CommunicationResourceType.Credit => row.credit == 0 ? 0f : i.amount / row.credit,
        CommunicationResourceType.CupPoint => row.cupScore == 0 ? 0f : i.amount / row.cupScore,
        _ => 0f,
    });

    private int PickClub(bool isTrade)
    {
        for (var i = 0; i < ClubTries; i++)
        {
            var club = GetRandomClub(isTrade);
            if (club >= 1)
            {
                return club;
            }
        }
        return 0;
    }

    /// <summary>Counts every request down a day; one whose days ran out is closed and removed, whatever its state.</summary>
    private static void CountDown<T>(List<T> requests, Action<T> tick, Func<T, int> left, Action<T> close)
    {
        for (var i = requests.Count - 1; i >= 0; i--)
        {
            tick(requests[i]);
            if (left(requests[i]) < 1)
            {
                close(requests[i]);
                requests.RemoveAt(i);
            }
        }
    }
}
