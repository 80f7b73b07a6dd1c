using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A hero slot: a chosen hero's head, a role's icon, or the add mark while the slot is empty.</summary>
public class UICommunicationTrainHeroItem : Component
{
    public Button? _button;
    public Image? _icon;
    public GameObject? _add;

    public void Show(string entry)
    {
        var empty = string.IsNullOrEmpty(entry);
        Utility.SetActive(_add, empty);
        Utility.SetActive(_icon?.GameObject, !empty);
        if (empty || _icon == null)
        {
            return;
        }
        _icon.Sprite = int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? CfgManager.Instance.CfgGetHeroData(id) is { } row ? UIHeroPoolItem.HeroHead(row) : null
            : ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, UICommunicationTrainHeroSelectCharacter.CharacterSpritePrefix + entry);
        _icon.Enabled = _icon.Sprite != null;
    }
}
