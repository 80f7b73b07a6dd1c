using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One offered picture of an editor's grid: clicking it reports its index and marks it.</summary>
public abstract class UIPictureItem : Component
{
    public Image? head;
    public GameObject? selected;
    public Button? _button;
    public int itemIndex;

    [NonSerialized]
    public Action<int>? OnSelected;

    protected override void OnCreate() => _button?.OnClick.AddListener(OnClick);

    /// <summary>The callback first: it redraws the grid, which clears every marker but this one's.</summary>
    public void OnClick()
    {
        OnSelected?.Invoke(itemIndex);
        Utility.SetActive(selected, true);
    }

    public void Show(Sprite sprite, int index)
    {
        itemIndex = index;
        if (head != null)
        {
            head.Sprite = sprite;
            head.PreserveAspect = true;
        }
        Utility.SetActive(selected, false);
        GameObject.SetActive(true);
    }
}
