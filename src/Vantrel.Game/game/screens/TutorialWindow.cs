namespace VantrelGame;

/// <summary>The tutorial's window task as the screen manager sees it: told when its window step is done.</summary>
public class TutorialWindow
{
    public bool ActionDone { get; private set; }

    public void SetActionDone() => ActionDone = true;
}
