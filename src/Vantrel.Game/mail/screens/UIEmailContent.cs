using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The mail reader beside the mailbox list: the sender header, the content view of the mail's type (made from its
/// template on first use and kept) and a row of buttons, the first of which confirms a mail that waits for it.
/// </summary>
public sealed class UIEmailContent : Component
{
    public enum ButtonColor
    {
        Normal = 0,
        Red = 1,
        Blue = 2,
    }

    private const float ButtonGap = 30f;

    public Button? _closeBtn;
    public UIContentResize? _content;
    public UIEmailSender? _sender;
    public RectTransform? _btnPanel;
    public Label? tip;

    private ScrollRect? _scroll;

    /// <summary>The normal button colour is the look's button colour rather than white.</summary>
    public Color _normalColor = new(0.2f, 0.31f, 0.48f);

    [NonSerialized]
    public EmailTypeConetntConfig? _contentItemConfigs;

    [NonSerialized]
    public EmailData? _data;

    [NonSerialized]
    public Button? _btnConfirm;

    [NonSerialized]
    public List<Button> _btnConfirmList = new();

    [NonSerialized]
    public Dictionary<EmailType, UIEmailContentItem> _contentItems = new();

    protected override void OnCreate()
    {
        UIShell.Bind(_closeBtn, BtnClose);
        _content?.Init();
        _contentItemConfigs ??= EmailTypeConetntConfig.Load(World);
        _btnConfirm = _btnPanel?.GameObject.Children.FirstOrDefault()?.GetComponent<Button>();
        if (_btnConfirm != null)
        {
            _btnConfirmList.Add(_btnConfirm);
        }
    }

    /// <summary>Argument 0: the <see cref="EmailData"/> to show.</summary>
    public void ShowContent(object[] argument)
    {
        GameObject.SetActive(true);
        if (argument.Length == 0)
        {
            return;
        }
        if (argument[0] is EmailData mail)
        {
            _data = mail;
            // A note belongs to the mail it was written for; the next mail's view sets its own.
            Utility.SetActive(tip?.GameObject, false);
            foreach (var view in _contentItems.Values)
            {
                view.GameObject.SetActive(false);
                view.Enabled = false;
            }
            EngineLog.Debug("获取当前：" + mail.tpye);
            if (GetOrCreateView(mail.tpye) is { } shown)
            {
                shown.ShowContent(this, mail);
                if (_content?.Transform is RectTransform area)
                {
                    area.AnchoredPosition = Vector2.Zero;
                }
            }
        }
        _content?.Init();
    }

    public void Hide() => GameObject.SetActive(false);

    public void BtnClose() => Hide();

    /// <summary>The cached view of a type; a type not shown yet is a lookup error, as for the test player.</summary>
    public UIEmailContentItem GetContentItem(EmailType type) => _contentItems[type];

    /// <summary>A body longer than the reader shows its scroll bar, so a row cut at the fold reads as more to come.</summary>
    protected override void OnLateFrame()
    {
        _scroll ??= GameObject.FindChild("Scroll")?.GetComponent<ScrollRect>();
        if (_scroll is { VerticalScrollbar: { } bar, Viewport: { } view, Content: { } body })
        {
            var longer = body.Rect.Height > view.Rect.Height + 1f;
            if (bar.GameObject.ActiveSelf != longer)
            {
                bar.GameObject.SetActive(longer);
            }
        }
    }

    /// <summary>A line under the mail's body, in the reader's own layout: it covers none of the mail.</summary>
    public void ShowNote(string text)
    {
        if (tip != null)
        {
            tip.Text = text;
            tip.GameObject.SetActive(true);
        }
    }

    /// <summary>Button <paramref name="index"/> of the row, shown and tinted; a negative index hides the row and the tip.</summary>
    public Button? GetButton(int index, ButtonColor color)
    {
        if (index < 0)
        {
            foreach (var button in _btnConfirmList)
            {
                button.GameObject.SetActive(false);
            }
            Utility.SetActive(tip?.GameObject, false);
            return null;
        }
        for (var i = index + 1; i < _btnConfirmList.Count; i++)
        {
            _btnConfirmList[i].GameObject.SetActive(false);
        }
        if (index < _btnConfirmList.Count)
        {
            var button = _btnConfirmList[index];
            button.GameObject.SetActive(true);
            button.Interactable = true;
            HideHighlight(button);
            if (button.TargetGraphic is Image image && _btnConfirm?.TargetGraphic is Image first)
            {
                image.Sprite = first.Sprite;
            }
            SetButtonColor(button, color);
            return button;
        }
        return AddButton(color);
    }

    public void SetButtonColor(Button button, ButtonColor color)
    {
        if (button.TargetGraphic is not Image image)
        {
            return;
        }
        image.Color = color switch
        {
            ButtonColor.Normal => _normalColor,
            ButtonColor.Red => new Color(216f / 255f, 83f / 255f, 83f / 255f),
            ButtonColor.Blue => new Color(148f / 255f, 157f / 255f, 173f / 255f),
            _ => image.Color,
        };
    }

    /// <summary>One more button left of the last, a gap of thirty between them.</summary>
    private Button? AddButton(ButtonColor color)
    {
        if (_btnConfirm?.Transform is not RectTransform template)
        {
            return null;
        }
        var copy = GameObject.Instantiate(_btnConfirm.GameObject, template.GameObject.Parent, false);
        var rect = (RectTransform)copy.Transform;
        rect.LocalScale = Vector3.One;
        rect.LocalRotation = template.LocalRotation;
        rect.AnchoredPosition = new Vector2(template.AnchoredPosition.X - (template.Width + ButtonGap) * _btnConfirmList.Count, template.AnchoredPosition.Y);
        copy.SetActive(true);
        var button = copy.GetComponent<Button>()!;
        SetButtonColor(button, color);
        button.Interactable = true;
        _btnConfirmList.Add(button);
        HideHighlight(button);
        return button;
    }

    private static void HideHighlight(Button button)
    {
        if (button.GameObject.Children.Count > 1)
        {
            button.GameObject.Children[1].SetActive(false);
        }
    }

    /// <summary>The type's view, made from its template under the content area the first time; none when it cannot be made.</summary>
    private UIEmailContentItem? GetOrCreateView(EmailType type)
    {
        if (_contentItems.TryGetValue(type, out var cached))
        {
            return cached;
        }
        var path = _contentItemConfigs?.PathOf(type) ?? "";
        EngineLog.Debug("Mail view of " + type + ": " + path);
        if (_content == null || Template.Load(World, path) is not { } template)
        {
            Utility.LogError("The mail type " + type + " has no content view template (" + path + ").");
            return null;
        }
        var instance = template.Instantiate(_content.GameObject);
        instance.SetActive(false);
        instance.Name = type.ToString();
        var views = instance.GetComponents<UIEmailContentItem>();
        var view = views.FirstOrDefault(v => v.type == type) ?? views.FirstOrDefault(v => v.IsFallback);
        if (view == null)
        {
            Utility.LogError("The view template " + path + " has no view of the mail type " + type + ".");
            GameObject.Destroy(instance);
            return null;
        }
        view.type = type;
        _contentItems[type] = view;
        return view;
    }
}
