/*
 * Binds the options controls to the stored preferences, the sound settings and the current
 * language. OnCreate attaches the handlers once; each Open then reads the stored values, keeps
 * them as a snapshot and fills the controls without raising those handlers. A handler writes its
 * new value straight away and marks the screen as changed. BtnApply therefore has nothing left to
 * store, while BtnCancel asks first if anything changed, and CancelCallback writes the snapshot
 * back.
 */
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework;
using VantrelFramework.Runtime;
using TextService = Zelqa.Game.Language.Language;

namespace VantrelGame;

/// <summary>
/// The options screen: currency, auto-save cadence, date format, tutorials, running in the background, graphic
/// quality, language and the volumes. Every change is applied and stored at once; Cancel, once confirmed, puts
/// back every value the screen found when it opened.
/// </summary>
public sealed class UISetting : UIBase
{
    public const string CancelKey = "STRINGS.UI.SETTING.CANCELSETTING";
    public const string RunInBackgroundKey = "runinbackground";
    public const string GraphicQualityKey = "graphicquality";

    /// <summary>
    /// The dropdown's index is what gets stored, so the order here gives saved values their
    /// meaning: reordering the entries would change the cadence a player already chose.
    /// </summary>
    public static readonly string[] AutoSaveKeys =
    [
        "STRINGS.UI.SETTING.EVERYDAY", "STRINGS.UI.SETTING.EVERYWEEK", "STRINGS.UI.SETTING.EVERYTWOWEEK",
        "STRINGS.UI.SETTING.EVERYMONTH", "STRINGS.UI.SETTING.EVERYYEAR", "STRINGS.UI.SETTING.NEVERAUTOSAVE",
    ];

    /// <summary>
    /// Order matters as it does for AutoSaveKeys, since the stored value is a position in this
    /// list.
    /// </summary>
    public static readonly string[] TimeFormatKeys = ["STRINGS.UI.SETTING.DDMMYY", "STRINGS.UI.SETTING.MMDDYY", "STRINGS.UI.SETTING.YYMMDD"];

    public Dropdown? _currencyConfig;
    public Dropdown? _autoSavesConfig;
    public Dropdown? _timeFormatConfig;
    public Slider? _sound;
    public Label? _soundValue;
    public Slider? _music;
    public Label? _musicValue;
    public Button? _btnOK;
    public Button? _btnCancel;
    public Toggle? _tutorialToggle;
    public Toggle? _runInBackgroundToggle;
    public Label? _verson;

    /// <summary>
    /// This field and the ones down to _soundVolume are the snapshot Cancel restores. Open alone
    /// assigns them; a handler that wrote one would make its change impossible to undo.
    /// </summary>
    private int _languageIndex;
    private int _currencyIndex;
    private int _autosaveIdnex;
    private int _tutorialIndex;
    private int _runinbackgroundIndex;
    private int _timeFormatIndex;
    private int _graphicQuality;
    private float _muicsVolume;
    private float _soundVolume;
    /// <summary>
    /// Set by any change, even one the player then undoes by hand, and cleared at the end of Open;
    /// it decides whether Cancel needs confirming.
    /// </summary>
    private bool _bSetting;

    public bool Changed => _bSetting;

    /// <summary>The engine's quality level, as the graphic-quality control last set it.</summary>
    public static int QualityLevel
    {
        get => QualityLevelValue.Value;
        private set => QualityLevelValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<int> QualityLevelValue = new(0);

    private PreferenceStore Preferences => World.Preferences;

    protected override void OnCreate()
    {
        base.OnCreate();
        _currencyConfig?.OnValueChanged.AddListener(OnCurrencyChanged);
        _autoSavesConfig?.OnValueChanged.AddListener(OnAutoSaveChanged);
        _timeFormatConfig?.OnValueChanged.AddListener(OnTimeFormatChanged);
        _music?.OnValueChanged.AddListener(OnMusicVolumeChanged);
        _sound?.OnValueChanged.AddListener(OnSoundVolumeChanged);
        _tutorialToggle?.OnValueChanged.AddListener(OnTutorialChanged);
        _runInBackgroundToggle?.OnValueChanged.AddListener(OnRunInBackgroundChanged);
        UIShell.Bind(_btnOK, BtnApply);
        // Bound without a sound because BtnCancel plays the click itself.
        UIShell.Bind(_btnCancel, BtnCancel, AudioEnum.None);
        if (_verson != null && BuildConfiguration.Instance is { } build)
        {
            _verson.Text = string.Format("{0}.{1}.{2}", build.MainVer, build.SubVer, build.BuildVer);
        }
    }

    public override void Open(List<object?>? argument)
    {
        // The labels follow Enum.GetNames, which orders by value, and the chosen position is
        // stored. A new currency needs a text under its upper-cased name.
        Fill(_currencyConfig, Enum.GetNames<CurrencyType>().Select(n => UIText.GetText("STRINGS.UI.SETTING." + n.ToUpperInvariant())),
            Preferences.GetInt(GameConst.CurrencyKey));
        _currencyIndex = Preferences.GetInt(GameConst.CurrencyKey);
        _autosaveIdnex = GameConst.CurrentAutoSaveType();
        Fill(_autoSavesConfig, AutoSaveKeys.Select(UIText.GetText), _autosaveIdnex);
        _timeFormatIndex = Preferences.GetInt(GameConst.TimeFormatKey);
        Fill(_timeFormatConfig, TimeFormatKeys.Select(UIText.GetText), _timeFormatIndex);
        _languageIndex = Language.CurrentLanguage;
        _tutorialIndex = GameConst.TutorialAvaliable() ? 1 : 0;
        _runinbackgroundIndex = Preferences.GetInt(RunInBackgroundKey, 0);
        // Undoes the 2 * index + 1 of SetGraphicQuality: stored 1, 3 and 5 become 0, 1 and 2. A
        // missing preference counts as 1, so index 0.
        _graphicQuality = (Preferences.GetInt(GraphicQualityKey, 1) - 1) / 2;
        _tutorialToggle?.SetIsOnWithoutNotify(_tutorialIndex == 1);
        _runInBackgroundToggle?.SetIsOnWithoutNotify(_runinbackgroundIndex == 1);
        _muicsVolume = Setting?.GetFloat(Constant.Setting.MusicVolume, Game.DefaultMusicVolume) ?? Game.DefaultMusicVolume;
        _soundVolume = Setting?.GetFloat(Constant.Setting.SoundVolume, Game.DefaultSoundVolume) ?? Game.DefaultSoundVolume;
        // Set without notifying, since the volume handler would save the setting again; the
        // percentage labels are for that reason filled by hand below.
        _music?.SetValueWithoutNotify(_muicsVolume);
        _sound?.SetValueWithoutNotify(_soundVolume);
        ShowPercent(_musicValue, _muicsVolume);
        ShowPercent(_soundValue, _soundVolume);
        // Cleared once the controls are filled, so a freshly opened screen closes on Cancel
        // without a question.
        _bSetting = false;
        base.Open(argument);
    }

    public void OnCurrencyChanged(int index) => WritePreference(GameConst.CurrencyKey, index);

    public void OnAutoSaveChanged(int index) => WritePreference(GameConst.AutoSaveKey, index);

    public void OnTimeFormatChanged(int index) => WritePreference(GameConst.TimeFormatKey, index);

    public void OnLanguageChanged(int index)
    {
        Language.CurrentLanguage = index;
        _bSetting = true;
    }

    public void OnTutorialChanged(bool on) => WritePreference(GameConst.TutorialKey, on ? 1 : 0);

    public void OnRunInBackgroundChanged(bool on)
    {
        WritePreference(RunInBackgroundKey, on ? 1 : 0);
        ApplyRunInBackground(on);
    }

    public void OnGraphicQualityChanged(int index) => SetGraphicQuality(index);

    public void OnMusicVolumeChanged(float volume)
    {
        SetMusicVolume(volume);
        _bSetting = true;
    }

    public void OnSoundVolumeChanged(float volume)
    {
        SetSoundVolume(volume);
        _bSetting = true;
    }

    public void BtnApply()
    {
        // Only closes the screen, as the handlers have already applied the values; the refresh
        // then lets the screens still active pick them up.
        UIShell.Hide(_modleName, _canvasType);
        UIManager.Instance?.RefreshActiveUI();
    }

    public void BtnCancel()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (!_bSetting)
        {
            UIShell.Hide(_modleName, _canvasType);
            return;
        }
        UIShell.Dialog(string.Empty, CancelKey, UIDialogBtnStat.ok_cancel, CancelCallback);
    }

    public void CancelCallback(UIDialogBtnStat answer)
    {
        // Any answer but ok leaves the options screen open with the changes in place.
        if (answer != UIDialogBtnStat.ok)
        {
            return;
        }
        Language.CurrentLanguage = _languageIndex;
        // These writes go directly to the store and are flushed together by the single Save below,
        // instead of once per key through WritePreference.
        Preferences.SetInt(GameConst.CurrencyKey, _currencyIndex);
        Preferences.SetInt(GameConst.AutoSaveKey, _autosaveIdnex);
        Preferences.SetInt(GameConst.TutorialKey, _tutorialIndex);
        Preferences.SetInt(RunInBackgroundKey, _runinbackgroundIndex);
        // Writing the preference does not touch the running setting, so the old state has to be
        // applied as well.
        ApplyRunInBackground(_runinbackgroundIndex == 1);
        Preferences.SetInt(GameConst.TimeFormatKey, _timeFormatIndex);
        // The setters are used here because they restore the live quality level and audio volumes
        // along with the stored values. The changed mark this sets again does no harm: the screen
        // closes and the next Open clears it.
        SetGraphicQuality(_graphicQuality);
        SetMusicVolume(_muicsVolume);
        SetSoundVolume(_soundVolume);
        Preferences.Save();
        UIShell.Hide(_modleName, _canvasType);
    }

    /// <summary>The percentage label of a volume: volume times 100, truncated.</summary>
    public static string PercentText(float volume) => ((int)(volume * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static TextService Language => TextService.Instance;

    private static SettingComponent? Setting => Game.Setting;

    private void WritePreference(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
        _bSetting = true;
    }

    private void SetGraphicQuality(int index)
    {
        // Maps the control's index to odd levels, 0 to 1, 1 to 3 and 2 to 5; Open holds the
        // inverse, so the two must change together.
        Preferences.SetInt(GraphicQualityKey, 2 * index + 1);
        QualityLevel = 2 * index + 1;
        _bSetting = true;
    }

    private void SetMusicVolume(float volume)
    {
        Game.Audio?.SetVolume(SoundModuleType.Music, volume);
        Setting?.SetFloat(Constant.Setting.MusicVolume, volume);
        Setting?.Save();
        ShowPercent(_musicValue, volume);
    }

    private void SetSoundVolume(float volume)
    {
        // One slider drives two sound modules, effects and interface sounds, and both must be set
        // or they would drift apart.
        Game.Audio?.SetVolume(SoundModuleType.Sound, volume);
        Game.Audio?.SetVolume(SoundModuleType.UISound, volume);
        Setting?.SetFloat(Constant.Setting.SoundVolume, volume);
        Setting?.Save();
        ShowPercent(_soundValue, volume);
    }

    private void ApplyRunInBackground(bool on)
    {
        if (Setting != null)
        {
            Setting.m_RunInBackground = on;
        }
    }

    private static void ShowPercent(Label? label, float volume)
    {
        if (label != null)
        {
            label.Text = PercentText(volume) + "%";
        }
    }

    private static void Fill(Dropdown? dropdown, IEnumerable<string> options, int value)
    {
        if (dropdown == null)
        {
            return;
        }
        // Old options go first because Open runs again on each visit and would otherwise append a
        // second set; the value is set last, when the entry it points to exists.
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
        dropdown.SetValueWithoutNotify(value);
    }
}
