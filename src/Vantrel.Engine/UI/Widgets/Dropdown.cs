using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Shows the chosen option in <see cref="CaptionText"/> and <see cref="CaptionImage"/>. A click opens a list built
/// from <see cref="Template"/> (kept hidden): a copy named "Dropdown List" on its own canvas above every other
/// canvas, with one copy of the template's item (the object with a <see cref="Toggle"/>) per option, the chosen
/// one checked, over a full-screen blocker. Choosing an item, or clicking the blocker, closes the list.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Sorting order added to the dropdown's own canvas for the open list.</summary>
    public const int ListSortingOffset = 30000;

    public const string ListName = "Dropdown List";

    public RectTransform? Template;
    public Label? CaptionText;
    public Image? CaptionImage;

    /// <summary>The label of the template's item that shows an option's text.</summary>
    public Label? ItemText;

    /// <summary>The image of the template's item that shows an option's sprite.</summary>
    public Image? ItemImage;

    public List<DropdownOption> Options = new();

    /// <summary>Carries the new index.</summary>
    public UiEvent<int> OnValueChanged = new();

    [SerializeField]
    private int _value;

    private GameObject? _listCanvas;
    private readonly List<Toggle> _items = new();

    /// <summary>Setting it (clamped to the options) shows the option and fires <see cref="OnValueChanged"/> when it changed.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, true);
    }

    public bool IsExpanded => _listCanvas != null;

    /// <summary>The open list, or null.</summary>
    public RectTransform? List => _listCanvas?.FindChild(ListName)?.Transform as RectTransform;

    /// <summary>The open list's items, one per option in order.</summary>
    public IReadOnlyList<Toggle> Items => _items;

    public void SetValueWithoutNotify(int value) => Set(value, false);

    public void AddOptions(IEnumerable<string> texts)
    {
        Options.AddRange(texts.Select(t => new DropdownOption(t)));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Removes every option; the value becomes 0 without an event.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text and sprite (an empty caption when there is none).</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText != null)
        {
            CaptionText.Text = option?.Text ?? string.Empty;
        }
        if (CaptionImage != null)
        {
            CaptionImage.Sprite = option?.Sprite;
            CaptionImage.Enabled = option?.Sprite != null;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            Show();
        }
    }

    /// <summary>Opens the list (nothing when open already, hidden or not interactable).</summary>
    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled || !IsInteractable() || Template == null)
        {
            return;
        }
        var canvas = GameObject.GetComponentInParent<Canvas>()?.RootCanvas;
        var scale = canvas?.ScaleFactor ?? 1f;
        var screen = Template.ScreenRect;
        _listCanvas = CreateListCanvas(canvas, scale);
        CreateBlocker(_listCanvas);
        var list = (RectTransform)GameObject.Instantiate(Template.GameObject, _listCanvas).Transform;
        list.GameObject.Name = ListName;
        list.AnchorMin = Vector2.Zero;
        list.AnchorMax = Vector2.Zero;
        list.Pivot = new Vector2(0f, 1f);
        list.SizeDelta = screen.Size / scale;
        list.GameObject.SetActive(true);
        FillItems(list);
        Place(list, screen, scale);
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        _items.Clear();
        if (_listCanvas != null)
        {
            _listCanvas.SetActive(false);
            GameObject.Destroy(_listCanvas);
            _listCanvas = null;
        }
    }

    protected internal override void OnShown()
    {
        base.OnShown();
        HideTemplate();
    }

    /// <summary>Parts wired after the dropdown was added are taken up on the first frame.</summary>
    protected internal override void OnStart() => HideTemplate();

    protected internal override void OnHidden()
    {
        Hide();
        base.OnHidden();
    }

    private void Set(int value, bool notify)
    {
        var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        if (clamped == _value)
        {
            return;
        }
        _value = clamped;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }

    private void HideTemplate()
    {
        Template?.GameObject.SetActive(false);
        RefreshShownValue();
    }

    private void Choose(int index)
    {
        Set(index, true);
        Hide();
    }

    private GameObject CreateListCanvas(Canvas? over, float scale)
    {
        var node = new GameObject("Dropdown Canvas");
        node.AddComponent<RectTransform>();
        var scaler = node.AddComponent<CanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        scaler.ConstantScaleFactor = scale;
        node.AddComponent<GraphicRaycaster>();
        node.AddComponent<Canvas>().SortingOrder = (over?.SortingOrder ?? 0) + ListSortingOffset;
        return node;
    }

    private void CreateBlocker(GameObject canvas)
    {
        var blocker = UiBuilder.CreateChild(canvas, "Blocker").Stretch();
        blocker.GameObject.AddComponent<Image>().Color = Rendering.Color.Clear;
        blocker.GameObject.AddComponent<Button>().OnClick.AddListener(Hide);
    }

    private void FillItems(RectTransform list)
    {
        var model = list.GameObject.GetComponentInChildren<Toggle>(includeInactive: true);
        if (model == null || model.Transform is not RectTransform modelRect || model.GameObject.Parent is not { } content)
        {
            return;
        }
        var textPath = ItemText != null ? RelativePath(ItemText.GameObject) : null;
        var imagePath = ItemImage != null ? RelativePath(ItemImage.GameObject) : null;
        var itemHeight = modelRect.Rect.Height;
        var first = modelRect.AnchoredPosition;
        model.GameObject.SetActive(false);
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var item = GameObject.Instantiate(model.GameObject, content);
            item.Name = $"Item {i}: {Options[i].Text}";
            item.SetActive(true);
            var rect = (RectTransform)item.Transform;
            rect.AnchoredPosition = first - new Vector2(0f, itemHeight * i);
            if (textPath != null && Resolve(item, textPath)?.GetComponent<Label>() is { } label)
            {
                label.Text = Options[i].Text;
            }
            if (imagePath != null && Resolve(item, imagePath)?.GetComponent<Image>() is { } image)
            {
                image.Sprite = Options[i].Sprite;
                image.Enabled = Options[i].Sprite != null;
            }
            var toggle = item.GetComponent<Toggle>()!;
            toggle.SetIsOnWithoutNotify(i == _value);
            toggle.OnValueChanged.AddListener(_ => Choose(index));
            _items.Add(toggle);
        }
        if (content.Transform is RectTransform contentRect)
        {
            var extra = contentRect.Rect.Height - itemHeight;
            var height = Options.Count * itemHeight + extra;
            contentRect.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
            var viewport = content.Parent?.Transform as RectTransform;
            if (viewport != null && height < viewport.Rect.Height)
            {
                list.SizeDelta.Y -= viewport.Rect.Height - height;
            }
        }
    }

    /// <summary>Puts the list where the template stands on screen, or above the dropdown when it would leave the screen below.</summary>
    private void Place(RectTransform list, Rendering.Rect template, float scale)
    {
        var height = list.SizeDelta.Y * scale;
        var top = template.YMax;
        if (top - height < 0f)
        {
            top = ((RectTransform)Transform).ScreenRect.YMax + height;
        }
        list.AnchoredPosition = new Vector2(template.X, top) / scale;
    }

    private static GameObject? Resolve(GameObject item, string path) => path.Length == 0 ? item : item.FindChild(path);

    private string RelativePath(GameObject node)
    {
        var parts = new List<string>();
        for (var current = node; current != null && current != Template!.GameObject; current = current.Parent)
        {
            if (current.GetComponent<Toggle>() != null)
            {
                break;
            }
            parts.Insert(0, current.Name);
        }
        return string.Join('/', parts);
    }
}
