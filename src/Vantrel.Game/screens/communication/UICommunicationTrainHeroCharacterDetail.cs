using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The panel of one chosen hero role around its role tile.</summary>
public class UICommunicationTrainHeroCharacterDetail : Component
{
    public UICommunicationTrainHeroSelectCharacter? _icon;

    public void Show(string character)
    {
        GameObject.SetActive(true);
        _icon?.Show(character);
    }

    public void Hide() => GameObject.SetActive(false);
}
