/*
 * Computes the league's skill loads, sizes the chart's bars from them and feeds the ranking shown
 * on hover. Show rebuilds the team list and the load table together, and ShowHint later ranks from
 * those stored values without reading the members again. A hint therefore reflects the state at
 * the last Show. Every bar length is a load scaled so that FullLoad fills _height.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The comparison chart of the tactics development panel: per starting position the skill load of the player's
/// member against the league's average and best, the same for the whole line-up, and a ranking on hover.
/// </summary>
public sealed class UITeamTacticsDevelopInfo : Component
{
    public const int Positions = 5;
    public const float FullLoad = 100f;

    /// <summary>
    /// Length of a full bar, written to the X size of the bars.
    /// </summary>
    public float _height = 128f;
    public RectTransform[] _mine = [];
    public RectTransform[] _average = [];
    public RectTransform[] _best = [];
    public RectTransform? _totalMine;
    public RectTransform? _total;
    public RectTransform? _totalBest;
    public UITeamTacticsDevelopInfoDetail? _hintDetail;

    [NonSerialized]
    public List<EMTeam> _teams = new();

    /// <summary>
    /// Outer index is the position, inner index the team in the order of _teams; Show adds one
    /// value per team to each row, and TeamSum relies on that.
    /// </summary>
    [NonSerialized]
    public List<List<float>> _ability = new();

    public void Show()
    {
        var game = UIShell.RunningGame;
        var player = game?.GetPlayerTeam();
        _teams = player?.GetCurrentLeague()?.GetCurrentSeason()?.teams
            .Select(id => game!.GetTeam(id)).OfType<EMTeam>().ToList() ?? new List<EMTeam>();
        _ability = new List<List<float>>();
        var playerMembers = player?.GetAllTeamMember() ?? new List<EMTeamMember>();
        var teamMembers = _teams.Select(t => t.GetAllTeamMember()).ToList();
        var mineWidths = new float[Positions];
        var averageWidths = new float[Positions];
        for (var i = 0; i < Positions; i++)
        {
            var values = new List<float>();
            _ability.Add(values);
            // At the default 128, a load of 50 gives 64, and a load of 150 gives 192, which is cut
            // to 128. A missing member gives an empty bar.
            mineWidths[i] = i < playerMembers.Count ? MathF.Min(_height, _height * playerMembers[i].MemberSkillCost / FullLoad) : 0f;
            SetWidth(_mine, i, mineWidths[i]);
            var sum = 0f;
            foreach (var members in teamMembers)
            {
                // Loads are capped before they are summed, so one overloaded member cannot lift
                // the average past a full bar; a team without a member here counts as 0 and still
                // takes part in the division.
                var value = i < members.Count ? MathF.Min(FullLoad, members[i].MemberSkillCost) : 0f;
                values.Add(value);
                sum += value;
            }
            // Without a league the average bars stay empty rather than dividing by no teams.
            averageWidths[i] = _teams.Count == 0 ? 0f : sum * _height / FullLoad / _teams.Count;
            SetWidth(_average, i, averageWidths[i]);
            // DefaultIfEmpty supplies a 0 when there are no teams, since Max throws on an empty
            // sequence of floats.
            SetWidth(_best, i, MathF.Min(_height, values.DefaultIfEmpty(0f).Max() * _height / FullLoad));
        }
        SetWidth(_totalMine, MathF.Min(_height, mineWidths.Average()));
        SetWidth(_total, averageWidths.Average());
        // The best total belongs to a single team and is not the sum of the best positions. A team
        // sum of 300 gives 300 * 128 / 5 / 100 = 76.8.
        var bestSum = Enumerable.Range(0, _teams.Count).Select(TeamSum).DefaultIfEmpty(0f).Max();
        SetWidth(_totalBest, MathF.Min(_height, bestSum * _height / Positions / FullLoad));
    }

    public void ShowHint(RectTransform target, int index)
    {
        // The row is copied because the sort works in place; sorting _ability itself would break
        // its match with _teams.
        var values = index < 0
            ? Enumerable.Range(0, _teams.Count).Select(TeamSum).ToList()
            : index < _ability.Count ? _ability[index].ToList() : new List<float>();
        // Starts as the team indices and is swapped along with the values: loads 40, 70, 55 become
        // 70, 55, 40 with rank 1, 2, 0, so rank[0] points to the second team.
        var rank = Enumerable.Range(0, values.Count).ToList();
        SortDescending(values, rank);
        _hintDetail?.Show(target, _teams, rank, values);
    }

    public void HideHint() => _hintDetail?.Hide();

    /// <summary>
    /// The pop-up is closed with the chart, as a pointer exit may not arrive once the hover points
    /// are gone.
    /// </summary>
    protected override void OnHidden() => HideHint();

    /// <summary>Bubble sort from high to low that swaps only a smaller left value, so ties keep the season's order.</summary>
    public static void SortDescending(List<float> values, List<int> rank)
    {
        for (var pass = 0; pass < values.Count - 1; pass++)
        {
            for (var k = 0; k < values.Count - 1 - pass; k++)
            {
                if (values[k] < values[k + 1])
                {
                    (values[k], values[k + 1]) = (values[k + 1], values[k]);
                    (rank[k], rank[k + 1]) = (rank[k + 1], rank[k]);
                }
            }
        }
    }

    private float TeamSum(int team) => _ability.Sum(position => position[team]);

    private static void SetWidth(RectTransform[] bars, int index, float width)
    {
        // Positions without an assigned bar are skipped, so a shorter array is allowed.
        if (index < bars.Length)
        {
            SetWidth(bars[index], width);
        }
    }

    private static void SetWidth(RectTransform? bar, float width)
    {
        if (bar != null)
        {
            bar.SizeDelta = bar.SizeDelta with { X = width };
        }
    }
}
