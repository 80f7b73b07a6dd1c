/*
 * Ties a row of tab buttons to their views by index: captions in _tabsName decide how many buttons
 * show, and _tabsView holds the view for the same position. ShowTime(false) wires the buttons, so
 * it has to run again after the captions change. A click goes from the button's
 * EventTriggerListener to OnClick, which reads the index from the object's name and hands it to
 * ShowView. The index stored there also steers the marker, which is realigned in each frame.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The centred window frame: title, close button and either a row of tabs with one view each or a time bar.</summary>
public sealed class UICenter : Component
{
    public RectTransform? _titleRect;
    public Label? _title;
    public Button? _close;
    public Button? _nextMonth;
    public Button? _lastMonth;
    public RectTransform? _timeBg;
    public Label? _time;
    public Image? _tabsBg;
    public Image? _tabSelected;
    public List<string> _tabsName = new();
    public List<Button> _tabs = new();
    public List<RectTransform> _tabsView = new();
    public int _btnSelectedIndex;

    /// <summary>
    /// True puts the time bar in place of the tabs and returns before any wiring. False rebuilds
    /// the row: with 3 captions and 5 buttons, buttons 0 to 2 show and 3 and 4 are hidden.
    /// </summary>
    public void ShowTime(bool value)
    {
        Utility.SetActive(_timeBg?.GameObject, value);
        if (value)
        {
            Utility.SetActive(_tabsBg?.GameObject, false);
            return;
        }
        var hasTabs = _tabsName.Count > 0;
        Utility.SetActive(_tabsBg?.GameObject, hasTabs);
        Utility.SetActive(_tabSelected?.GameObject, hasTabs);
        for (var i = 0; i < _tabs.Count; i++)
        {
            Utility.SetActive(_tabs[i].GameObject, i < _tabsName.Count);
        }
        for (var i = 0; i < _tabsName.Count && i < _tabs.Count; i++)
        {
            var tab = _tabs[i];
            tab.OnClick.RemoveAllListeners();
            // The name carries the index to OnClick, so renaming a tab object breaks its
            // selection.
            tab.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            Utility.SetActive(tab.GameObject, true);
            if (tab.GameObject.Children.Count > 0 && tab.GameObject.Children[0].GetComponent<Label>() is { } caption)
            {
                TextExtends.ShowText(caption, _tabsName[i]);
            }
            var listener = EventTriggerListener.Get(tab.GameObject);
            // Plain assignment keeps a repeated ShowTime(false) from stacking handlers, but it
            // also drops callbacks that others put in these three slots.
            listener.onEnter = OnEnter;
            listener.onExit = OnExit;
            listener.onClick = OnClick;
        }
    }

    public void OnClick(GameObject tab)
    {
        Game.Audio?.PlayUISound(AudioEnum.click1);
        if (int.TryParse(tab.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            ShowView(index);
        }
    }

    public void OnEnter(GameObject tab)
    {
    }

    public void OnExit(GameObject tab)
    {
    }

    public void ShowView(int index)
    {
        // Stored before any range check: an index without a view hides all views, and one without
        // a tab leaves the marker where it was.
        _btnSelectedIndex = index;
        FollowSelectedTab();
        foreach (var view in _tabsView)
        {
            Utility.SetActive(view.GameObject, false);
        }
        if (index >= 0 && index < _tabsView.Count)
        {
            Utility.SetActive(_tabsView[index].GameObject, true);
        }
    }

    /// <summary>
    /// A count above the number of buttons changes nothing. A later ShowTime(false) sets the
    /// visibility from the captions again.
    /// </summary>
    public void ResizeTab(int count)
    {
        if (_tabs.Count < count)
        {
            return;
        }
        for (var i = 0; i < _tabs.Count; i++)
        {
            Utility.SetActive(_tabs[i].GameObject, i < count);
        }
    }

    protected override void OnFrame() => FollowSelectedTab();

    private void FollowSelectedTab()
    {
        if (_tabSelected == null || _btnSelectedIndex < 0 || _btnSelectedIndex >= _tabs.Count || _tabs[_btnSelectedIndex].Transform is not RectTransform tab)
        {
            return;
        }
        var marker = _tabSelected.RectTransform;
        marker.AnchoredPosition = tab.AnchoredPosition;
        marker.SizeDelta = tab.SizeDelta;
    }
}
