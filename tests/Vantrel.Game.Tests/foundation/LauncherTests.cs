/*
 * Boots the game through BootFixture and checks what startup leaves behind. Two classes are called
 * Game, hence the aliases: Launcher holds the bound services in static properties, while Registry
 * finds components by type. Startup work happens in the host's first step, so whatever should
 * influence it is set before that step and results are read after it. Preferences are filled in
 * through the callback given to the fixture.
 */
using VantrelFramework.Runtime;
using VantrelGame;
using Launcher = VantrelGame.Game;
using Registry = VantrelFramework.Runtime.Game;

namespace Vantrel.Game.Tests.foundation;

public class LauncherTests
{
    [Fact]
    public void StartSceneRegistersEveryServiceAndBindsThemInOrder()
    {
        using var boot = new BootFixture();
        var bound = new List<Type>();
        // The list takes its order from the event, so the comparison below also fails if services
        // are bound in another order or twice.
        void OnBound(Type type, VantrelFrameworkComponent? component) => bound.Add(type);
        Launcher.ComponentBound += OnBound;
        try
        {
            boot.Host.Step();
        }
        finally
        {
            // The event is static; without this, later boots would go on adding to this test's
            // list.
            Launcher.ComponentBound -= OnBound;
        }

        Type[] expected =
        [
            typeof(SettingComponent), typeof(LocalizationComponent), typeof(AdsComponent), typeof(ObjectPoolComponent),
            typeof(DialogComponent), typeof(SaveComponent), typeof(AudioComponent), typeof(ServerComponent),
            typeof(SplashComponent), typeof(NotificationComponent), typeof(ToastComponent),
        ];
        Assert.Equal(expected, bound);
        // The registered object must be exactly the listed type, not a subclass.
        Assert.All(expected, type => Assert.Same(type, Registry.GetComponent(type)!.GetType()));
        Assert.Same(Registry.GetComponent<AudioComponent>(), Launcher.Audio);
        Assert.Same(Registry.GetComponent<SettingComponent>(), Launcher.Setting);
        Assert.Same(Registry.GetComponent<ToastComponent>(), Launcher.Toast);
        Assert.Empty(boot.Errors);
    }

    [Fact]
    public void DefaultStartLoadsEnglishAppliesDefaultVolumesAndHidesTheSplash()
    {
        // Vibration is switched off first, so finding it on afterwards proves that startup applied
        // the default and did not just keep the old state.
        Device.SetVibratorEnabled(false);
        using var boot = new BootFixture();
        var splash = Registry.GetComponent<SplashComponent>()!;
        // The splash must already show before the first step, or its being hidden later would
        // prove nothing.
        Assert.True(splash.IsShowing);

        boot.Host.Step();

        Assert.Equal(Language.English, Launcher.Localization!.Language);
        Assert.Equal("OK", Launcher.Localization.GetString("COMMON.OK"));
        Assert.True(LocalizationComponent.TryGetText("COMMON.CANCEL", out var cancel));
        Assert.Equal("Cancel", cancel);
        // Music defaults to half volume, the two sound groups to full.
        Assert.Equal(0.5f, Launcher.Audio![SoundModuleType.Music]);
        Assert.Equal(1f, Launcher.Audio[SoundModuleType.Sound]);
        Assert.Equal(1f, Launcher.Audio[SoundModuleType.UISound]);
        Assert.True(Device.GetVibratorEnabled());
        Assert.False(splash.IsShowing);
        Assert.Equal(VantrelFramework.Runtime.Market.MarketPlatform.None, Launcher.MarketPlatform);
        Assert.Contains(boot.Log, l => l.Message == "Init language settings complete, current language is 'English'.");
    }

    [Fact]
    public void The_log_names_the_language_the_player_chose_not_the_devices()
    {
        // A stored 0 selects simplified Chinese, a choice that takes the place of the first-launch
        // rule.
        using var boot = new BootFixture(host => host.World.Preferences.SetInt(Zelqa.Game.Language.Language.LanguagePreference, 0));
        boot.Host.Step();

        Assert.Equal(Language.ChineseSimplified, Launcher.Localization!.Language);
        // Exactly one such line is allowed, so startup may not report the device language first
        // and the player's choice afterwards.
        Assert.Single(boot.Log, l => l.Message.StartsWith("Init language settings complete", StringComparison.Ordinal));
        Assert.Contains(boot.Log, l => l.Message == "Init language settings complete, current language is 'ChineseSimplified'.");
    }

    [Fact]
    public void SavedVolumesAndVibrationApply()
    {
        using var boot = new BootFixture(host =>
        {
            host.World.Preferences.SetFloat("Setting.MusicVolume", 0.2f);
            // One saved sound volume feeds both Sound and UISound, so each must read 0.7.
            host.World.Preferences.SetFloat("Setting.SoundVolume", 0.7f);
            host.World.Preferences.SetInt("Setting.Vibration", 0);
        });
        boot.Host.Step();

        var audio = Launcher.Audio!;
        Assert.Equal(0.2f, audio.BackgroundMusicAgent!.Volume);
        Assert.Equal(0.7f, audio[SoundModuleType.Sound]);
        Assert.Equal(0.7f, audio[SoundModuleType.UISound]);
        Assert.False(Device.GetVibratorEnabled());
    }

    /// <summary>
    /// Plain Chinese counts as simplified. German and Unknown fall back to English, and so does a
    /// supported device language when following the system is switched off.
    /// </summary>
    [Theory]
    [InlineData(PlatformLanguage.ChineseSimplified, true, Language.ChineseSimplified)]
    [InlineData(PlatformLanguage.Chinese, true, Language.ChineseSimplified)]
    [InlineData(PlatformLanguage.ChineseSimplified, false, Language.English)]
    [InlineData(PlatformLanguage.German, true, Language.English)]
    [InlineData(PlatformLanguage.Unknown, true, Language.English)]
    public void LanguageIsTheDeviceLanguageWhenSupportedElseTheDefault(PlatformLanguage device, bool useSystem, Language expected)
    {
        using var boot = new BootFixture();
        var localization = Registry.GetComponent<LocalizationComponent>()!;
        // Both settings must be in place before the first step, which is when the language is
        // chosen.
        localization.DeviceLanguageOverride = device;
        localization.UseSystemLanguageForFirstLaunch = useSystem;

        boot.Host.Step();

        Assert.Equal(expected, localization.Language);
        // The translated text shows that the matching dictionary was loaded, not merely that the
        // language value was set.
        Assert.Equal(expected == Language.English ? "OK" : "确定", localization.GetString("COMMON.OK"));
    }

    [Fact]
    public void FrameworkServicesSurviveASceneLoad()
    {
        using var boot = new BootFixture();
        boot.Host.Step();
        boot.Host.World.Scenes.Register("Other", _ => { });
        boot.Host.World.Scenes.Load("Other");
        // The step after Load gives the new scene a frame to replace the old one before the
        // services are checked.
        boot.Host.Step();

        Assert.False(Launcher.Audio!.IsDestroyed);
        Assert.Same(Launcher.Audio, Registry.GetComponent<AudioComponent>());
    }
}
