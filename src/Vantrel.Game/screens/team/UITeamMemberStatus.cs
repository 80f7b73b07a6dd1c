/*
 * Draws a member's condition as a row of endurance cells, an emotion face and a coloured morale
 * needle. Show first settles whether endurance is known; if so, ShowEndurance grows the cell list
 * to the member's total, fills it up to his current value and leaves the spacing to FitCells.
 * Cells added for one member stay in the list for the next, so each pass starts by hiding them
 * all. The mappings from state to colour, angle and sprite name are static and hold no state.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's condition strip: endurance cells, the emotion face and the morale needle.</summary>
public class UITeamMemberStatus : Component
{
    public GameObject? _endurance;
    public GameObject? _enduranceUnknown;
    public List<RectTransform> _enduranceItems = new();
    public float _enduranceItemDeltaX = 15f;
    public UIHintCustom? _hint;
    public Image? moraleImage;
    public Image? emotionImage;

    /// <summary>The least room kept between two endurance cells when a long row closes up.</summary>
    public const float CellGap = 2f;

    /// <summary>
    /// The first cell's width, read once before FitCells narrows it. Reading it again later would
    /// return the narrowed width, and the cells could not grow back for a shorter row.
    /// </summary>
    private float? _cellWidth;

    /// <summary>
    /// States not listed fall to red here and to the lowest angle in MoraleRotation, so a new state
    /// needs an entry in both.
    /// </summary>
    public static Color MoraleColor(MoraleState state) => state switch
    {
        MoraleState.High => new Color(0f, 1f, 0f),
        MoraleState.Good => new Color(0.5f, 1f, 0f),
        MoraleState.Normal => new Color(1f, 1f, 0f),
        MoraleState.Bad => new Color(1f, 0.5f, 0f),
        _ => new Color(1f, 0f, 0f),
    };

    /// <summary>The needle's turn: upright for high morale, down for poor.</summary>
    public static float MoraleRotation(MoraleState state) => state switch
    {
        MoraleState.High => 0f,
        MoraleState.Good => -45f,
        MoraleState.Normal => -90f,
        MoraleState.Bad => -135f,
        _ => -180f,
    };

    public static string EmotionFace(EmotionState state) => state switch
    {
        EmotionState.Excited => "face_6",
        EmotionState.Calm => "face_7",
        _ => "face_8",
    };

    public static void ShowMorale(Image? needle, MoraleState state)
    {
        if (needle == null)
        {
            return;
        }
        needle.Color = MoraleColor(state);
        needle.Transform.LocalRotation = MoraleRotation(state);
    }

    public void Show(EMTeamMember member)
    {
        // Either full knowledge or EnduranceClear is enough to show the cells; otherwise the
        // unknown marker takes their place.
        var known = member.Knowledge >= 1f || member.EnduranceClear;
        Utility.SetActive(_endurance, known);
        Utility.SetActive(_enduranceUnknown, !known);
        if (known)
        {
            ShowEndurance(member);
        }
        if (emotionImage != null)
        {
            emotionImage.Sprite = ResourceManager.FindSprite("UI/common", EmotionFace(member.emotion));
        }
        ShowMorale(moraleImage, member.moraleState);
    }

    private void ShowEndurance(EMTeamMember member)
    {
        var current = member.enduranceCurrent;
        var total = member._data.endurance;
        if (_hint != null)
        {
            _hint._content = UIText.GetText("STRINGS.WORD.ENDURANCE") + "(" + current + "/" + total + ")";
        }
        // After a member with 8 cells, one with 5 would otherwise still show the last three.
        foreach (var cell in _enduranceItems)
        {
            cell.GameObject.SetActive(false);
        }
        var color = CfgManager.Instance.GetEnduranceCfg(current).GetColor();
        // The count check stops the loop when there is no first cell to copy or index.
        for (var i = 0; i < total && _enduranceItems.Count > 0; i++)
        {
            if (i >= _enduranceItems.Count)
            {
                // The list grows by one copy of the first cell per pass, which keeps index i valid
                // below. With 3 cells and a total of 5, the passes for i = 3 and i = 4 each add
                // one.
                var last = _enduranceItems[^1];
                var copy = GameObject.Instantiate(_enduranceItems[0].GameObject, _enduranceItems[0].GameObject.Parent);
                var rect = (RectTransform)copy.Transform;
                rect.LocalScale = Vector3.One;
                rect.AnchoredPosition = last.AnchoredPosition + new Vector2(_enduranceItemDeltaX, 0f);
                _enduranceItems.Add(rect);
            }
            var item = _enduranceItems[i];
            item.GameObject.SetActive(true);
            if (item.GameObject.Children.Count > 0)
            {
                // The first child is the cell's fill. With current 3 and total 5, cells 0 to 2
                // show it and cells 3 and 4 hide it.
                var fill = item.GameObject.Children[0];
                fill.SetActive(i < current);
                if (fill.GetComponent<Image>() is { } image)
                {
                    image.Color = color;
                }
            }
        }
        FitCells(total);
    }

    /// <summary>A row longer than the strip closes up its cells so that the last one still ends inside the strip.</summary>
    private void FitCells(int total)
    {
        if (_enduranceItems.Count == 0 || total <= 0 || _endurance?.Transform is not RectTransform strip)
        {
            return;
        }
        _cellWidth ??= _enduranceItems[0].SizeDelta.X;
        var width = strip.Rect.Width;
        // At 15 per cell, 10 cells need 150; in a strip 120 wide the step becomes 12 and a cell is
        // at most 10 wide after the gap. A strip with no width keeps the normal step.
        var step = width > 0f && total * _enduranceItemDeltaX > width ? width / total : _enduranceItemDeltaX;
        // The first cell never moves, since i = 0 adds nothing, so repeated calls don't make the
        // row drift.
        var origin = _enduranceItems[0].AnchoredPosition;
        for (var i = 0; i < total && i < _enduranceItems.Count; i++)
        {
            var cell = _enduranceItems[i];
            cell.AnchoredPosition = new Vector2(origin.X + i * step, origin.Y);
            cell.SizeDelta = new Vector2(Math.Min(_cellWidth.Value, step - CellGap), cell.SizeDelta.Y);
        }
    }
}
