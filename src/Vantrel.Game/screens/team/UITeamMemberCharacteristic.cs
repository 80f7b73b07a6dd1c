/*
 * Fills one caption row per configured characteristic, or shows the unknown marker alone. Show
 * hides the rows, decides whether the member is known, then takes rows from GetItem, which reuses
 * a hidden one or clones the first. The active flag marks a row as taken, so the hide must come
 * first and a row must be activated before the next is requested.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's characteristics as captions with hover descriptions, once the club knows him well enough.</summary>
public class UITeamMemberCharacteristic : Component
{
    public List<UIHintCustom> _items = new();
    public GameObject? _characteristicUnknown;

    public void Show(EMTeamMember member)
    {
        foreach (var item in _items)
        {
            item.GameObject.SetActive(false);
        }
        // Knowledge of 1 or more is enough, and so is CharacteristicClear at lower knowledge.
        var known = member.Knowledge >= 1f || member.CharacteristicClear;
        Utility.SetActive(_characteristicUnknown, !known);
        if (!known || _items.Count == 0)
        {
            return;
        }
        foreach (var id in member._data.characteristic)
        {
            if (CfgManager.Instance.GetTeamMemberCharacteristic(id) is not { } row)
            {
                continue;
            }
            var item = GetItem();
            item._content = row.description;
            TextExtends.ShowText(item.GameObject.GetComponentInChildren<Label>(true), row.name);
            item.GameObject.SetActive(true);
        }
        _items[0].GameObject.Parent?.GetComponent<UIContentResize>()?.Init();
    }

    public UIHintCustom GetItem()
    {
        foreach (var item in _items)
        {
            if (!item.GameObject.ActiveSelf)
            {
                return item;
            }
        }
        // Row 0 is the template, so the list must not be empty; Show returns before this when it
        // is.
        var first = _items[0].GameObject;
        var copy = GameObject.Instantiate(first, first.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        var added = copy.GetComponent<UIHintCustom>()!;
        _items.Add(added);
        return added;
    }
}
