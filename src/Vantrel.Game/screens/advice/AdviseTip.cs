using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The tip of an advice row: a picture, a text in its box, and the hover hint's key.</summary>
public static class AdviseTip
{
    public static readonly Color Cyan = new(45f / 255f, 1f, 1f, 1f);

    public static void Picture(Image? picture, string folder, string sprite, Color tint)
    {
        if (picture != null)
        {
            picture.GameObject.SetActive(true);
            picture.Sprite = ResourceManager.FindSprite(folder, sprite);
            picture.Color = tint;
        }
    }

    public static void HidePicture(Image? picture) => Utility.SetActive(picture?.GameObject, false);

    /// <summary>Shows the text in its box; no text hides the box.</summary>
    public static void Text(Label? label, string? text)
    {
        if (label == null)
        {
            return;
        }
        if (text != null)
        {
            label.Text = text;
        }
        Utility.SetActive(label.GameObject.Parent, text != null);
    }

    public static void Hint(UIHintCustom? hint, string key)
    {
        if (hint != null)
        {
            hint._content = key;
        }
    }
}
