using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The cup screen's overview tab: the large cup badge.</summary>
public sealed class UICupOverView : Component
{
    public UICup? _uiCup;
    public UICupIcon? _cupIcon;

    public void Show() => _cupIcon?.Show(_uiCup?.Id ?? 0);
}
