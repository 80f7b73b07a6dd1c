namespace VantrelGame;

public sealed partial class UIManager
{
    /// <summary>Shows, hides or stacks a screen on a layer; operations outside <see cref="UIOperation"/> do nothing.</summary>
    public void Command(UIOperation operation, UIModelName id, CanvasType layer, List<object?>? argument)
    {
        switch (operation)
        {
            case UIOperation.Hide:
                HideUI(id, layer, argument);
                break;
            case UIOperation.Show:
                ShowUI(id, layer, argument);
                break;
            case UIOperation.HideStack:
                HideStackUI(id, argument);
                break;
            case UIOperation.ShowStack:
                ShowStackUI(id, layer, argument);
                break;
        }
    }

    private void HideUI(UIModelName id, CanvasType layer, List<object?>? argument)
    {
        var screen = GetUI(id, layer);
        if (screen == null)
        {
            return;
        }
        if (_UIListTop.Remove(screen) && _UIListTop.Count == 0)
        {
            SetBackground(CanvasType.normal, UIBackground.Type.None);
        }
        screen.Close(argument);
        if (layer == CanvasType.top && _UIListTop.Count > 0)
        {
            var front = _UIListTop[^1];
            front.SetCanvas(CanvasType.top, GetCanvas(CanvasType.top));
            front.Reopen();
        }
    }

    /// <summary>
    /// A top screen on its way out (a panel sliding away) stops covering the normal canvas at once: what lies under it
    /// is sharp and takes the pointer while it still moves off; hiding it later closes it as usual.
    /// </summary>
    public void ReleaseTop(UIBase screen)
    {
        if (_UIListTop.Remove(screen) && _UIListTop.Count == 0)
        {
            SetBackground(CanvasType.normal, UIBackground.Type.None);
        }
    }

    private void ShowUI(UIModelName id, CanvasType layer, List<object?>? argument)
    {
        var screen = GetUI(id, layer);
        if (screen == null)
        {
            return;
        }
        if (id == UIModelName.Dialog && layer == CanvasType.normal && _UIListTop.Count > 0)
        {
            // A message box asked for under a pop-up shows above it, without putting the pop-up away.
            screen.SetCanvas(CanvasType.top, GetCanvas(CanvasType.top));
        }
        screen.GameObject.SetSiblingIndex(int.MaxValue);
        if (layer == CanvasType.top)
        {
            _UIListTop.Remove(screen);
            foreach (var pushed in _UIListTop.ToArray())
            {
                pushed.SetCanvas(CanvasType.normal, GetCanvas(CanvasType.normal));
                pushed.Reopen();
                pushed.Hide();
            }
            _UIListTop.Add(screen);
            SetBackground(CanvasType.normal, UIBackground.Type.Scene);
        }
        screen.Open(argument);
        KeepMessageBoxInFront(screen);
    }

    /// <summary>A shown message box stays the front-most screen of its canvas: nothing opens over it.</summary>
    private void KeepMessageBoxInFront(UIBase opened)
    {
        if (opened.ModelName != UIModelName.Dialog && _UIObjectsDic.TryGetValue(UIModelName.Dialog, out var box)
            && !box.IsDestroyed && box.GameObject.ActiveSelf && box.GameObject.Parent == opened.GameObject.Parent)
        {
            box.GameObject.SetSiblingIndex(int.MaxValue);
        }
    }

    private void HideStackUI(UIModelName id, List<object?>? argument)
    {
        var current = CurrentUI;
        if (current == null || !current.IsSameUI(id))
        {
            return;
        }
        current.Close(argument);
        _UIList.RemoveAt(_currentIndex);
        _currentIndex--;
        if (_currentIndex >= 0)
        {
            _UIList[_currentIndex].Reopen();
        }
        Command(_currentIndex < 0 ? UIOperation.Show : UIOperation.Hide, UIModelName.GameAdvise, CanvasType.normal, EmptyArgument);
        if (_currentIndex < 0)
        {
            (GetUI(UIModelName.GameMain, CanvasType.normal) as UIGameMain)?.RefreshBtn();
        }
    }

    private void ShowStackUI(UIModelName id, CanvasType layer, List<object?>? argument)
    {
        var current = CurrentUI;
        if (current != null && current.IsSameUI(id))
        {
            current.Open(argument);
            return;
        }
        var screen = GetUI(id, layer);
        if (screen == null)
        {
            return;
        }
        screen.GameObject.SetSiblingIndex(int.MaxValue);
        screen.Open(argument);
        current = CurrentUI;
        if (current != null && !current.IsSameUI(id) && current.ModelName != UIModelName.TeamMember && !screen.KeepsScreenBelow)
        {
            current.Close(null);
        }
        if (_currentIndex + 1 < _UIList.Count)
        {
            _UIList.RemoveRange(_currentIndex + 1, _UIList.Count - _currentIndex - 1);
        }
        _UIList.Add(screen);
        _currentIndex = _UIList.Count - 1;
        KeepMessageBoxInFront(screen);
        Command(UIOperation.Hide, UIModelName.GameAdvise, CanvasType.normal, EmptyArgument);
    }

    /// <summary>Closes every stack entry, last first, and empties the stack; the position keeps its value.</summary>
    public void ClearStackUI()
    {
        for (var i = _UIList.Count - 1; i >= 0; i--)
        {
            _UIList[i].Close(EmptyArgument);
        }
        _UIList.Clear();
    }

    /// <summary>Clears the stack, then hides every shown cached screen on its own layer.</summary>
    public void ClearAllUI()
    {
        ClearStackUI();
        foreach (var screen in _UIObjectsDic.Values.ToArray())
        {
            if (!screen.IsDestroyed && screen.GameObject.ActiveSelf)
            {
                Command(UIOperation.Hide, screen.ModelName, screen.CanvasLayer, EmptyArgument);
            }
        }
    }

    /// <summary>Reopens every shown screen once: cached ones in cache order, then shown stack entries not yet listed.</summary>
    public void RefreshActiveUI()
    {
        var shown = new List<UIBase>();
        foreach (var screen in _UIObjectsDic.Values)
        {
            if (!screen.IsDestroyed && screen.GameObject.ActiveSelf)
            {
                shown.Add(screen);
            }
        }
        foreach (var screen in _UIList)
        {
            if (!screen.IsDestroyed && screen.GameObject.ActiveSelf && !shown.Contains(screen))
            {
                shown.Add(screen);
            }
        }
        foreach (var screen in shown)
        {
            screen.Reopen();
        }
    }

    /// <summary>Brings screens of a match layer back to the normal canvas; no layer name holds "moba", so none moves.</summary>
    public void ResetUIFromMoba()
    {
        foreach (var screen in _UIObjectsDic.Values)
        {
            if (screen.IsDestroyed || !screen.CanvasLayer.ToString().Contains("moba", StringComparison.Ordinal))
            {
                continue;
            }
            var canvas = GetCanvas(CanvasType.normal);
            screen.SetCanvas(CanvasType.normal, canvas);
            if (canvas != null)
            {
                Utility.SetParent(screen.Transform, canvas);
            }
        }
    }

    /// <summary>Steps back one entry of the stack without removing it.</summary>
    public void Last()
    {
        if (_currentIndex < 0 || _currentIndex >= _UIList.Count)
        {
            return;
        }
        _UIList[_currentIndex].Close(null);
        _currentIndex--;
        CurrentUI?.Reopen();
    }

    /// <summary>Steps forward one entry of the stack.</summary>
    public void Next()
    {
        if (_currentIndex < -1 || _currentIndex >= _UIList.Count - 1)
        {
            return;
        }
        CurrentUI?.Close(null);
        _currentIndex++;
        CurrentUI?.Reopen();
    }
}
