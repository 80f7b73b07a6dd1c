using Vantrel.Engine.Scene;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One scouting area of an observer: the competition's logo and name and the search level.</summary>
public sealed class UIStaffObserverAreaItem : Component
{
    /// <summary>The area of an observer who was given none: the second level of the European division.</summary>
    public const int DefaultArea = 42;
    private static readonly string[] LevelKeys = ["STRINGS.UI.STAFF_DETAIL.LOW", "STRINGS.UI.STAFF_DETAIL.MIDDLE", "STRINGS.UI.STAFF_DETAIL.HIGH"];

    public int _index;
    public Image? _icon;
    public Label? _name;
    public Label? _level;
    public Image? _bg;
    public Color[] _color = [];

    /// <summary>Drawing writes nothing: an observer without areas shows the default area in his first row.</summary>
    public void Show(EMStaff staff)
    {
        var areas = staff._data.functionPool.Length == 0 ? [DefaultArea] : staff._data.functionPool;
        var levels = staff._data.skillPool;
        if (_index >= areas.Length || _index >= levels.Length)
        {
            GameObject.SetActive(false);
            return;
        }
        Show(levels[_index], areas[_index] / 10, areas[_index] % 10, staff._data.game);
    }

    public void Show(int level, int division, int competitionLevel) =>
        Show(level, division, competitionLevel, UIShell.RunningGame?.gameType ?? EMGameType.MOBA);

    private void Show(int level, int division, int competitionLevel, EMGameType game)
    {
        var row = CfgManager.Instance.GetCompetition(competitionLevel, game, (EMDivision)division);
        if (_icon != null)
        {
            _icon.Sprite = row == null ? null : UICompetitionIcon.GetLogSprite(row.icon);
            _icon.GameObject.SetActive(_icon.Sprite != null);
        }
        if (_name != null)
        {
            _name.Text = row == null ? "" : UIText.GetText(row.name);
        }
        var known = level >= 1 && level <= LevelKeys.Length;
        if (_level != null)
        {
            _level.Text = known ? UIText.GetText(LevelKeys[level - 1]) : "";
        }
        if (_bg != null && known && level - 1 < _color.Length)
        {
            _bg.Color = _color[level - 1];
        }
        GameObject.SetActive(true);
    }
}
