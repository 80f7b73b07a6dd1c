/*
 * Assembles each widget as a small tree of rectangles under a named root, then adds the behaviour
 * component to that root and hands it the parts it drives. The rectangles come from UiBuilder, the
 * texts go through AddLabel, and the scroll view reuses CreateScrollbar. Nothing is kept between
 * calls but the shared palette, so the returned component is the caller's way back to the widget.
 * A sliding handle gets a parent area of its own, because Slider and Scrollbar measure the pointer
 * against that parent and place the handle in it through its anchors.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// Builds the standard widgets from code, with plain colours and every part wired, for screens made in code,
/// tests and the demo. Each is a point-anchored rectangle at the centre of its parent; place it after.
/// </summary>
public static class WidgetFactory
{
    /// <summary>
    /// Face of the parts a user grabs or opens: toggle boxes, slider and scroll bar handles,
    /// dropdowns and their lists.
    /// </summary>
    public static readonly Color Panel = new(0.93f, 0.94f, 0.96f);
    /// <summary>
    /// Marks state or a way in: check marks, the slider's fill and the dropdown's arrow.
    /// </summary>
    public static readonly Color Accent = new(0.24f, 0.52f, 0.9f);
    /// <summary>
    /// AddLabel gives it to each text; only the input field's placeholder is then recoloured.
    /// </summary>
    public static readonly Color Ink = new(0.12f, 0.13f, 0.16f);
    /// <summary>
    /// Lies behind a handle: the slider's background and the scroll bar's root.
    /// </summary>
    public static readonly Color Track = new(0.72f, 0.75f, 0.8f);

    /// <summary>
    /// The toggle starts off, as nothing here sets IsOn; a caller that wants it on without an event
    /// uses SetIsOnWithoutNotify.
    /// </summary>
    public static Toggle CreateToggle(GameObject parent, string name, string text, Vector2? size = null)
    {
        var root = UiBuilder.CreateChild(parent, name);
        root.SizeDelta = size ?? new Vector2(180f, 24f);
        var background = UiBuilder.CreateChild(root.GameObject, "Background", new Vector2(0f, 0.5f));
        background.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(20f, 20f));
        var box = background.GameObject.AddComponent<Image>();
        box.Color = Panel;
        // Insets of 4 on each side leave a 12 by 12 mark in the 20 by 20 box.
        var check = UiBuilder.CreateChild(background.GameObject, "Checkmark").Stretch(4f, 4f, 4f, 4f);
        var mark = check.GameObject.AddComponent<Image>();
        mark.Color = Accent;
        mark.RaycastTarget = false;
        var label = AddLabel(root.GameObject, "Label", text, 14f, TextAnchor.MiddleLeft);
        // The box takes the first 20 units, so 26 leaves a gap of 6 before the text.
        label.RectTransform.Stretch(26f);
        // AddLabel turns raycasts off; they go back on here so the text takes the pointer as well
        // as the box does.
        label.RaycastTarget = true;
        var toggle = root.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        // Toggle fades this graphic with its state, so it must be the mark and not the box, which
        // stays visible when off.
        toggle.Graphic = mark;
        return toggle;
    }

    /// <summary>
    /// The range stays at the Slider's own defaults, 0 to 1 with any fraction allowed; set
    /// MinValue, MaxValue or WholeNumbers on the result.
    /// </summary>
    public static Slider CreateSlider(GameObject parent, string name, Vector2? size = null)
    {
        var root = UiBuilder.CreateChild(parent, name);
        root.SizeDelta = size ?? new Vector2(200f, 20f);
        var background = UiBuilder.CreateChild(root.GameObject, "Background").Stretch(0f, 6f, 0f, 6f);
        background.GameObject.AddComponent<Image>().Color = Track;
        var fillArea = UiBuilder.CreateChild(root.GameObject, "Fill Area").Stretch(0f, 6f, 0f, 6f);
        var fill = UiBuilder.CreateChild(fillArea.GameObject, "Fill").Stretch();
        fill.GameObject.AddComponent<Image>().Color = Accent;
        // The inset of 10 is half the handle's width, so the handle stays inside the root at both
        // ends. With the default 200 width the area is 180 wide: at a quarter the handle's middle
        // is at 10 + 45 = 55 and the fill ends at 50, hidden under the handle. Change the inset
        // and the handle width together.
        var handleArea = UiBuilder.CreateChild(root.GameObject, "Handle Slide Area").Stretch(10f, 0f, 10f, 0f);
        var handle = UiBuilder.CreateChild(handleArea.GameObject, "Handle").Stretch();
        // Slider puts both horizontal anchors at the same share, which leaves no width between
        // them; the 20 here is then the whole width of the handle.
        handle.SizeDelta = new Vector2(20f, 0f);
        var knob = handle.GameObject.AddComponent<Image>();
        knob.Color = Panel;
        var slider = root.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = knob;
        return slider;
    }

    public static Scrollbar CreateScrollbar(GameObject parent, string name, SlideDirection direction, Vector2? size = null)
    {
        // Only the default size depends on the axis; the insets are equal on all sides, and
        // Scrollbar sets the handle's anchors from Direction.
        var vertical = direction.Axis() == RectAxis.Vertical;
        var root = UiBuilder.CreateChild(parent, name);
        root.SizeDelta = size ?? (vertical ? new Vector2(16f, 160f) : new Vector2(160f, 16f));
        root.GameObject.AddComponent<Image>().Color = Track;
        // Scrollbar takes the handle's parent as its track, so shares are measured in this inset
        // area and not in the root. At the default length it is 156 units, and the starting Size
        // of 0.2 gives a handle 31.2 long.
        var area = UiBuilder.CreateChild(root.GameObject, "Sliding Area").Stretch(2f, 2f, 2f, 2f);
        var handle = UiBuilder.CreateChild(area.GameObject, "Handle").Stretch();
        var image = handle.GameObject.AddComponent<Image>();
        image.Color = Panel;
        var scrollbar = root.GameObject.AddComponent<Scrollbar>();
        scrollbar.Direction = direction;
        scrollbar.HandleRect = handle;
        scrollbar.TargetGraphic = image;
        return scrollbar;
    }

    /// <summary>A vertical scroll view with a masked viewport, a top-anchored content (pivot top-left) and a scroll bar on the right.</summary>
    public static ScrollRect CreateScrollView(GameObject parent, string name, Vector2 size)
    {
        var root = UiBuilder.CreateChild(parent, name);
        root.SizeDelta = size;
        root.GameObject.AddComponent<Image>().Color = new Color(0.2f, 0.22f, 0.27f);
        var viewport = UiBuilder.CreateChild(root.GameObject, "Viewport");
        viewport.Pivot = new Vector2(0f, 1f);
        viewport.Stretch(0f, 0f, 18f, 0f);
        viewport.GameObject.AddComponent<Image>().Color = new Color(0.2f, 0.22f, 0.27f);
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = UiBuilder.CreateChild(viewport.GameObject, "Content");
        // Both anchors lie on the viewport's top edge, so the width follows the viewport while
        // SizeDelta.Y alone is the height. With the pivot at the top, a taller content grows
        // downwards and its first line stays put.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0f, 1f);
        // The content starts exactly as tall as the viewport, so there is nothing to scroll until
        // the caller makes it taller.
        content.SizeDelta = new Vector2(0f, size.Y);
        content.AnchoredPosition = Vector2.Zero;
        // With BottomToTop a value of 1 puts the handle at the top and 0 at the bottom.
        var bar = CreateScrollbar(root.GameObject, "Scrollbar Vertical", SlideDirection.BottomToTop);
        var barRect = (RectTransform)bar.Transform;
        barRect.AnchorMin = new Vector2(1f, 0f);
        barRect.AnchorMax = new Vector2(1f, 1f);
        barRect.Pivot = new Vector2(1f, 0.5f);
        // Replaces the default 16 by 160: the height now comes from the anchors, and 16 wide
        // leaves 2 units free in the 18 the viewport keeps clear.
        barRect.SizeDelta = new Vector2(16f, 0f);
        barRect.AnchoredPosition = Vector2.Zero;
        var scroll = root.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.VerticalScrollbar = bar;
        return scroll;
    }

    /// <summary>
    /// Builds the closed field first, then the hidden list template with a single sample item, and
    /// joins them in the Dropdown at the end.
    /// </summary>
    public static Dropdown CreateDropdown(GameObject parent, string name, IEnumerable<string> options, Vector2? size = null)
    {
        var root = UiBuilder.CreateChild(parent, name);
        root.SizeDelta = size ?? new Vector2(180f, 28f);
        var background = root.GameObject.AddComponent<Image>();
        background.Color = Panel;
        var caption = AddLabel(root.GameObject, "Label", string.Empty, 14f, TextAnchor.MiddleLeft);
        // The 26 on the right keeps a long caption off the arrow, which is 10 wide and set 8 in
        // from the edge.
        caption.RectTransform.Stretch(8f, 0f, 26f, 0f);
        var arrow = UiBuilder.CreateChild(root.GameObject, "Arrow", new Vector2(1f, 0.5f));
        arrow.Place(new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(10f, 10f));
        arrow.GameObject.AddComponent<Image>().Color = Accent;

        var template = UiBuilder.CreateChild(root.GameObject, "Template");
        // Anchored to the root's bottom edge with its pivot on top, the list hangs below the
        // field, 2 units apart and as wide as the field.
        template.AnchorMin = Vector2.Zero;
        template.AnchorMax = new Vector2(1f, 0f);
        template.Pivot = new Vector2(0.5f, 1f);
        template.SizeDelta = new Vector2(0f, 150f);
        template.AnchoredPosition = new Vector2(0f, -2f);
        template.GameObject.AddComponent<Image>().Color = Panel;
        var viewport = UiBuilder.CreateChild(template.GameObject, "Viewport");
        viewport.Pivot = new Vector2(0f, 1f);
        // Leaves 146 of the 150 units of height, room for about six rows of 24.
        viewport.Stretch(2f, 2f, 2f, 2f);
        viewport.GameObject.AddComponent<Image>().Color = Panel;
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = UiBuilder.CreateChild(viewport.GameObject, "Content");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 24f);
        var item = UiBuilder.CreateChild(content.GameObject, "Item");
        item.AnchorMin = new Vector2(0f, 1f);
        item.AnchorMax = new Vector2(1f, 1f);
        item.Pivot = new Vector2(0.5f, 1f);
        item.SizeDelta = new Vector2(0f, 24f);
        var itemBackground = UiBuilder.CreateChild(item.GameObject, "Item Background").Stretch();
        var itemImage = itemBackground.GameObject.AddComponent<Image>();
        itemImage.Color = Panel;
        var check = UiBuilder.CreateChild(item.GameObject, "Item Checkmark", new Vector2(0f, 0.5f));
        check.Place(new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(10f, 10f));
        check.GameObject.AddComponent<Image>().Color = Accent;
        var itemLabel = AddLabel(item.GameObject, "Item Label", "Option", 14f, TextAnchor.MiddleLeft);
        // The mark spans about 6 to 16, so the text starts 6 units after it.
        itemLabel.RectTransform.Stretch(22f);
        var itemToggle = item.GameObject.AddComponent<Toggle>();
        itemToggle.TargetGraphic = itemImage;
        itemToggle.Graphic = check.GameObject.GetComponent<Image>();
        var list = template.GameObject.AddComponent<ScrollRect>();
        list.Content = content;
        list.Viewport = viewport;
        list.Horizontal = false;
        list.MovementType = MovementType.Clamped;
        // Hidden only once its parts are built, so the list does not show while the dropdown is
        // closed.
        template.GameObject.SetActive(false);

        var dropdown = root.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = background;
        dropdown.Template = template;
        dropdown.CaptionText = caption;
        // Points at the label inside the template's item, not at the caption, which shows on the
        // closed field.
        dropdown.ItemText = itemLabel;
        dropdown.AddOptions(options);
        return dropdown;
    }

    /// <summary>
    /// The multiLine flag chooses the size, the alignment and the overflow of the text as well as
    /// the field's own mode, so changing MultiLine on the result later leaves the layout as built
    /// here.
    /// </summary>
    public static InputField CreateInputField(GameObject parent, string name, string placeholder, bool multiLine = false, Vector2? size = null)
    {
        var root = UiBuilder.CreateChild(parent, name);
        root.SizeDelta = size ?? (multiLine ? new Vector2(240f, 90f) : new Vector2(240f, 30f));
        var background = root.GameObject.AddComponent<Image>();
        background.Color = Color.White;
        var area = UiBuilder.CreateChild(root.GameObject, "Text Area").Stretch(8f, 4f, 8f, 4f);
        area.GameObject.AddComponent<Mask>();
        var anchor = multiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;
        // Placeholder and text fill the same area with the same font size and alignment, so typed
        // text starts where the hint stood.
        var hint = AddLabel(area.GameObject, "Placeholder", placeholder, 14f, anchor);
        hint.RectTransform.Stretch();
        hint.Color = new Color(0.55f, 0.57f, 0.62f);
        var text = AddLabel(area.GameObject, "Text", string.Empty, 14f, anchor);
        text.RectTransform.Stretch();
        // Typed tags must appear as the characters they are and not be read as formatting.
        text.RichText = false;
        text.Color = Ink;
        if (!multiLine)
        {
            // A single line must not wrap; it runs on past the area's edge.
            text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        }
        text.VerticalOverflow = multiLine ? VerticalWrapMode.Truncate : VerticalWrapMode.Overflow;
        var field = root.GameObject.AddComponent<InputField>();
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.MultiLine = multiLine;
        return field;
    }

    /// <summary>
    /// Raycasts are off by default so that a text does not take the pointer from the widget behind
    /// it; a caller that wants them turns them on again, as CreateToggle does.
    /// </summary>
    private static Label AddLabel(GameObject parent, string name, string text, float size, TextAnchor alignment)
    {
        var rect = UiBuilder.CreateChild(parent, name);
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = Ink;
        label.RaycastTarget = false;
        return label;
    }
}
