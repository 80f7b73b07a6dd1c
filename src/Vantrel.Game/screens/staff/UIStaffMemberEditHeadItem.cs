using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One offered picture of the appearance editor.</summary>
public sealed class UIStaffMemberEditHeadItem : Component
{
    public Image? head;
    public GameObject? selected;
    public Button? _button;
    public int itemIndex;

    [NonSerialized]
    public Action<int>? OnSelected;

    protected override void OnCreate() => _button?.OnClick.AddListener(OnClick);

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
