/*
 * Shows one team member and toggles his choice on each click. Choosing is reported through
 * OnSelect, letting go through the parent window's OnPlayerDeselect; both pass the index given to
 * Show.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member entry of the start window: a click chooses him, a second click on the chosen one lets him go.</summary>
public sealed class UIFacilityPeripheralAddPlayerItem : Component
{
    public UITeamMemberHead? _head;
    public GameObject? _select;
    public Button? _btnSelcet;

    [NonSerialized]
    public Action<int>? OnSelect;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public bool _bSelected;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate() => UIShell.Bind(_btnSelcet, OnClick);

    public void Show(EMTeamMember member, int index)
    {
        _member = member;
        _index = index;
        _head?.Show(member);
        Select(false);
    }

    /// <summary>
    /// Changes state and mark without reporting, so the window can call it on all its entries.
    /// </summary>
    public void Select(bool value)
    {
        _bSelected = value;
        Utility.SetActive(_select, value);
    }

    public void OnClick()
    {
        // Toggled first, so the test below sees the new state: true means he has just been chosen.
        Select(!_bSelected);
        if (_bSelected)
        {
            OnSelect?.Invoke(_index);
        }
        else
        {
            GameObject.GetComponentInParent<UIFacilityPeripheralAdd>()?.OnPlayerDeselect(_index);
        }
    }
}
