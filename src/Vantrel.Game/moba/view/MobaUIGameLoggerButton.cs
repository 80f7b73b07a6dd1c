using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The match log's control that opens its filter panel.</summary>
public sealed class MobaUIGameLoggerButton : Component
{
    public Button? _open;
    public MobaUIGameLoggerDetail? _panel;

    protected override void OnCreate()
    {
        UIShell.Bind(_open, Open);
        Utility.SetActive(_panel?.GameObject, false);
    }

    public void Open() => _panel?.Open();
}
