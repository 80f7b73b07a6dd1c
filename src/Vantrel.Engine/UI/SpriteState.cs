using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>The sprites a sprite-swap selectable shows per state (null: the image's own sprite).</summary>
[Serializable]
public struct SpriteState
{
    public Sprite? HighlightedSprite;
    public Sprite? PressedSprite;
    public Sprite? SelectedSprite;
    public Sprite? DisabledSprite;

    public readonly Sprite? For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedSprite,
        SelectionState.Pressed => PressedSprite,
        SelectionState.Selected => SelectedSprite,
        SelectionState.Disabled => DisabledSprite,
        _ => null,
    };
}
