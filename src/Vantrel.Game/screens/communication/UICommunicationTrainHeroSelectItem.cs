using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One entry of the hero and character picker: a hero of the member's pool or a role, with its marks.</summary>
public sealed class UICommunicationTrainHeroSelectItem : Component
{
    public UIHeroPoolItem? _heroItem;
    public UICommunicationTrainHeroSelectCharacter? _characterItem;
    public GameObject? _notAvaliable;
    public GameObject? _select;

    /// <summary>The cell's button, laid over the tile so that the tile's own hover parts do not take the click.</summary>
    public Button? _button;

    [NonSerialized]
    public Action<int>? _callback;

    public void Show(EMTeamMember.MemberSkillData? hero, EMTeamMember member, string? character, bool notAvaliable, bool selected)
    {
        _heroItem?.Show(hero, false, member, hero == null ? character : null, true);
        if (character != null)
        {
            _characterItem?.Show(character);
        }
        Utility.SetActive(_characterItem?.GameObject, character != null);
        Utility.SetActive(_notAvaliable, notAvaliable);
        Utility.SetActive(_select, selected);
    }

    public void OnClick(GameObject target)
    {
        if (_callback != null && int.TryParse(target.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            _callback(index);
        }
    }

    public void RegisterClickCallback(Action<int> callback) => _callback = callback;
}
