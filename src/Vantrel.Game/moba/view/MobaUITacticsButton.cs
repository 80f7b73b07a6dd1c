using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The HUD control that opens the in-match tactic settings of a played match.</summary>
public sealed class MobaUITacticsButton : Component
{
    public Button? _open;
    public UIMobaDynamicTacticSetting? _panel;

    protected override void OnCreate()
    {
        UIShell.Bind(_open, Open);
        Utility.SetActive(_panel?.GameObject, false);
    }

    public void Open()
    {
        if (MobaUIMain.Instance is { End: false } && MobaScene.Runner is { _inReplay: false })
        {
            _panel?.Show();
        }
    }
}
