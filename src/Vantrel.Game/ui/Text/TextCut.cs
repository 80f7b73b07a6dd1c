using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A data text (a nation, a mail title) on a one-line label: cut to end in "..." when it is wider, the whole in a hover hint.</summary>
public static class TextCut
{
    public const string Ellipsis = "...";

    public static void ShowOnOneLine(Label label, string text)
    {
        label.Text = text;
        var width = label.RectTransform.Rect.Width;
        var hint = label.GameObject.GetComponent<UIHintCustom>();
        if (width <= 0f || label.PreferredWidth <= width)
        {
            if (hint != null)
            {
                hint._content = string.Empty;
            }
            return;
        }
        // The longest head that fits with the ellipsis: widths grow with the head, so halving finds it.
        var (fits, fails) = (0, text.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            label.Text = text[..middle].TrimEnd() + Ellipsis;
            if (label.PreferredWidth <= width)
            {
                fits = middle;
            }
            else
            {
                fails = middle;
            }
        }
        label.Text = text[..fits].TrimEnd() + Ellipsis;
        hint ??= label.GameObject.AddComponent<UIHintCustom>();
        hint._content = text;
        label.RaycastTarget = true;
    }
}
