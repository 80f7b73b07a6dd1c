using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>One choice of a dropdown: a text and an optional sprite.</summary>
[Serializable]
public sealed class DropdownOption
{
    public string Text = string.Empty;
    public Sprite? Sprite;

    public DropdownOption()
    {
    }

    public DropdownOption(string text, Sprite? sprite = null)
    {
        Text = text;
        Sprite = sprite;
    }
}
