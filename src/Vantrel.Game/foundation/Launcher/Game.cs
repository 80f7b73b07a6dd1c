/*
 * Gives static access to the framework services and runs the start sequence. The static properties
 * read and write one BoundServices object per world, so they are null until InitBuiltinComponents
 * has filled them from the registry. OnStart binds first, then Launcher works through its steps,
 * which pass results to each other through those slots, the engine's log switch and the world's
 * preferences. A missing service or build configuration is logged or skipped and the sequence goes
 * on, so callers must expect null slots.
 */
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
    /// <summary>
    /// Passed as the fallback when the music volume is read from the settings, so it applies until
    /// a value is stored.
    /// </summary>
    public const float DefaultMusicVolume = 0.5f;
    public const float DefaultSoundVolume = 1f;

    /// <summary>The slots of each world: worlds side by side (parallel tests) bind their own services.</summary>
    private static readonly PerWorld<BoundServices> Bound = new();

    /// <summary>
    /// Like the slots below, resolves the current world on each access; code run without a world
    /// shares one process-wide set. InitBuiltinComponents overwrites whatever was assigned before
    /// it.
    /// </summary>
    public static SettingComponent? Setting { get => Bound.Value.Setting; set => Bound.Value.Setting = value; }
    public static LocalizationComponent? Localization { get => Bound.Value.Localization; set => Bound.Value.Localization = value; }
    public static AdsComponent? Ads { get => Bound.Value.Ads; set => Bound.Value.Ads = value; }
    public static ObjectPoolComponent? ObjectPool { get => Bound.Value.ObjectPool; set => Bound.Value.ObjectPool = value; }
    public static DialogComponent? Dialog { get => Bound.Value.Dialog; set => Bound.Value.Dialog = value; }
    public static SaveComponent? Save { get => Bound.Value.Save; set => Bound.Value.Save = value; }
    public static AudioComponent? Audio { get => Bound.Value.Audio; set => Bound.Value.Audio = value; }
    public static ServerComponent? Server { get => Bound.Value.Server; set => Bound.Value.Server = value; }
    public static SplashComponent? Splash { get => Bound.Value.Splash; set => Bound.Value.Splash = value; }
    public static NotificationComponent? Notification { get => Bound.Value.Notification; set => Bound.Value.Notification = value; }
    public static ToastComponent? Toast { get => Bound.Value.Toast; set => Bound.Value.Toast = value; }
    /// <summary>
    /// Reads None until InitChannelAndSdk has chosen the market.
    /// </summary>
    public static MarketPlatform MarketPlatform { get => Bound.Value.MarketPlatform; set => Bound.Value.MarketPlatform = value; }

    /// <summary>The orientations the screen may take; the game runs in landscape only.</summary>
    public static ScreenOrientations AllowedOrientations { get => Bound.Value.AllowedOrientations; private set => Bound.Value.AllowedOrientations = value; }

    /// <summary>
    /// Invoked at the end of OnStart, so it must be set before then and can rely on bound services
    /// and applied settings.
    /// </summary>
    public static Action? LauncherCallback { get => Bound.Value.LauncherCallback; set => Bound.Value.LauncherCallback = value; }

    protected override void OnStart()
    {
        // Services register themselves in OnCreate, so they must exist by now; Launcher reads the
        // slots filled here.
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
    public static event Action<Type, VantrelFrameworkComponent?>? ComponentBound
    {
        // The handler joins the world current at this moment, so it must be removed under the same
        // world, and added before binding starts to hear of every slot.
        add => Bound.Value.ComponentBound += value;
        remove => Bound.Value.ComponentBound -= value;
    }

    /// <summary>Fills the slots from the registry; a service missing from the scene leaves its slot null.</summary>
    public static void InitBuiltinComponents()
    {
        foreach (var (type, bind) in Slots)
        {
            var component = Registry.GetComponent(type);
            // Binding comes before the event, so a handler that reads the slot already sees the
            // new service.
            bind(component);
            Bound.Value.ComponentBound?.Invoke(type, component);
        }
    }

    public static void InitCustomComponents()
    {
    }

    /// <summary>
    /// Does nothing while no settings service is bound.
    /// </summary>
    public static void Pause() => Setting?.PauseGame();

    public static void Resume() => Setting?.ResumeGame();

    public void CloseGame(int state) => World.Quit();

    private void Launcher()
    {
        SetDefaultOrientation();
        // Runs early because the language message below and the device log setting in
        // InitChannelAndSdk both depend on the log switch.
        InitEngineSetting();
        InitLanguageSettings();
        // Must follow InitLanguageSettings: it either replaces the language chosen there with the
        // saved one or saves that choice.
        KeepLanguageChoice();
        if (Localization != null)
        {
            // Said once the player's own choice is applied, so the log names the language the game shows.
            Log.Info("Init language settings complete, current language is '{0}'.", Localization.Language.ToString());
        }
        // Waits for both language steps, so the language is settled before its dictionary is
        // loaded.
        Localization?.LoadLanguageDictionary();
        InitChannelAndSdk();
        InitSettingConfig();
        // Comes last, so the splash is still up while the earlier steps run.
        Splash?.HideSplash();
    }

    private static void SetDefaultOrientation() =>
        AllowedOrientations = ScreenOrientations.LandscapeLeft | ScreenOrientations.LandscapeRight;

    private static void InitEngineSetting()
    {
        var configuration = BuildConfiguration.Instance;
        if (configuration == null)
        {
            // Without a configuration the log switch keeps its present value and the start
            // continues.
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
        // The system language is kept only if it is supported and the option allows it; a
        // supported language with the option off still gives way to the default.
        if (!Localization.SupportLanguages.Contains(language) || !Localization.UseSystemLanguageForFirstLaunch)
        {
            language = Localization.DefaultSupportLanguage;
        }
        Localization.Language = language;
    }

    /// <summary>A language the player chose in the options outlasts the start; the first start records the one taken.</summary>
    private void KeepLanguageChoice()
    {
        if (Localization == null)
        {
            return;
        }
        var preferences = World.Preferences;
        // Testing for the key separates a stored choice from a first start, which a bare GetInt
        // could not do for an index equal to its fallback.
        if (preferences.HasKey(Zelqa.Game.Language.Language.LanguagePreference))
        {
            Localization.Language = LanguageChoice.LanguageOf(preferences.GetInt(Zelqa.Game.Language.Language.LanguagePreference));
            return;
        }
        // Once recorded, this language is used on later starts, even if the system language has
        // changed by then.
        preferences.SetInt(Zelqa.Game.Language.Language.LanguagePreference, LanguageChoice.IndexOf(Localization.Language));
    }

    private static void InitChannelAndSdk()
    {
        Device.Generation.JudgeDevice();
        var configuration = BuildConfiguration.Instance;
        // The iOS flag wins over the configuration; otherwise the configured market counts, and a
        // missing configuration gives None.
        MarketPlatform = VantrelFramework.Runtime.Utility.Platform.IsiOS ? MarketPlatform.IOS : configuration?.MarketPlatform ?? MarketPlatform.None;
        if (MarketPlatform is MarketPlatform.Mi or MarketPlatform.Oppo or MarketPlatform.Vivo)
        {
            // The bridge receives the enum member's name, such as Mi, so renaming a member changes
            // what is passed.
            VantrelMarketsManager.Instance.Init(MarketPlatform.ToString(), configuration?.MarketAppKey ?? string.Empty);
        }
        // Hands on the switch set by InitEngineSetting, so device logging follows the same build
        // option.
        Device.SetLogEnabled(Vantrel.Engine.Diagnostics.EngineLog.Enabled);
        Device.Analytics.Init();
    }

    private static void InitSettingConfig()
    {
        // Without the settings service, volumes and vibration are left as they are, and Launcher
        // still goes on to hide the splash.
        if (Setting == null)
        {
            Log.Error("The start scene has no settings service.");
            return;
        }
        var musicVolume = Setting.GetFloat(Constant.Setting.MusicVolume, DefaultMusicVolume);
        var soundVolume = Setting.GetFloat(Constant.Setting.SoundVolume, DefaultSoundVolume);
        Audio?.SetVolume(SoundModuleType.Music, musicVolume);
        Audio?.SetVolume(SoundModuleType.Sound, soundVolume);
        // Interface sounds take the same value as other sounds: a stored 0.3 sets both modules to
        // 0.3.
        Audio?.SetVolume(SoundModuleType.UISound, soundVolume);
        // Vibration is on unless the settings say otherwise.
        Device.SetVibratorEnabled(Setting.GetBool(Constant.Setting.Vibration, true));
    }

    /// <summary>
    /// PerWorld creates one of these on a world's first access, which is why it needs a
    /// parameterless constructor; the references start out null.
    /// </summary>
    private sealed class BoundServices
    {
        public SettingComponent? Setting;
        public LocalizationComponent? Localization;
        public AdsComponent? Ads;
        public ObjectPoolComponent? ObjectPool;
        public DialogComponent? Dialog;
        public SaveComponent? Save;
        public AudioComponent? Audio;
        public ServerComponent? Server;
        public SplashComponent? Splash;
        public NotificationComponent? Notification;
        public ToastComponent? Toast;
        public MarketPlatform MarketPlatform;
        public ScreenOrientations AllowedOrientations;
        public Action? LauncherCallback;
        /// <summary>
        /// Kept here and not in a static event, so subscribers belong to one world and go with it.
        /// </summary>
        public Action<Type, VantrelFrameworkComponent?>? ComponentBound;
    }
}
