/*
 * Builds a bracket's boxes from templates each time it is shown. Show runs Init once to record the
 * original content size, then ReBuild destroys the old columns, has CupBracketSlots lay out and
 * fill the team slots, and creates the columns from them. _roundTeams is the shared model: entry i
 * holds the team ids of column i, two neighbouring slots form a pair, and the last entry's first
 * slot is the champion. UICupSchedule supplies the box size and the built group, which may be null
 * before the stage is built.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A knock-out bracket growing to the right: one column per round, each pair as tall as the two pairs feeding it,
/// then the winner's box; with <see cref="_isDET"/> the winners' bracket of a double elimination and its grand final.
/// </summary>
public sealed class UICupKnockOut : Component
{
    public bool _isDET;
    public float _titleHeight = 60;
    public ScrollRect? _scroll;
    public UICupKnockOutRoundTitle? _title;
    public RectTransform? _roundContainer;
    public RectTransform? _pairs;
    public RectTransform? _winner;

    [NonSerialized]
    public GameObject? _mainContainer;

    [NonSerialized]
    public List<RectTransform> _roundRectTransforms = new();

    [NonSerialized]
    public List<List<int>> _roundTeams = new();

    /// <summary>
    /// The content is never made smaller than this, so a small bracket still fills the scroll area.
    /// </summary>
    [NonSerialized]
    public Vector2 _minSize;

    private bool _init;

    public void Show(EMCup cup, int phaseIndex, int groupIndex)
    {
        Init();
        ReBuild(cup, phaseIndex, groupIndex);
    }

    public void Init()
    {
        // The size must be read before ReBuild first changes it; read later, an enlarged bracket
        // would become the minimum. Without a scroll content nothing is marked as done, so the
        // next Show tries again.
        if (_init || _scroll?.Content == null)
        {
            return;
        }
        _minSize = _scroll.Content.SizeDelta;
        _mainContainer = _scroll.Content.GameObject.FindChild("Container");
        _init = true;
    }

    public void ReBuild(EMCup cup, int phaseIndex, int groupIndex)
    {
        // The boxes are children of their columns, so destroying the columns removes them too.
        foreach (var column in _roundRectTransforms)
        {
            GameObject.Destroy(column.GameObject);
        }
        _roundRectTransforms = new List<RectTransform>();
        var phase = cup.GroupConst(phaseIndex, groupIndex);
        var totalRound = CupBracketSlots.TotalRounds(phase);
        var rounds = CupBracketSlots.DrawnRounds(phase, totalRound);
        _roundTeams = CupBracketSlots.GenerateEmptyRoundTeams(rounds, totalRound, _isDET);
        _title?.Show(phase, rounds, totalRound);
        var group = UICupSchedule.BuiltGroup(cup, phaseIndex, groupIndex);
        CupBracketSlots.Fill(_roundTeams, group, phase, rounds, _isDET);
        var W = UICupSchedule.RoundRectWidth;
        var H = UICupSchedule.RoundRectHeight;
        // The first column sets the height: two slots make one box of height H, so 8 slots need 4
        // × H.
        var height = H * _roundTeams[0].Count * 0.5f;
        if (_scroll?.Content != null)
        {
            // Width covers one column per entry, and height adds room for the titles and a margin
            // of 60; both are held at the recorded minimum.
            _scroll.Content.SizeDelta = new Vector2(Math.Max(W * _roundTeams.Count, _minSize.X), Math.Max(_titleHeight + height + 60, _minSize.Y));
            _scroll.Content.AnchoredPosition = Vector2.Zero;
        }
        // The last entry is the champion and gets no pairs. A double elimination has the grand
        // final before it, so one more entry is kept out of the loop and drawn below.
        var n = _roundTeams.Count - (_isDET ? 1 : 0);
        for (var i = 0; i < n - 1; i++)
        {
            var column = NewColumn(i, height);
            var matches = group != null && i < group._match.Count ? group._match[i] : null;
            for (var k = 0; 2 * k + 1 < _roundTeams[i].Count; k++)
            {
                // Box height doubles per round, so a box spans the two that feed it. In round
                // index 1 boxes are 2 × H tall and the second starts 2 × H below the top; y is
                // negative because it runs upwards.
                var pair = NewChild(_pairs!, column, new Vector2(0, -(H * (1 << i)) * k));
                pair.SizeDelta = new Vector2(W, H * (1 << i));
                pair.GameObject.GetComponent<UICupKnockOutPair>()?.Show(matches, i, _roundTeams[i][2 * k], _roundTeams[i][2 * k + 1]);
            }
        }
        // A phase that stops before its last round has no champion, so neither the final nor the
        // winner's box is drawn.
        if (rounds < totalRound)
        {
            return;
        }
        var winnerColumn = n - 1;
        if (_isDET)
        {
            var final = NewColumn(winnerColumn, null);
            var pair = NewChild(_pairs!, final, new Vector2(0, height * -0.5f + 40));
            // The last match of the last built round serves as the grand final; with no match
            // there, the box shows open places.
            var last = group is { _match.Count: > 0 } && group._match[^1].Count > 0 ? group._match[^1][^1] : null;
            if (pair.GameObject.GetComponent<UICupKnockOutPair>() is { } box)
            {
                if (last != null)
                {
                    box.ShowDETFinal(last);
                }
                else
                {
                    box.ShowEmptyDETFinal();
                }
            }
            // The final has taken this column, so the champion moves one to the right.
            winnerColumn++;
        }
        var winner = NewChild(_winner!, NewColumn(winnerColumn, height), new Vector2(0, _isDET ? -40 : 0));
        winner.GameObject.GetComponent<UICupKnockOutWinner>()?.Show(_roundTeams[winnerColumn][0]);
    }

    private RectTransform NewColumn(int index, float? height)
    {
        var column = NewChild(_roundContainer!, _mainContainer!, new Vector2(UICupSchedule.RoundRectWidth * index, 0));
        // Without a height, as for the grand final, the column keeps the template's size.
        if (height is { } h)
        {
            column.SizeDelta = new Vector2(UICupSchedule.RoundRectWidth, h);
        }
        _roundRectTransforms.Add(column);
        return column;
    }

    private static RectTransform NewChild(RectTransform template, RectTransform parent, Vector2 position) =>
        NewChild(template, parent.GameObject, position);

    private static RectTransform NewChild(RectTransform template, GameObject parent, Vector2 position)
    {
        var copy = GameObject.Instantiate(template.GameObject, parent);
        var rect = (RectTransform)copy.Transform;
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = position;
        // Activated explicitly, so a template kept inactive still gives visible copies.
        copy.SetActive(true);
        return rect;
    }
}
