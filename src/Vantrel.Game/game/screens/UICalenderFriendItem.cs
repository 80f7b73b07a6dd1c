using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One team of the friendly-match window with its league and rank; inviting it adds a friendly on the chosen day,
/// unless the player's team already plays that day or the day has passed.
/// </summary>
public sealed class UICalenderFriendItem : Component
{
    public const string InviteKey = "sent.creatfriendly";
    public const string TakenKey = "STRINGS.UI.CALENDAR.FRIENDLYTAKEN";
    public const int MatchHour = 8;

    public Button? _btnSign;
    public Label? _teamName;
    public UICompetitionIcon? _leagueName;
    public Label? _rank;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public EMMatch? _match;

    [NonSerialized]
    public DateTime _date;

    private UICalenderFriendMatch? _owner;

    protected override void OnCreate() => UIShell.Bind(_btnSign, InviteFrientMatch);

    public void ShowTeamItem(UICalenderFriendMatch owner, EMTeam team, DateTime date)
    {
        _owner = owner;
        _team = team;
        _date = date;
        if (_teamName != null)
        {
            _teamName.Text = team.GetName();
        }
        if (team.GetCurrentLeague() is { } league)
        {
            _leagueName?.Show(league);
        }
        if (_rank != null)
        {
            _rank.Text = EMUtility.GetRankStr(team.GetCurrentLeagueRank());
        }
        _match = Prepare(GameManager.Instance!._gameData!.GetPlayerTeam()!, team, date);
    }

    /// <summary>A best-of-one friendly: its season id is the game type (below 2), its index fields hold the two team ids.</summary>
    public static EMMatch Prepare(EMTeam player, EMTeam invited, DateTime date) => new()
    {
        _seasonId = (int)invited._data.game,
        _date = date.Date.AddHours(MatchHour),
        _team1IdIndex = player._data.id,
        _team2IdIndex = invited._data.id,
    };

    /// <summary>The player's team already plays (league, friendly or joined cup) on that day, or the day is not ahead.</summary>
    public static bool DayIsTaken(EMGame game, DateTime date)
    {
        if (date.Date <= game.CurrentDate.Date)
        {
            return true;
        }
        var schedule = game.GetPlayerTeam()?.GetMonthSchedule(date);
        var hasMatch = schedule != null && schedule.TryGetValue(date.DayOfYear, out var matches) && matches.Any(m => m._date.Year == date.Year);
        return hasMatch || game._cup.Any(c => c.playerJoin && c.isUnderWay(date));
    }

    public void InviteFrientMatch()
    {
        var game = GameManager.Instance!._gameData!;
        if (DayIsTaken(game, _date))
        {
            UIShell.Dialog(string.Empty, TakenKey, UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.Dialog(string.Empty, InviteKey, UIDialogBtnStat.ok_cancel, InviteFrientMatchCallBack);
    }

    public void InviteFrientMatchCallBack(UIDialogBtnStat result)
    {
        var game = GameManager.Instance!._gameData!;
        if (result != UIDialogBtnStat.ok || _match == null || DayIsTaken(game, _date))
        {
            return;
        }
        game.AddFriendMatch(game.GetPlayerTeam()!._data.game, _match);
        _match = Prepare(game.GetPlayerTeam()!, _team!, _date);
        _owner?.OnInvited();
    }
}
