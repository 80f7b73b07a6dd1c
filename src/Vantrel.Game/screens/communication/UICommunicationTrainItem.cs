/*
 * Shows one position's camp outputs in a row, with a tip while the pointer is over it. Show stores
 * the index and both configuration rows and draws the levels; OnPointerEnter hands the same three
 * values to _tip, so Show has to come first. Leave ends the hover state for both pointer exit and
 * hiding.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>What a club's coaches give one position in a camp: experience and understanding outputs by level.</summary>
public sealed class UICommunicationTrainItem : Component, IPointerEnterHandler, IPointerExitHandler
{
    public GameObject? _bg;
    public Label? _position;
    public Label? _expLevel;
    public Image? _expBg;
    public List<GameObject> _skill = new();
    public List<Label> _skillName = new();
    public List<Label> _skillLevel = new();
    public List<Image> _skillLevelBg = new();
    public UICommunicationTrainItemTip? _tip;
    public CursorState _cursorState = CursorState.Tooltip;

    [NonSerialized]
    public bool _isOn;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public CFGCommunicationExp? _cfgExp;

    [NonSerialized]
    public CFGCommunicationSkill? _cfgSkill;

    public void Show(int index, CFGCommunicationExp? cfgExp, CFGCommunicationSkill? cfgSkill)
    {
        (_index, _cfgExp, _cfgSkill) = (index, cfgExp, cfgSkill);
        if (_position != null)
        {
            _position.Text = UICommunicationPlanItem.PositionText(index);
        }
        CommunicationOutputLevel.Show(CommunicationOutputLevel.ExpLevel(cfgExp, index), _expLevel, _expBg);
        var outputs = CommunicationOutputLevel.Outputs(cfgSkill, index, _skill.Count);
        for (var n = 0; n < _skill.Count; n++)
        {
            // Outputs fill the slots from the front: with 3 slots and 2 outputs, the third is
            // hidden.
            _skill[n].SetActive(n < outputs.Count);
            if (n >= outputs.Count)
            {
                continue;
            }
            // The label and background lists may be shorter than _skill; null is passed for a
            // missing one instead of indexing past the end.
            CommunicationOutputLevel.Show(outputs[n].level.FirstOrDefault(), n < _skillLevel.Count ? _skillLevel[n] : null, n < _skillLevelBg.Count ? _skillLevelBg[n] : null);
            if (n < _skillName.Count)
            {
                _skillName[n].Text = CommunicationOutputLevel.ItemOf(outputs[n]).GetName();
            }
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOn = true;
        Utility.SetActive(_bg, true);
        if (_tip == null)
        {
            return;
        }
        _tip.Show(_index, _cfgExp, _cfgSkill);
        _tip.GameObject.SetActive(true);
        // The tip is placed while it is a child of the row, so its offset of one row width counts
        // from the row. Only then does it move to the canvas, where it becomes the last child.
        _tip.GameObject.SetParent(GameObject, false);
        ((RectTransform)_tip.Transform).AnchoredPosition = new Vector2(((RectTransform)Transform).Width, 0);
        if (GameObject.GetComponentInParent<Canvas>() is { } canvas)
        {
            _tip.GameObject.SetParent(canvas.GameObject, true);
            _tip.Transform.SetAsLastSibling();
        }
    }

    public void OnPointerExit(PointerEventData eventData) => Leave();

    /// <summary>
    /// Hiding runs the same cleanup, so neither _isOn nor the tip outlasts a row hidden under the
    /// pointer.
    /// </summary>
    protected override void OnHidden() => Leave();

    protected override void OnFrame()
    {
        // The cursor state is set again each frame during the hover; with Normal the row leaves
        // the cursor alone.
        if (_isOn && _cursorState != CursorState.Normal && UIManager.Instance is { } ui)
        {
            ui.CursorManager.State = _cursorState;
        }
    }

    private void Leave()
    {
        _isOn = false;
        Utility.SetActive(_bg, false);
        if (_tip != null)
        {
            _tip.GameObject.SetActive(false);
            ((RectTransform)_tip.Transform).AnchoredPosition = new Vector2(((RectTransform)Transform).Width, 0);
        }
    }
}
