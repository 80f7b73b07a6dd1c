using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The tutorial overlay; its pointing routine belongs to the tutorial. It keeps what it was asked to show.</summary>
public class UITutorialWindow : Component
{
    public UIBase? Screen { get; private set; }

    public string Element { get; private set; } = string.Empty;

    public List<string> Content { get; private set; } = new();

    public int Type { get; private set; }

    public virtual void StartTutorial(UIBase? screen, string element, List<string> content, int type)
    {
        Screen = screen;
        Element = element;
        Content = new List<string>(content);
        Type = type;
    }
}
