/*
 * Shows the icon for a buff and reports pointer entry and exit through the callbacks handed to
 * Show. On entry it passes itself, so the receiver can read the type, text and icon to fill and
 * place an explanation such as UIMobaSimBattleBuffDetail.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One buff icon of a fighter card; hovering it opens the buff's explanation.</summary>
public class UIMobaSimBattleBuff : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const string IconFolder = "UI/common2";

    public Image? _icon;

    [NonSerialized]
    public string _buffType = "";

    /// <summary>
    /// Finished text that the detail panel shows as it is, whereas _buffType is completed to a text
    /// key for the title.
    /// </summary>
    [NonSerialized]
    public string _content = "";

    [NonSerialized]
    public Action<UIMobaSimBattleBuff>? _onEnter;

    [NonSerialized]
    public Action? _onExit;

    public MobaCorePlayer? _player { get; private set; }

    public int _buffIndex { get; set; }

    public void Show(MobaCorePlayer player, string type, string content, Action<UIMobaSimBattleBuff>? onEnter, Action? onExit)
    {
        _player = player;
        _buffType = type;
        _content = content;
        _onEnter = onEnter;
        _onExit = onExit;
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite(IconFolder, "icon_buff_" + type);
            _icon.GameObject.SetActive(true);
        }
        GameObject.SetActive(true);
    }

    public void OnPointerEnter(PointerEventData eventData) => _onEnter?.Invoke(this);

    public void OnPointerExit(PointerEventData eventData) => _onExit?.Invoke();
}
