/*
 * Keeps a pool of page buttons and shows as many as there are pages. Show grows the pool by
 * copying the first button, hides the surplus and centres the rest through Layout. ChangeToIndex
 * and OnButtonClick then move the non-clickable mark to another page. Page numbers start at 1,
 * while list positions start at 0.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The numbered page bar: page buttons centred on the bar, the current page not clickable.</summary>
public sealed class UINavigation : Component
{
    public List<Button> _buttons = new();
    public Button? _btnLeft;
    public Button? _btnRight;
    public float _gap;
    /// <summary>
    /// The count of the last Show; it keeps ChangeToIndex off the surplus buttons.
    /// </summary>
    public int _count;

    public void Show(int count, int startIndex)
    {
        // The first button is the template for the copies, so with an empty list the loop does
        // nothing.
        for (var i = 0; i < count && _buttons.Count > 0; i++)
        {
            if (i >= _buttons.Count)
            {
                var copy = GameObject.Instantiate(_buttons[0].GameObject, GameObject, keepWorldPose: false);
                copy.Transform.LocalScale = Vector3.One;
                copy.Transform.LocalPosition = Vector3.Zero;
                var page = (i + 1).ToString(CultureInfo.InvariantCulture);
                copy.Name = page;
                if (copy.GetComponentInChildren<Label>(true) is { } label)
                {
                    TextExtends.ShowText(label, page);
                }
                _buttons.Add(copy.GetComponent<Button>()!);
            }
            Utility.SetActive(_buttons[i].GameObject, true);
            _buttons[i].Interactable = startIndex != i + 1;
        }
        // Surplus buttons are hidden and kept for a later, larger count; Math.Max stops a negative
        // count from becoming a negative index.
        for (var i = Math.Max(count, 0); i < _buttons.Count; i++)
        {
            Utility.SetActive(_buttons[i].GameObject, false);
        }
        _count = count;
        Layout(count);
    }

    /// <summary>
    /// An index outside 1 to _count matches no button and leaves all shown pages clickable.
    /// </summary>
    public void ChangeToIndex(int index)
    {
        for (var i = 0; i < _count && i < _buttons.Count; i++)
        {
            _buttons[i].Interactable = index != i + 1;
        }
    }

    /// <summary>
    /// Compares the buttons themselves, not page numbers, over the whole pool including hidden
    /// ones.
    /// </summary>
    public void OnButtonClick(Button button)
    {
        foreach (var each in _buttons)
        {
            each.Interactable = each != button;
        }
    }

    public void RegisterLeftRightBtn(Action left, Action right)
    {
        var audio = Game.Audio;
        Action<object?>? play = audio == null ? null : audio.PlayAudioEffectButtonEvent;
        _btnLeft?.OnClickWithAudio(play, AudioEnum.click1, left);
        _btnRight?.OnClickWithAudio(play, AudioEnum.click1, right);
    }

    private void Layout(int count)
    {
        if (count <= 0 || _buttons.Count == 0 || _buttons[0].Transform is not RectTransform first)
        {
            return;
        }
        // Spacing uses the first button's width for all. Subtracting half of count - 1 centres the
        // row on 0: four pages at a step of 50 land at -75, -25, 25 and 75.
        var step = first.Width + _gap;
        for (var i = 0; i < count && i < _buttons.Count; i++)
        {
            ((RectTransform)_buttons[i].Transform).AnchoredPosition = new Vector2((i - (count - 1) / 2f) * step, 0f);
        }
    }
}
