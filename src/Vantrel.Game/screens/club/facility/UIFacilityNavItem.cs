/*
 * Draws one room's button in one of two states, open with level pips or locked with a hint.
 * UIFacility calls Show with the room's level and then SetSelect for the highlight. The lock is
 * not stored: SetSelect reads it from whether the hint is visible, so Show has to run first for
 * the colours to be right.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One room button: its name, a pip per level (the coming level filled while it is built) or a lock hint.</summary>
public sealed class UIFacilityNavItem : Component
{
    public static readonly Color normalColor = new(0.8f, 0.96f, 0.96f);
    public static readonly Color selectedColor = new(0.93f, 0.91f, 0.43f);
    public static readonly Color lockedColor = new(0.37f, 0.62f, 0.62f);
    public static readonly Color selectedColorBg = new(0.02f, 0.55f, 0.42f);
    public static readonly Color unSelectedColorBg = new(0.07f, 0.34f, 0.43f);

    public List<Image> _levels = new();
    public Image? _image;
    public Label? _name;
    public GameObject? _build;
    public UITipsElement? _tips;

    [NonSerialized]
    public UIFacility? _facility;

    /// <summary>
    /// Without a hint element this is false, even for a room that Show drew as locked.
    /// </summary>
    public bool Locked => _tips != null && _tips.GameObject.ActiveSelf;

    public void Show(int id, int level, UIFacility facility)
    {
        _facility = facility;
        // Relies on a running game, which UIFacility.DrawRooms checks before it calls.
        var game = UIShell.RunningGame!;
        var building = id == game._roomBuilding;
        // An unbuilt room has no level row of its own, so level 1 supplies the name.
        var row = CfgManager.Instance.GetFacilityRoomData(id, Math.Max(level, 1));
        if (_name != null)
        {
            _name.Text = UIText.GetText(row.name);
        }
        if (level > 0 || building || UIFacilityInfoBase.IsAvailable(game, id))
        {
            Utility.SetActive(_tips?.GameObject, false);
            Utility.SetActive(_build, building);
            var sprites = facility.buildPointTex;
            for (var i = 0; i < _levels.Count; i++)
            {
                // Pips past the room's top level are hidden: five images and a top level of 3
                // leave three.
                _levels[i].GameObject.SetActive(i < UIFacilityInfoBase.TopLevel(id));
                if (sprites.Count >= 2)
                {
                    // A room at level 2 under construction fills pips 0, 1 and 2. With fewer than
                    // two sprites the pips keep their pictures.
                    _levels[i].Sprite = i < level || (i == level && building) ? sprites[1] : sprites[0];
                }
            }
            SetName(normalColor);
            return;
        }
        foreach (var pip in _levels)
        {
            pip.GameObject.SetActive(false);
        }
        Utility.SetActive(_build, false);
        SetName(lockedColor);
        if (_tips != null)
        {
            _tips.GameObject.SetActive(true);
            _tips.SetTipContent("STRINGS.UI.FACILITY.LOCKED", null,
                string.Format(UIText.GetText("STRINGS.UI.FACILITY.BUILDERROR"), CfgManager.Instance.GetLevelWhereRoomAvailable(id)));
        }
    }

    public void SetSelect(bool selected)
    {
        if (_image != null)
        {
            _image.Color = selected ? selectedColorBg : unSelectedColorBg;
        }
        // A locked room keeps the locked name colour even when selected; only its background shows
        // the selection.
        SetName(Locked ? lockedColor : selected ? selectedColor : normalColor);
    }

    private void SetName(Color color)
    {
        if (_name != null)
        {
            _name.Color = color;
        }
    }
}
