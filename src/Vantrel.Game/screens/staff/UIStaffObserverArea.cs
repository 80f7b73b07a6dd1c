using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The list of an observer's scouting areas; the first row is the model for more.</summary>
public sealed class UIStaffObserverArea : Component
{
    public List<UIStaffObserverAreaItem> _items = new();
    public Button? _tutorialBtn;

    protected override void OnCreate() => UIShell.Bind(_tutorialBtn, SendTutorialEmail);

    public void Show(EMStaff staff)
    {
        foreach (var item in _items)
        {
            item.GameObject.SetActive(false);
        }
        for (var j = 0; j < staff._data.skillPool.Length && _items.Count > 0; j++)
        {
            if (j >= _items.Count)
            {
                GenerateNewItem();
            }
            _items[j].Show(staff);
        }
    }

    public void GenerateNewItem() => UIItemPool.Clone(_items)._index = _items.Count - 1;

    /// <summary>The scouting tutorial's mail, read in the mailbox the main screen opens.</summary>
    public void SendTutorialEmail()
    {
        UIShell.RunningGame?._emailManager.SendTutorialSearch();
        UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.OpenEmail();
    }
}
