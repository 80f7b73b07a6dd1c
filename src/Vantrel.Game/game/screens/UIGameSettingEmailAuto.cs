namespace VantrelGame;

/// <summary>Mail types whose toggle, when on, lets mails of that type confirm themselves.</summary>
public sealed class UIGameSettingEmailAuto : UIGameSettingEmailPanel
{
    protected override bool Read(EMGameSetting setting, EmailType type) => setting.GetEmailAuto(type);

    protected override void Write(EMGameSetting setting, EmailType type, bool on) => setting.SetEmailAuto(type, on);
}
