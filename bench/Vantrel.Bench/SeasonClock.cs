using System.Diagnostics;

namespace Vantrel.Bench;

/// <summary>Times the seasons of a day loop from the dates it reports after each frame.</summary>
public sealed class SeasonClock
{
    private readonly int _seasonDays;
    private readonly Stopwatch _watch = new();
    private readonly List<TimeSpan> _seasonStarts = new();
    private DateTime _firstDay;
    private TimeSpan _lastFrame;

    public SeasonClock(int seasonDays) => _seasonDays = seasonDays;

    public void Frame(DateTime today)
    {
        if (!_watch.IsRunning)
        {
            _firstDay = today;
            _watch.Start();
        }
        var season = (today - _firstDay).Days / _seasonDays;
        while (_seasonStarts.Count <= season)
        {
            _seasonStarts.Add(_watch.Elapsed);
        }
        _lastFrame = _watch.Elapsed;
    }

    /// <summary>Seconds the season (from 0) took; the last season ends with the last frame seen.</summary>
    public double Seconds(int season)
    {
        var end = season + 1 < _seasonStarts.Count ? _seasonStarts[season + 1] : _lastFrame;
        return (end - _seasonStarts[season]).TotalSeconds;
    }
}
