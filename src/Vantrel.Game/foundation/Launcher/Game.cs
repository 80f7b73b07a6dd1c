using Vantrel.Engine.Scene;
using VantrelFramework;
using VantrelFramework.Runtime;
using VantrelFramework.Runtime.Market;
using Registry = VantrelFramework.Runtime.Game;

namespace VantrelGame;

/// <summary>
/// The launcher of the start scene: binds the registered framework services into its slots, then sets the
/// orientation, the log switch and the language, loads the dictionary, starts the market bridge where the build's
/// market needs one, applies the saved volumes and vibration, and hides the splash.
/// </summary>
public sealed class Game : Component
{
    public const float DefaultMusicVolume = 0.5f;
    public const float DefaultSoundVolume = 1f;

    public static SettingComponent? Setting { get; set; }
    public static LocalizationComponent? Localization { get; set; }
    public static AdsComponent? Ads { get; set; }
    public static ObjectPoolComponent? ObjectPool { get; set; }
    public static DialogComponent? Dialog { get; set; }
    public static SaveComponent? Save { get; set; }
    public static AudioComponent? Audio { get; set; }
    public static ServerComponent? Server { get; set; }
    public static SplashComponent? Splash { get; set; }
    public static NotificationComponent? Notification { get; set; }
    public static ToastComponent? Toast { get; set; }
    public static MarketPlatform MarketPlatform { get; set; }

    /// <summary>The orientations the screen may take; the game runs in landscape only.</summary>
    public static ScreenOrientations AllowedOrientations { get; private set; }

    public static Action? LauncherCallback;

    protected override void OnStart()
    {
        InitBuiltinComponents();
        Launcher();
        LauncherCallback?.Invoke();
    }

    /// <summary>The slots in the order the launcher binds them.</summary>
    private static readonly (Type Type, Action<VantrelFrameworkComponent?> Bind)[] Slots =
    [
        (typeof(SettingComponent), c => Setting = c as SettingComponent),
        (typeof(LocalizationComponent), c => Localization = c as LocalizationComponent),
        (typeof(AdsComponent), c => Ads = c as AdsComponent),
        (typeof(ObjectPoolComponent), c => ObjectPool = c as ObjectPoolComponent),
        (typeof(DialogComponent), c => Dialog = c as DialogComponent),
        (typeof(SaveComponent), c => Save = c as SaveComponent),
        (typeof(AudioComponent), c => Audio = c as AudioComponent),
        (typeof(ServerComponent), c => Server = c as ServerComponent),
        (typeof(SplashComponent), c => Splash = c as SplashComponent),
        (typeof(NotificationComponent), c => Notification = c as NotificationComponent),
        (typeof(ToastComponent), c => Toast = c as ToastComponent),
    ];

    /// <summary>Told of each slot as it is bound, with the service found (null when the scene lacks it).</summary>
    public static event Action<Type, VantrelFrameworkComponent?>? ComponentBound;

    /// <summary>Fills the slots from the registry; a service missing from the scene leaves its slot null.</summary>
    public static void InitBuiltinComponents()
    {
        foreach (var (type, bind) in Slots)
        {
            var component = Registry.GetComponent(type);
            bind(component);
            ComponentBound?.Invoke(type, component);
        }
    }

    public static void InitCustomComponents()
    {
    }

    public static void Pause() => Setting?.PauseGame();

    public static void Resume() => Setting?.ResumeGame();

    public void CloseGame(int state) => World.Quit();

    private void Launcher()
    {
        SetDefaultOrientation();
        InitEngineSetting();
        InitLanguageSettings();
        KeepLanguageChoice();
        Localization?.LoadLanguageDictionary();
        InitChannelAndSdk();
        InitSettingConfig();
        Splash?.HideSplash();
    }

    private static void SetDefaultOrientation() =>
        AllowedOrientations = ScreenOrientations.LandscapeLeft | ScreenOrientations.LandscapeRight;

    private static void InitEngineSetting()
    {
        var configuration = BuildConfiguration.Instance;
        if (configuration == null)
        {
            Log.Error("The build configuration \"{0}\" is missing.", BuildConfiguration.ResourcePath);
            return;
        }
        Vantrel.Engine.Diagnostics.EngineLog.Enabled = configuration.ShowLog;
    }

    private static void InitLanguageSettings()
    {
        if (Localization == null)
        {
            Log.Error("The start scene has no localisation service.");
            return;
        }
        var language = Localization.SystemLanguage;
        if (!Localization.SupportLanguages.Contains(language) || !Localization.UseSystemLanguageForFirstLaunch)
        {
            language = Localization.DefaultSupportLanguage;
        }
        Localization.Language = language;
        Log.Info("Init language settings complete, current language is '{0}'.", language.ToString());
    }

    /// <summary>A language the player chose in the options outlasts the start; the first start records the one taken.</summary>
    private void KeepLanguageChoice()
    {
        if (Localization == null)
        {
            return;
        }
        var preferences = World.Preferences;
        if (preferences.HasKey(Zelqa.Game.Language.Language.LanguagePreference))
        {
            Localization.Language = LanguageChoice.LanguageOf(preferences.GetInt(Zelqa.Game.Language.Language.LanguagePreference));
            return;
        }
        preferences.SetInt(Zelqa.Game.Language.Language.LanguagePreference, LanguageChoice.IndexOf(Localization.Language));
    }

    private static void InitChannelAndSdk()
    {
        Device.Generation.JudgeDevice();
        var configuration = BuildConfiguration.Instance;
        MarketPlatform = VantrelFramework.Runtime.Utility.Platform.IsiOS ? MarketPlatform.IOS : configuration?.MarketPlatform ?? MarketPlatform.None;
        if (MarketPlatform is MarketPlatform.Mi or MarketPlatform.Oppo or MarketPlatform.Vivo)
        {
            VantrelMarketsManager.Instance.Init(MarketPlatform.ToString(), configuration?.MarketAppKey ?? string.Empty);
        }
        Device.SetLogEnabled(Vantrel.Engine.Diagnostics.EngineLog.Enabled);
        Device.Analytics.Init();
    }

    private static void InitSettingConfig()
    {
        if (Setting == null)
        {
            Log.Error("The start scene has no settings service.");
            return;
        }
        var musicVolume = Setting.GetFloat(Constant.Setting.MusicVolume, DefaultMusicVolume);
        var soundVolume = Setting.GetFloat(Constant.Setting.SoundVolume, DefaultSoundVolume);
        Audio?.SetVolume(SoundModuleType.Music, musicVolume);
        Audio?.SetVolume(SoundModuleType.Sound, soundVolume);
        Audio?.SetVolume(SoundModuleType.UISound, soundVolume);
        Device.SetVibratorEnabled(Setting.GetBool(Constant.Setting.Vibration, true));
    }
}
