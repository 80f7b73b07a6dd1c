using System.Runtime.ExceptionServices;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Zelqa.Game.Language;

/// <summary>
/// The one text service: resolves text keys (framework dictionary first, then the game's own table), keeps the
/// player's language choice and refuses typed names that are sensitive words.
/// </summary>
public class Language : Component
{
    public const string SensitiveWordsPath = "GameConfigs/SensitiveWords";
    public const string LanguagePreference = "Language";
    public const string RefusalKey = "STRINGS.UI.LOGIN.CONTAINSENSITIVE";

    private static readonly VantrelFramework.Runtime.PerWorld<Holder> Services = new();

    private ExceptionDispatchInfo? _loadFailure;

    public int _languageIndex;

    private List<string> _sensitiveWords = new();

    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    /// <summary>The service of the current world, created on first use; a missing word list is thrown here.</summary>
    public static Language Instance
    {
        get
        {
            var holder = Services.For(World.Current);
            if (holder.Instance == null || holder.Instance.IsDestroyed)
            {
                var host = new GameObject("Singleton " + typeof(Language).FullName);
                host.World.Scenes.KeepAcrossLoads(host);
                var created = host.AddComponent<Language>();
                if (created._loadFailure != null)
                {
                    GameObject.Destroy(host);
                    created._loadFailure.Throw();
                }
                holder.Instance = created;
            }
            return holder.Instance;
        }
    }

    /// <summary>The player's language choice, read from the preferences at every access.</summary>
    public int CurrentLanguage
    {
        get => World.Preferences.GetInt(LanguagePreference, 1);
        set
        {
            World.Preferences.SetInt(LanguagePreference, value);
            _languageIndex = value;
        }
    }

    protected override void OnCreate()
    {
        var words = World.Resources.Load<TextAsset>(SensitiveWordsPath);
        if (words == null)
        {
            _loadFailure = ExceptionDispatchInfo.Capture(new ConfigAssetException("SensitiveWords", $"no file at {SensitiveWordsPath}."));
            _loadFailure.Throw();
        }
        _sensitiveWords = words!.Text.Split('\u3001', StringSplitOptions.RemoveEmptyEntries).ToList();
    }

    protected override void OnStart()
    {
        if (!World.Preferences.HasKey(LanguagePreference))
        {
            World.Preferences.SetInt(LanguagePreference, 1);
        }
        CurrentLanguage = World.Preferences.GetInt(LanguagePreference, 1);
    }

    /// <summary>
    /// The display text of a key. A text without a dot is not a key and comes back unchanged; a trailing colon
    /// is kept as " :" after the text.
    /// </summary>
    public string GetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        if (!text.Contains('.'))
        {
            return text;
        }
        var key = text.Trim();
        var suffix = "";
        if (key.EndsWith(':'))
        {
            key = key[..^1].Trim();
            suffix = " :";
        }
        var framework = FrameworkTextSource.GetString(key.ToUpperInvariant());
        if (!string.IsNullOrEmpty(framework))
        {
            return WithColon(framework, suffix);
        }
        if (CfgManager.LoadFailed)
        {
            return text;
        }
        var table = CfgManager.Instance;
        var language = FrameworkTextSource.LanguageName();
        if (language == nameof(VantrelFramework.Runtime.Language.English) || !table.HasLocalizedText(key))
        {
            ReportMissing(key, language ?? "the current language");
        }
        return WithColon(table.GetLocalizaitonStr(key), suffix);
    }

    /// <summary>A text that already ends in a colon (the Chinese texts end in a full-width one) takes no second.</summary>
    private static string WithColon(string text, string suffix) =>
        suffix.Length > 0 && (text.EndsWith(':') || text.EndsWith('：')) ? text : text + suffix;

    /// <summary>Once per key and language, for text that has the shape of a key; a sentence with a full stop is no key.</summary>
    private void ReportMissing(string key, string language)
    {
        if (!LooksLikeKey(key))
        {
            return;
        }
        lock (_reportedMissing)
        {
            if (!_reportedMissing.Add(language + "\n" + key))
            {
                return;
            }
        }
        EngineLog.Warning($"Text key {key} has no text in {language}");
    }

    /// <summary>Whether a text has the shape of a text key: a sentence, a number or a multi-line text has not.</summary>
    public static bool LooksLikeKey(string text) => TextKeyShape.IsMatch(text);

    /// <summary>A first word of three or more letters in one case, then dot-separated parts without spaces.</summary>
    private static readonly System.Text.RegularExpressions.Regex TextKeyShape =
        new(@"^([A-Z]{3,}|[a-z]{3,})(\.[^\s.]+)+$", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>True when a typed name is refused: the refusal text itself, or a listed word as typed, lower- or upper-cased.</summary>
    public bool ContainSensitiveWords(string words) =>
        words == GetText(RefusalKey)
        || _sensitiveWords.Contains(words)
        || _sensitiveWords.Contains(words.ToLowerInvariant())
        || _sensitiveWords.Contains(words.ToUpperInvariant());

    private sealed class Holder
    {
        public Language? Instance;
    }
}
