using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The backdrop of a pop-up member list: a click on it, or the secondary button held, closes the list.</summary>
public class UIHeroBanPickDetailMemberPanel : Component, IPointerClickHandler
{
    public GameObject? _target;

    public void OnPointerClick(PointerEventData eventData) => Utility.SetActive(_target, false);

    protected override void OnLateFrame()
    {
        if (World.Input.IsButtonDown(PointerButton.Right))
        {
            Utility.SetActive(_target, false);
        }
    }
}
