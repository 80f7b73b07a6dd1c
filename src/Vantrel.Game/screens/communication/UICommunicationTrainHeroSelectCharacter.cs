using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A hero role as a tile: its icon and its name; the tile is named after its list index for the click callback.</summary>
public class UICommunicationTrainHeroSelectCharacter : Component, IPointerClickHandler
{
    public const string CharacterSpritePrefix = "icon_character_";

    public Image? _icon;
    public Label? _name;

    [NonSerialized]
    public Action<int>? _clickCallback;

    public void Show(string character)
    {
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, CharacterSpritePrefix + character);
            _icon.Enabled = _icon.Sprite != null;
        }
        TextExtends.ShowText(_name, "STRINGS.UI.MOBA_BP.MCM_" + character.ToUpperInvariant());
    }

    public void RegisterClickCallback(Action<int> callback) => _clickCallback = callback;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_clickCallback != null && int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            _clickCallback(index);
        }
    }
}
