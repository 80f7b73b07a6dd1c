namespace VantrelGame;

/// <summary>Mail types whose toggle, when on, stops mails of that type.</summary>
public sealed class UIGameSettingEmailEnable : UIGameSettingEmailPanel
{
    protected override bool Read(EMGameSetting setting, EmailType type) => !setting.GetEmailEnable(type);

    protected override void Write(EMGameSetting setting, EmailType type, bool on) => setting.SetEmailEnable(type, !on);
}
