using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Hover point of one chart bar: a position 0 to 4, or a negative index for the whole line-up.</summary>
public sealed class UITeamTacticsDevelopInfoHint : Component, IPointerEnterHandler, IPointerExitHandler
{
    public int _index;
    public UITeamTacticsDevelopInfo? _developInfo;

    public void OnPointerEnter(PointerEventData eventData) => _developInfo?.ShowHint((RectTransform)Transform, _index);

    public void OnPointerExit(PointerEventData eventData) => _developInfo?.HideHint();
}
