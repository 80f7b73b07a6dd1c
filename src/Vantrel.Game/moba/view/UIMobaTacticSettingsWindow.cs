/*
 * Wires the frame's close button and title once on creation, and on each opening has the panel
 * reload the player's team, since Show is called without one.
 */
namespace VantrelGame;

/// <summary>The tactic settings window of the player's team: the settings panel in the window frame.</summary>
public sealed class UIMobaTacticSettingsWindow : UIBase
{
    public const string TitleKey = "STRINGS.UI.SIM_MOBA.TACTICSETTING.TACTICSETTINGS";

    public UIMobaTacticSetting? _settings;
    public UICenter? _center;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a frame there is nothing to wire, but Open still fills the settings panel.
        if (_center == null)
        {
            return;
        }
        UIShell.Bind(_center._close, BtnClose);
        if (_center._title != null)
        {
            _center._title.Text = UIText.GetText(TitleKey);
        }
        _center.ShowTime(false);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _settings?.Show();
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.MobaTacticSettings, _canvasType);
}
