using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The match log's filter panel: which players, which kinds of event and how much detail the log shows. The
/// match stands still while it is open; closing it gives the log back its usual filters.
/// </summary>
public sealed class MobaUIGameLoggerDetail : Component
{
    public const string WordKeyPrefix = "word.";
    private const int PlayerCount = 10;

    public Button? _close;
    public MobaUIGameLogger? _logger;
    public RectTransform? _playerBg;
    public RectTransform? _eventBg;
    public RectTransform? _detailBg;
    public Toggle? _playerToggle;
    public Toggle? _eventToggle;
    public Toggle? _detailToggle;
    public List<Toggle> _players = new();
    public List<Toggle> _events = new();
    public List<Toggle> _details = new();

    private bool _opening;

    protected override void OnCreate()
    {
        FillColumn(_players, _playerToggle, _playerBg, PlayerCount, on: true, label: null);
        FillColumn(_events, _eventToggle, _eventBg, (int)MobaLogData.LogType.Count, on: true,
            label: i => WordKeyPrefix + (MobaLogData.LogType)i);
        FillColumn(_details, _detailToggle, _detailBg, (int)MobaLogData.DetailLevel.Count, on: false,
            label: i => WordKeyPrefix + (MobaLogData.DetailLevel)i);
        foreach (var column in new[] { _players, _events, _details })
        {
            if (column.Count > 0)
            {
                column[0].IsOn = true;
            }
        }
        UIShell.Bind(_close, Close);
    }

    /// <summary>The column's toggles: its first one and copies stacked below it, the background grown to hold them.</summary>
    private void FillColumn(List<Toggle> column, Toggle? first, RectTransform? background, int count, bool on, Func<int, string>? label)
    {
        if (column.Count > 0 || first == null)
        {
            return;
        }
        column.Add(first);
        var firstRect = (RectTransform)first.Transform;
        var height = firstRect.SizeDelta.Y;
        for (var n = 1; n < count; n++)
        {
            var copy = GameObject.Instantiate(first.GameObject, first.GameObject.Parent, keepWorldPose: false);
            copy.Transform.LocalScale = System.Numerics.Vector3.One;
            ((RectTransform)copy.Transform).AnchoredPosition = firstRect.AnchoredPosition - new System.Numerics.Vector2(0f, n * height);
            column.Add(copy.GetComponent<Toggle>()!);
        }
        if (background != null)
        {
            var last = (RectTransform)column[^1].Transform;
            background.SizeDelta = new System.Numerics.Vector2(background.SizeDelta.X, Math.Abs(last.AnchoredPosition.Y) + last.SizeDelta.Y);
        }
        for (var i = 0; i < column.Count; i++)
        {
            column[i].SetIsOnWithoutNotify(on);
            if (label != null)
            {
                TextExtends.ShowText(Label(column[i]), label(i));
            }
            column[i].OnValueChanged.AddListener(_ => OnValueChanged());
        }
    }

    private static Label? Label(Toggle toggle) =>
        toggle.GameObject.Children.Count > 1 ? toggle.GameObject.Children[1].GetComponent<Label>() : null;

    /// <summary>Shows every player and every kind of event at the first detail level; the match waits meanwhile.</summary>
    public void Open()
    {
        var runner = MobaScene.Runner;
        GameObject.SetActive(true);
        UITeamDetailsDynamicManager.Instance?.Hold(this);
        runner?.ShowBlurEffect(true);
        _logger?.UpdateLogger();
        _opening = true;
        for (var i = 0; i < _players.Count; i++)
        {
            if (runner?._coreGame != null)
            {
                // A member's name is only text: the label carries no text script that would read it as a key.
                Label(_players[i])!.Text = runner.GetPlayer(i / 5, i % 5).GetPlayerNameWithPosition();
            }
            _players[i].IsOn = true;
        }
        foreach (var toggle in _events)
        {
            toggle.IsOn = true;
        }
        if (_details.Count > 0)
        {
            _details[0].IsOn = true;
        }
        _opening = false;
        OnValueChanged();
    }

    /// <summary>The log takes the players, kinds and the highest detail level switched on (the first when none is).</summary>
    public void OnValueChanged()
    {
        if (_opening)
        {
            return;
        }
        var log = MobaScene.Runner?._mobaLogger;
        if (log == null)
        {
            return;
        }
        log._playerIndexFilter = Enumerable.Range(0, _players.Count).Where(i => _players[i].IsOn).ToList();
        log._logTypeFilter = Enumerable.Range(0, _events.Count).Where(i => _events[i].IsOn).Select(i => (MobaLogData.LogType)i).ToList();
        log._detailLevel = (MobaLogData.DetailLevel)Math.Max(0, _details.FindLastIndex(t => t.IsOn));
        _logger?.UpdateLogger();
    }

    /// <summary>Hides the panel, gives the log its usual filters and lets the match go on unless it has ended.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        MobaScene.Runner?.ShowBlurEffect(false);
        MobaScene.Runner?._mobaLogger.ResetFilter();
        _logger?.UpdateLogger();
        UITeamDetailsDynamicManager.Instance?.Release(this);
    }

    /// <summary>Escape closes the panel after the frame's other handlers saw it open, so it reaches nothing beneath.</summary>
    protected override void OnLateFrame()
    {
        if (World.Input.WasKeyPressed(Key.Escape))
        {
            Close();
        }
    }
}
