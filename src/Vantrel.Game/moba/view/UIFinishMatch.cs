/*
 * Runs the overlay shown while a match is played out, and reports its end through OnFinishMatch.
 * Open fills in clubs, members and tip, then takes one of two paths: a quick open jumps to the
 * final look and reports at once, while a normal one starts the Loading routine, which waits for
 * the runner's battle to stop. Meanwhile OnFrame slides the board towards its resting height,
 * independently of the routine. Close lifts the blur that Open switched on.
 */
using System.Collections;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Covers the map while the rest of the match is simulated at full speed: both clubs and line-ups, a tip and a bar
/// that is only decoration (the end of the match, not the bar, ends the overlay).
/// </summary>
public sealed class UIFinishMatch : Component
{
    /// <summary>
    /// Must be set before a quick Open, which invokes it before returning.
    /// </summary>
    public Action? OnFinishMatch;
    public float _startY = 277f;
    public float _targetY = -57f;
    public float _moveSpeed = 40f;
    public RectTransform? _boardTrans;
    public Slider? _progressSlider;
    public UIClubIcon? _club1;
    public UIClubIcon? _club2;
    public UITeamMemberHead[] _members1 = [];
    public UITeamMemberHead[] _members2 = [];
    public Label? _score;
    public Label? _tip;
    public Image? _bg;

    private bool _isMoba;

    public bool IsQuick { get; private set; }

    public float Progress => _progressSlider?.Value ?? 0f;

    /// <summary>The score text of a shooter match: the two scores spaced so the dash stays put whatever their digits.</summary>
    public void RefreshScoreOnSimFinish(int score1, int score2)
    {
        if (_score != null)
        {
            _score.Text = ScoreText(score1, score2);
        }
    }

    public static string ScoreText(int score1, int score2)
    {
        // Each score counts as wide from 10 up: 7 and 12 take the third case, with four spaces
        // before the dash and two after it.
        var (between, after) = (score1 >= 10, score2 >= 10) switch
        {
            (false, false) => ("    -    ", ""),
            (true, false) => ("    -    ", "  "),
            (false, true) => ("    -  ", ""),
            _ => ("  -  ", ""),
        };
        return score1.ToString(System.Globalization.CultureInfo.InvariantCulture) + between
            + score2.ToString(System.Globalization.CultureInfo.InvariantCulture) + after;
    }

    public void Open(bool isMoba, bool quick)
    {
        IsQuick = quick;
        _isMoba = isMoba;
        GameObject.SetActive(true);
        if (_score != null)
        {
            _score.Text = string.Empty;
        }
        var runner = MobaScene.Runner;
        // Without a runner, a game or two teams, the clubs, heads and blur are skipped, but the
        // tip, the look and the finish report still follow.
        if (runner?._coreGame is { _teams.Length: >= 2 } game)
        {
            // In a replay the clubs come from the record; where it has none, the live team's club
            // is used.
            var record = runner._inReplay ? runner._recordData : null;
            _club1?.ShowIcon(record?._club1 ?? game._teams[0]._team.GetClub());
            _club2?.ShowIcon(record?._club2 ?? game._teams[1]._team.GetClub());
            ShowMembers(_members1, game._teams[0]);
            ShowMembers(_members2, game._teams[1]);
            runner.ShowBlurEffect(true);
        }
        if (_tip != null)
        {
            _tip.Text = UIText.GetText(UILoadingMatch.TipKey());
        }
        if (quick)
        {
            // Bar full and board already at _targetY, so OnFrame has nothing left to move.
            SetLook(1f, 1f, _targetY);
            OnFinishMatch?.Invoke();
            return;
        }
        SetLook(0.8f, 0f, _startY);
        StartRoutine(Loading());
    }

    private static void ShowMembers(UITeamMemberHead[] heads, MobaCoreTeam team)
    {
        // The shorter of the two arrays sets the limit; surplus heads keep what they showed
        // before.
        for (var i = 0; i < heads.Length && i < team._players.Length; i++)
        {
            heads[i].Show(team._players[i]._teamMember);
        }
    }

    private void SetLook(float alpha, float bar, float boardY)
    {
        if (_bg != null)
        {
            _bg.Color = new Color(0f, 0f, 0f, alpha);
        }
        if (_progressSlider != null)
        {
            _progressSlider.Value = bar;
        }
        if (_boardTrans != null)
        {
            _boardTrans.AnchoredPosition = new Vector2(0f, boardY);
        }
    }

    private IEnumerator Loading()
    {
        // Checked once per frame; a runner that has gone away ends the wait just like a finished
        // battle.
        while (MobaScene.Runner is { _bBattle: true })
        {
            yield return null;
        }
        // Reported before the bar moves, so listeners do not wait for the 0.4 seconds of steps
        // below. The bar stops at 0.9, so Progress never signals the end here.
        OnFinishMatch?.Invoke();
        foreach (var step in new[] { 0f, 0.1f, 0.3f, 0.8f })
        {
            SetBar(step);
            yield return new WaitForSeconds(0.1f);
        }
        SetBar(0.9f);
    }

    private void SetBar(float value)
    {
        if (_progressSlider != null)
        {
            _progressSlider.Value = value;
        }
    }

    protected override void OnFrame()
    {
        if (_boardTrans == null)
        {
            return;
        }
        var position = _boardTrans.AnchoredPosition;
        // The speed is per frame, not per second. From 277 to -57 is 334 units: eight steps of 40
        // reach -43, and the ninth is clamped to the remaining 14, so the board never overshoots.
        var step = Math.Clamp(_targetY - position.Y, -_moveSpeed, _moveSpeed);
        _boardTrans.AnchoredPosition = new Vector2(0f, position.Y + step);
    }

    public void Close()
    {
        // Does nothing unless the last Open was for a MOBA match. It leaves this object active;
        // hiding it is up to the caller.
        if (!_isMoba)
        {
            return;
        }
        MobaScene.Runner?.ShowBlurEffect(false);
        UITeamDetailsDynamicManager.Instance?.Close();
    }
}
