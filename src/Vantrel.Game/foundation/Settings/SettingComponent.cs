/*
 * Holds the engine settings in public fields and gives typed access to the world's preference
 * store. The setters for frame rate and game speed also write to the world's clock, while the
 * other setters keep the value for readers. Assigning a field directly bypasses its setter, so
 * OnFrameRateChanged or OnGameSpeedChanged must follow to bring the clock in line; OnCreate calls
 * both for the starting values. Pausing is a game speed of zero, with the earlier speed kept aside
 * for ResumeGame. The two groups are separate: changing an engine setting does not write a
 * preference.
 */
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// Applies the engine settings at start and keeps them settable (frame rate, game speed with pause and resume,
/// background running, screen sleep, sync, anti-aliasing, shadows), and is the typed front of the preferences.
/// </summary>
public sealed class SettingComponent : VantrelFrameworkComponent
{
    public const int SleepNever = -1;
    public const int SleepSystemSetting = -2;

    /// <summary>
    /// PauseGame stores the running speed here and ResumeGame reads it back; it is 1 until the
    /// first pause.
    /// </summary>
    public float m_GameSpeedBeforePause = 1f;
    public int m_FrameRate = 30;
    public float m_GameSpeed = 1f;
    public bool m_RunInBackground = true;
    public bool m_NeverSleep = true;
    public int m_SyncCount;
    public int m_AntiAliasing = 4;
    public ShadowQuality m_ShadowQuality = ShadowQuality.All;

    public int FrameRate
    {
        get => m_FrameRate;
        set
        {
            m_FrameRate = value;
            OnFrameRateChanged();
        }
    }

    public float GameSpeed
    {
        get => m_GameSpeed;
        set
        {
            // Negative speeds become 0, so assigning -1 pauses the game.
            m_GameSpeed = value >= 0f ? value : 0f;
            World.Clock.TimeScale = m_GameSpeed;
        }
    }

    /// <summary>
    /// The test includes negative values because the public field can be assigned without the
    /// setter's clamp.
    /// </summary>
    public bool IsGamePaused => m_GameSpeed <= 0f;

    public bool IsNormalGameSpeed => m_GameSpeed == 1f;

    public bool RunInBackground
    {
        get => m_RunInBackground;
        set => m_RunInBackground = value;
    }

    public bool NeverSleep
    {
        get => m_NeverSleep;
        set => m_NeverSleep = value;
    }

    /// <summary>The screen sleep time-out the window host applies: never, or the system setting.</summary>
    public int SleepTimeout => m_NeverSleep ? SleepNever : SleepSystemSetting;

    public int SyncCount
    {
        get => m_SyncCount;
        set => m_SyncCount = value;
    }

    public int AntiAliasing
    {
        get => m_AntiAliasing;
        set => m_AntiAliasing = value;
    }

    public ShadowQuality ShadowQuality
    {
        get => m_ShadowQuality;
        set => m_ShadowQuality = value;
    }

    private PreferenceStore Preferences => World.Preferences;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The clock does not read the fields itself, so their values are pushed to it once here.
        OnFrameRateChanged();
        OnGameSpeedChanged();
    }

    public void PauseGame()
    {
        // A second pause must stop here, or it would overwrite the saved speed with 0 and resuming
        // would leave the game paused.
        if (m_GameSpeed <= 0f)
        {
            return;
        }
        // The speed is saved before it is zeroed: at speed 2 this keeps 2, and ResumeGame later
        // sets 2 again.
        m_GameSpeedBeforePause = m_GameSpeed;
        m_GameSpeed = 0f;
        World.Clock.TimeScale = 0f;
    }

    public void ResumeGame()
    {
        // Without this check, a resume while running would replace the current speed with the one
        // from an earlier pause.
        if (IsGamePaused)
        {
            GameSpeed = m_GameSpeedBeforePause;
        }
    }

    public void ResetNormalGameSpeed()
    {
        if (m_GameSpeed != 1f)
        {
            m_GameSpeed = 1f;
            World.Clock.TimeScale = 1f;
        }
    }

    public void OnFrameRateChanged() => World.Clock.TargetFrameRate = m_FrameRate;

    /// <summary>
    /// The clamp applies to the clock alone: a field value of -1 stays -1 while the time scale
    /// becomes 0.
    /// </summary>
    public void OnGameSpeedChanged() => World.Clock.TimeScale = m_GameSpeed >= 0f ? m_GameSpeed : 0f;

    public bool Save()
    {
        Preferences.Save();
        return true;
    }

    public bool HasSetting(string name) => Preferences.HasKey(name);

    public void RemoveSetting(string name) => Preferences.DeleteKey(name);

    public void RemoveAllSettings() => Preferences.DeleteAll();

    /// <summary>
    /// Booleans are stored as integers, so any non-zero value reads as true.
    /// </summary>
    public bool GetBool(string name) => Preferences.GetInt(name) != 0;

    /// <summary>
    /// The key is checked first so that a stored false, which is 0, is not mistaken for a missing
    /// setting.
    /// </summary>
    public bool GetBool(string name, bool defaultValue) => HasSetting(name) ? GetBool(name) : defaultValue;

    public void SetBool(string name, bool value) => Preferences.SetInt(name, value ? 1 : 0);

    public int GetInt(string name) => Preferences.GetInt(name);

    public int GetInt(string name, int defaultValue) => Preferences.GetInt(name, defaultValue);

    public void SetInt(string name, int value) => Preferences.SetInt(name, value);

    public float GetFloat(string name) => Preferences.GetFloat(name);

    public float GetFloat(string name, float defaultValue) => Preferences.GetFloat(name, defaultValue);

    public void SetFloat(string name, float value) => Preferences.SetFloat(name, value);

    public string GetString(string name) => Preferences.GetString(name);

    public string GetString(string name, string defaultValue) => Preferences.GetString(name, defaultValue);

    public void SetString(string name, string value) => Preferences.SetString(name, value);

    public object? GetObject(Type type, string name) => Utility.Json.ToObject(type, GetString(name));

    /// <summary>
    /// The default is returned as the same reference, without passing through JSON.
    /// </summary>
    public object? GetObject(Type type, string name, object? defaultObj) =>
        HasSetting(name) ? GetObject(type, name) : defaultObj;

    public T? GetObject<T>(string name) => Utility.Json.ToObject<T>(GetString(name));

    public T? GetObject<T>(string name, T? defaultObj) => HasSetting(name) ? GetObject<T>(name) : defaultObj;

    /// <summary>
    /// The object is stored as JSON text under the plain name, so SetString with that name replaces
    /// it.
    /// </summary>
    public void SetObject(string name, object? obj) => SetString(name, Utility.Json.ToJson(obj));

    public void SetObject<T>(string name, T? obj) => SetString(name, Utility.Json.ToJson(obj));
}
