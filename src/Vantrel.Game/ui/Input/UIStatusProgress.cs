using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The status part of a member row; its template references are kept for the row, it shows nothing itself.</summary>
public sealed class UIStatusProgress : Component
{
    public UIMultilayerTag? _physicalTag;
    public UIMultilayerTag? _mentalTag;
    public Label? _physicalAdvise;
    public Label? _mentalAdvise;
    public RectTransform? _physicalRect;
    public RectTransform? _physicalcover;
    public RectTransform? _mentalRect;
    public RectTransform? _mentalcover;
    public MyTween? _physicalTween;
    public MyTween? _mentalTween;
    public TextScript? _physicalInjury;
    public TextScript? _mentalInjury;

    public void Show(EMTeamMember member)
    {
    }
}
