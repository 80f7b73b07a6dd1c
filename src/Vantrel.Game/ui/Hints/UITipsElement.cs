/*
 * Sends a tip to the UIManager when the pointer enters and null when it leaves. Both sources end
 * in _customTipContent: code fills it through SetTipContent, and without _customTip the table row
 * for _tipKey is merged into it on each entry. While _isOn is set, OnFrame keeps requesting the
 * tooltip cursor.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows the tip box with a tip of the tip table (or one set by code) while the pointer is over its object.</summary>
public sealed class UITipsElement : Component, IPointerEnterHandler, IPointerExitHandler
{
    [Serializable]
    public sealed class TipsContent
    {
        public string icon = string.Empty;
        public string title = string.Empty;
        public string content = string.Empty;
    }

    /// <summary>
    /// Set this when code supplies the tip; otherwise the row's non-empty parts overwrite that text
    /// at the next entry.
    /// </summary>
    public bool _customTip;
    public int _tipKey;
    public TipsContent _customTipContent = new();

    private bool _isOn;

    public bool IsOn => _isOn;

    /// <summary>Replaces the non-empty parts of the content.</summary>
    public void SetTipContent(string? title, string? icon, string? content)
    {
        // Empty parts keep their earlier value, so this method cannot clear a title, icon or text.
        if (!string.IsNullOrEmpty(title))
        {
            _customTipContent.title = title;
        }
        if (!string.IsNullOrEmpty(icon))
        {
            _customTipContent.icon = icon;
        }
        if (!string.IsNullOrEmpty(content))
        {
            _customTipContent.content = content;
        }
    }

    /// <summary>
    /// Hiding the object can swallow the exit event, so a stale hover is dropped when it shows
    /// again.
    /// </summary>
    protected override void OnShown() => _isOn = false;

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOn = true;
        // A key without a row is no error: the content already held is shown.
        if (!_customTip && CfgManager.Instance.GetTips(_tipKey) is { } row)
        {
            SetTipContent(row.title, row.icon, row.content);
        }
        UIManager.Instance?.ShowTip(_customTipContent, GameObject);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _isOn = false;
        UIManager.Instance?.ShowTip(null, GameObject);
    }

    protected override void OnFrame()
    {
        if (_isOn && UIManager.Instance is { } manager)
        {
            manager.CursorManager.State = CursorState.Tooltip;
        }
    }
}
