using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A tab group: one view per tab button; the selected tab shows its image, its caption colour and goes first.</summary>
public sealed class UITabView : Component
{
    public List<Button> _tabs = new();
    public List<RectTransform> _tabViews = new();
    public Color _colorSelect = new(1f, 1f, 1f, 1f);
    public Color _colorNormal = new(183f, 184f, 190f, 1f);

    protected override void OnShown()
    {
        foreach (var tab in _tabs)
        {
            tab.OnClick.RemoveAllListeners();
            var selected = tab;
            tab.OnClick.AddListener(() => SelectTab(selected));
            Mark(tab, false);
        }
        if (_tabs.Count > 0)
        {
            SelectTab(_tabs[0]);
        }
    }

    public void SelectTab(Button button)
    {
        for (var i = 0; i < _tabs.Count; i++)
        {
            var tab = _tabs[i];
            var selected = tab == button;
            if (i < _tabViews.Count)
            {
                Utility.SetActive(_tabViews[i].GameObject, selected);
            }
            if (selected)
            {
                tab.Select();
                tab.GameObject.SetSiblingIndex(0);
            }
            Mark(tab, selected);
        }
    }

    public void OpenView(int index)
    {
        if (index >= 0 && index < _tabs.Count)
        {
            SelectTab(_tabs[index]);
        }
    }

    private void Mark(Button tab, bool selected)
    {
        if (tab.GetComponent<Image>() is { } image)
        {
            image.Enabled = selected;
        }
        if (tab.GameObject.Children.Count > 0 && tab.GameObject.Children[0].GetComponent<Label>() is { } caption)
        {
            caption.Color = selected ? _colorSelect : _colorNormal;
        }
    }
}
