using Vantrel.Engine.Resources;

namespace VantrelFramework.Runtime;

/// <summary>
/// The current language and its dictionary of texts, loaded from "Localization/{language}/StaticDictionary".
/// It is the first place every visible text is looked up (<see cref="TryGetText"/>).
/// </summary>
public sealed class LocalizationComponent : VantrelFrameworkComponent
{
    public const string DictionaryFolder = "Localization/";
    public const string DictionaryName = "/StaticDictionary";

    private Dictionary<string, string> m_Dictionary = new();
    private List<StaticLocalizer> m_LocalizationList = new();
    private Language m_Language;
    private Action<Language>? m_OnLanguageChanged;

    public bool UseSystemLanguageForFirstLaunch = true;
    public Language DefaultSupportLanguage = Language.English;
    public List<Language> SupportLanguages = new() { Language.English, Language.ChineseSimplified, Language.ChineseTraditional };

    /// <summary>The device language the launcher may take; a test may set it in place of the device's.</summary>
    public PlatformLanguage? DeviceLanguageOverride;

    public Language SystemLanguage => SystemLanguageTable.ToLanguage(DeviceLanguageOverride ?? DeviceLanguage.Current);

    public Language Language
    {
        get => m_Language;
        set
        {
            if (value == Language.Unspecified)
            {
                Log.Error("Language is invalid.");
            }
            m_Language = value;
        }
    }

    public int Count => m_Dictionary.Count;

    /// <summary>The text of a key in the current world's dictionary; false when there is none (keys are exact).</summary>
    public static bool TryGetText(string key, out string text)
    {
        text = string.Empty;
        if (Game.GetComponent<LocalizationComponent>() is not { } localization || localization.GetString(key) is not { } found)
        {
            return false;
        }
        text = found;
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Dictionary = new Dictionary<string, string>();
        m_LocalizationList = new List<StaticLocalizer>();
    }

    /// <summary>
    /// Why the current language's dictionary could not be used (missing, unreadable or without a text), else null:
    /// the game would show every text in the other tables' language without a word.
    /// </summary>
    public string? DictionaryFault { get; private set; }

    public void LoadLanguageDictionary()
    {
        m_Dictionary.Clear();
        DictionaryFault = null;
        var path = DictionaryFolder + m_Language + DictionaryName;
        TextAsset? asset;
        try
        {
            asset = World.Resources.Load<TextAsset>(path);
        }
        catch (ResourceException e)
        {
            Log.Error(e.Message);
            asset = null;
        }
        if (asset == null)
        {
            Log.Error("没有找到" + m_Language + "Static本地化文本");
            DictionaryFault = path + " is missing.";
            return;
        }
        ParseDictionary(asset.Text);
        if (m_Dictionary.Count == 0)
        {
            DictionaryFault = path + " holds no text of the language " + m_Language + ".";
        }
    }

    public string? GetString(string key) => m_Dictionary.GetValueOrDefault(key);

    /// <summary>Whether the key is present; an empty key is reported and counts as present, so it is never added.</summary>
    public bool HasRawString(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Key is invalid.");
            return true;
        }
        return m_Dictionary.ContainsKey(key);
    }

    public bool AddRawString(string? key, string? value)
    {
        if (HasRawString(key))
        {
            return false;
        }
        m_Dictionary.Add(key!, value ?? string.Empty);
        return true;
    }

    public bool ParseDictionary(string text) => XmlLocalizationHelper.ParseDictionary(text);

    public string GetScriptString(string key) =>
        GetString(Utility.MD5.Encrypt(key)) ?? "<NoKey>" + key;

    public bool ChangeLanguage(Language language)
    {
        if (language == m_Language)
        {
            Log.Error("当前已是该语言");
            return false;
        }
        if (!SupportLanguages.Contains(language))
        {
            Log.Error("当前并不支持该语言，若要支持，将语言加入SupportLanguages List中");
            return false;
        }
        Language = language;
        LoadLanguageDictionary();
        m_OnLanguageChanged?.Invoke(language);
        return true;
    }

    public void RegisterOnLanguageChangedCallback(Action<Language> callback) => m_OnLanguageChanged += callback;

    public void AppendToLocalizationCollection(StaticLocalizer localizer)
    {
        if (!m_LocalizationList.Contains(localizer))
        {
            m_LocalizationList.Add(localizer);
        }
    }

    public void DoLocalize()
    {
        m_LocalizationList.RemoveAll(l => l.IsDestroyed);
        for (var i = m_LocalizationList.Count - 1; i >= 0; i--)
        {
            m_LocalizationList[i].DoLocalize();
        }
    }
}
