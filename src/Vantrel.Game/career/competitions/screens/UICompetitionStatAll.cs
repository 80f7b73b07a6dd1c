/*
 * Switches between statistic columns by toggle. Show wires the toggles once through Init, fills
 * all columns with the season, then shows column 0; later a toggle change only swaps the visible
 * column. Toggles and columns are paired by index, so both arrays must keep the same order.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The league screen's statistics tab: one member column per ranked statistic, chosen with toggles.</summary>
public sealed class UICompetitionStatAll : Component
{
    public Label? _personStatTitle;
    public Toggle[] _personStatBtn = [];
    public UICompetitionStat[] _stats = [];

    [NonSerialized]
    public EMSeason? _season;

    private bool _inited;

    public void Init()
    {
        if (_inited)
        {
            return;
        }
        _inited = true;
        foreach (var toggle in _personStatBtn)
        {
            toggle.OnValueChanged.RemoveAllListeners();
            toggle.OnValueChanged.AddListener(OnToggleValueChanged);
        }
    }

    public void Show(EMSeason season)
    {
        Init();
        _season = season;
        foreach (var column in _stats)
        {
            column.Show(season);
        }
        for (var i = 0; i < _personStatBtn.Length; i++)
        {
            // Set without notifying, so resetting the toggles does not run OnToggleValueChanged
            // while they are half updated.
            _personStatBtn[i].SetIsOnWithoutNotify(i == 0);
        }
        ShowColumn(0);
    }

    public void OnToggleValueChanged(bool on)
    {
        // The argument is ignored and the first toggle that is on decides; with none on, FindIndex
        // gives -1 and column 0 is shown.
        var index = Array.FindIndex(_personStatBtn, t => t.IsOn);
        ShowColumn(Math.Max(0, index));
    }

    private void ShowColumn(int index)
    {
        for (var i = 0; i < _stats.Length; i++)
        {
            _stats[i].GameObject.SetActive(i == index);
        }
        if (_personStatTitle != null && index < _stats.Length)
        {
            _personStatTitle.Text = UIText.GetText(_stats[index]._title);
        }
    }
}
