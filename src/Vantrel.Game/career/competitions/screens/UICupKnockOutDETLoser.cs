using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The losers' bracket of a double elimination, laid out from its rounds for any bracket size: the built rounds
/// when there are matches, else the rounds a bracket of that size has (two per winners' round after the first).
/// </summary>
public sealed class UICupKnockOutDETLoser : Component
{
    public RectTransform? _content;
    public RectTransform? _roundContainer;
    public RectTransform? _pairs;
    public RectTransform? _winner;

    [NonSerialized]
    public List<RectTransform> _columns = new();

    /// <summary>What each pair box of the last show holds, round by round.</summary>
    [NonSerialized]
    public List<List<(EMMatch? Match, int Team1, int Team2)>> _rounds = new();

    public void Show(EMCup cup, int phaseIndex, int groupIndex)
    {
        var phase = cup.GroupConst(phaseIndex, groupIndex);
        _rounds = Rounds(phase, UICupSchedule.BuiltGroup(cup, phaseIndex, groupIndex));
        foreach (var column in _columns)
        {
            GameObject.Destroy(column.GameObject);
        }
        _columns = new List<RectTransform>();
        var W = UICupSchedule.RoundRectWidth;
        var H = UICupSchedule.RoundRectHeight;
        var tallest = Math.Max(1, _rounds.Count == 0 ? 1 : _rounds.Max(r => r.Count));
        for (var c = 0; c < _rounds.Count; c++)
        {
            var column = NewChild(_roundContainer!, _content!.GameObject, new Vector2(W * c, 0));
            column.SizeDelta = new Vector2(W, H * tallest);
            _columns.Add(column);
            var step = H * tallest / _rounds[c].Count;
            for (var k = 0; k < _rounds[c].Count; k++)
            {
                var pair = NewChild(_pairs!, column.GameObject, new Vector2(0, -step * k - (step - H) / 2));
                pair.SizeDelta = new Vector2(W, H);
                var box = pair.GameObject.GetComponent<UICupKnockOutPair>()!;
                var (match, team1, team2) = _rounds[c][k];
                if (match != null)
                {
                    box.Show(match);
                }
                else if (team1 != 0 || team2 != 0)
                {
                    box.Show(null, 0, team1, team2);
                }
                else
                {
                    box.ShowEmpty();
                }
            }
        }
        var champion = NewChild(_roundContainer!, _content!.GameObject, new Vector2(W * _rounds.Count, 0));
        champion.SizeDelta = new Vector2(W, H * tallest);
        _columns.Add(champion);
        var winner = NewChild(_winner!, champion.GameObject, Vector2.Zero);
        var last = _rounds.Count > 0 ? _rounds[^1][^1].Match : null;
        winner.GameObject.GetComponent<UICupKnockOutWinner>()?.Show(last is { IsEnd: true } ? CupBracketSlots.Winner(last) : 0);
        _content.SizeDelta = new Vector2(W * (_rounds.Count + 1), H * tallest + 40);
        _content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The built losers' rounds; before they exist, the shape of a bracket of the phase's size with the second half
    /// of the entries paired in its first round when the stage is built.
    /// </summary>
    public static List<List<(EMMatch? Match, int Team1, int Team2)>> Rounds(CFGCupPhase phase, EMCup.EMCupPhaseGroup? group)
    {
        if (group != null && group._loserMatch.Any(r => r.Count > 0))
        {
            return group._loserMatch.Where(r => r.Count > 0)
                .Select(r => r.Select(m => ((EMMatch?)m, m.RealTeam1Id, m.RealTeam2Id)).ToList()).ToList();
        }
        var size = Utility.GetMinPowerOf2(Math.Max(4, phase.teamCount), out var power);
        var rounds = new List<List<(EMMatch?, int, int)>>();
        for (var p = 2; p <= power; p++)
        {
            var pairs = size >> p;
            rounds.Add(Enumerable.Repeat<(EMMatch?, int, int)>((null, 0, 0), pairs).ToList());
            rounds.Add(Enumerable.Repeat<(EMMatch?, int, int)>((null, 0, 0), pairs).ToList());
        }
        if (group != null)
        {
            var k = 0;
            for (var i = group._team.Count / 2; i + 1 < group._team.Count && k < rounds[0].Count; i += 2, k++)
            {
                rounds[0][k] = (null, group._team[i]._teamId, group._team[i + 1]._teamId);
            }
        }
        return rounds;
    }

    private static RectTransform NewChild(RectTransform template, GameObject parent, Vector2 position)
    {
        var copy = GameObject.Instantiate(template.GameObject, parent);
        var rect = (RectTransform)copy.Transform;
        rect.AnchoredPosition = position;
        copy.SetActive(true);
        return rect;
    }
}
