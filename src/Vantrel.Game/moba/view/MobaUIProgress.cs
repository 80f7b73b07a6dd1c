/*
 * Ties a slider to the tick counter of the running match, in both directions. While _sliderChange
 * is true, OnFrame moves the slider from the runner's tick; a press or drag clears the flag, so
 * the handle stays where the user puts it and the time label shows the chosen tick. The end of a
 * drag either sets the flag again or starts a seek, whose callback SeekDone sets it. A slider
 * position only means a tick once Measure has read the record's length.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The replay's seek bar: it follows the match while it plays; dragging shows the chosen time, and a release more
/// than a few ticks away seeks there (forward, or back by restarting the replay from its record).
/// </summary>
public sealed class MobaUIProgress : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Slider? _progressSlider;
    public Label? _progressTime;
    public RectTransform? _fillRect;
    public GameObject? _cover;
    /// <summary>
    /// The comparison is strict on both sides, so with 12 a seek needs a distance of at least 13
    /// ticks.
    /// </summary>
    public int _minTicksToChange = 12;

    private bool _sliderChange = true;
    private float _totalTickCount;
    private int _perTickTime = 3;
    private int _modifyTickCount;

    public bool Following => _sliderChange;

    public int ChosenTick => _modifyTickCount;

    public string TimeText => _progressTime?.Text ?? string.Empty;

    protected override void OnCreate()
    {
        _progressSlider?.OnValueChanged.AddListener(OnSliderValueChange);
        if (_progressSlider != null)
        {
            _progressSlider.Value = 0f;
        }
        _sliderChange = true;
        Utility.SetActive(_cover, false);
    }

    protected override void OnFrame()
    {
        var runner = MobaScene.Runner;
        if (!_sliderChange || runner == null || !runner._bPlay)
        {
            return;
        }
        Measure(runner);
        var tick = runner.TickCount;
        SetTime(tick);
        if (_progressSlider != null && _totalTickCount > 0f)
        {
            // Set without notification, so the listener does not run here; the direct call below
            // scales the fill instead.
            _progressSlider.SetValueWithoutNotify(tick / _totalTickCount);
            OnSliderValueChange(_progressSlider.Value);
        }
    }

    private void Measure(MobaGame runner)
    {
        // Asks the runner only until it gets a positive length, then keeps both values; a length
        // of zero is asked for again on the next call.
        if (_totalTickCount <= 0f)
        {
            _totalTickCount = runner.GetRecordVideoTickCount();
            _perTickTime = runner.PerTickTime;
        }
    }

    private void SetTime(int tick)
    {
        if (_progressTime != null)
        {
            _progressTime.Text = MobaGame.GetTimeString(tick * _perTickTime, 1);
        }
    }

    public void OnSliderValueChange(float value)
    {
        if (_fillRect != null)
        {
            _fillRect.LocalScale = new Vector3(value, 1f, 1f);
        }
    }

    public void OnPointerDown(PointerEventData eventData) => OnHandleDrag();

    public void OnBeginDrag(PointerEventData eventData) => OnHandleDrag();

    public void OnDrag(PointerEventData eventData) => OnHandleDrag();

    public void OnEndDrag(PointerEventData eventData) => OnHandleDragEnd();

    public void OnHandleDrag()
    {
        var runner = MobaScene.Runner;
        if (runner == null || _progressSlider == null)
        {
            return;
        }
        Measure(runner);
        _sliderChange = false;
        // The cast drops the fraction: 1000 ticks at 0.4567 give tick 456. OnHandleDragEnd seeks
        // to this stored tick and does not read the slider again.
        _modifyTickCount = (int)(_totalTickCount * _progressSlider.Value);
        SetTime(_modifyTickCount);
    }

    public void OnHandleDragEnd()
    {
        var runner = MobaScene.Runner;
        if (runner == null)
        {
            return;
        }
        // From tick 500, a choice of 513 seeks forward and 487 back; 488 to 512 only resume
        // following, and the next playing frame puts the bar back on the current tick.
        var distance = _modifyTickCount - runner.TickCount;
        if (distance > _minTicksToChange)
        {
            // The cover goes up before the seek starts, so even a callback that runs inside the
            // call leaves it hidden.
            Utility.SetActive(_cover, true);
            runner.FastForward(_modifyTickCount, SeekDone);
        }
        else if (distance < -_minTicksToChange)
        {
            Utility.SetActive(_cover, true);
            runner.FastReverse(_modifyTickCount, SeekDone);
        }
        else
        {
            _sliderChange = true;
        }
    }

    private void SeekDone()
    {
        _sliderChange = true;
        Utility.SetActive(_cover, false);
    }
}
