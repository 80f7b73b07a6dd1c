/*
 * Exercises the Language service: turning keys into text, warning about keys without text,
 * refusing sensitive names and storing the language choice. A key goes to the framework dictionary
 * first, here replaced through FrameworkTextSource, and then to the game table; if neither
 * answers, the typed text comes back. The table needs the registry to be started and one frame to
 * run, hence the recurring sequence of touching CfgManager.Instance and stepping the host before
 * GetText.
 */
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Config;

public class LanguageTests
{
    /// <summary>
    /// Two entries are there to fail: the empty value must not count as a text, and the lower-case
    /// key cannot be reached, since a key is put to the dictionary in upper case.
    /// </summary>
    private static readonly Dictionary<string, string> Dictionary = new()
    {
        ["STRINGS.UI.BOTH"] = "Dictionary text",
        ["STRINGS.UI.EMPTYDICT"] = "",
        ["STRINGS.UI.LOGIN.CONTAINSENSITIVE"] = "That name is not allowed",
        ["strings.ui.lower"] = "never found",
        ["STRINGS.UI.COLON"] = "可用：",
    };

    /// <summary>
    /// Traced for the padded key "  STRINGS.UI.BOTH :  ": spaces and colon come off, the dictionary
    /// answers, and " :" is put back. STRINGS.UI.COLON: gets no second colon because its text
    /// already ends in one. A key found nowhere returns exactly as typed, colon included.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("Moon Walker", "Moon Walker")]
    [InlineData("   ", "   ")]
    [InlineData("1200", "1200")]
    [InlineData("STRINGS.UI.BOTH", "Dictionary text")]
    [InlineData("strings.ui.both", "Dictionary text")]
    [InlineData("  STRINGS.UI.BOTH :  ", "Dictionary text :")]
    [InlineData("STRINGS.UI.EMPTYDICT", "表文字")]
    [InlineData("STRINGS.UI.TABLE.ONLY:", "繁體表 :")]
    [InlineData("strings.ui.lower", "strings.ui.lower")]
    [InlineData("Mixed.Case.Key", "混合")]
    [InlineData("MIXED.CASE.KEY", "混合")]
    [InlineData("STRINGS.UI.NOWHERE :", "STRINGS.UI.NOWHERE :")]
    [InlineData("STRINGS.UI.COLON:", "可用：")]
    public void GetText_asks_the_dictionary_first_then_the_game_table(string? text, string shown)
    {
        using var world = new ConfigWorld();
        FrameworkTextSource.GetString = key => Dictionary.GetValueOrDefault(key);
        var language = Language.Instance;
        // Touching the registry starts it, so that the step below can bring in the game table.
        _ = CfgManager.Instance;
        world.Host.Step();

        Assert.Equal(shown, language.GetText(text));
    }

    /// <summary>
    /// TABLE.ONLY counts as missing in English but not in ChineseTraditional, so the game table's
    /// text satisfies the traditional language only. The last three rows contain dots yet are not
    /// keys, and must not cause a warning.
    /// </summary>
    [Theory]
    [InlineData("English", "STRINGS.UI.BOTH", false)]
    [InlineData("English", "STRINGS.UI.TABLE.ONLY", true)]
    [InlineData("ChineseTraditional", "STRINGS.UI.TABLE.ONLY", false)]
    [InlineData("ChineseTraditional", "mixed.case.key", false)]
    [InlineData("ChineseTraditional", "STRINGS.UI.NOWHERE :", true)]
    [InlineData("English", "Not found. A sentence.", false)]
    [InlineData("English", "3.5", false)]
    [InlineData("English", "J.Doe", false)]
    public void A_key_without_text_in_the_running_language_is_a_warning_once_per_key_and_language(string running, string text, bool missing)
    {
        using var world = new ConfigWorld();
        FrameworkTextSource.GetString = key => Dictionary.GetValueOrDefault(key);
        FrameworkTextSource.LanguageName = () => running;
        var language = Language.Instance;
        _ = CfgManager.Instance;
        world.Host.Step();

        language.GetText(text);
        // The repeated request must not add a second warning.
        language.GetText(text);
        // The service reads the language name at the time of the request, so swapping the delegate
        // changes it. In the row that already warned of STRINGS.UI.NOWHERE in ChineseTraditional,
        // the new warning shows that the record is kept per language too.
        FrameworkTextSource.LanguageName = () => "ChineseSimplified";
        language.GetText("STRINGS.UI.NOWHERE");

        // Warnings name the bare key, without the trailing space and colon.
        var key = text.TrimEnd(' ', ':');
        var warnings = world.Log.Where(l => l.Level == Vantrel.Engine.Diagnostics.LogLevel.Warning).Select(l => l.Text).ToList();
        Assert.Equal(missing ? 1 : 0, warnings.Count(w => w == $"Text key {key} has no text in {running}"));
        Assert.Single(warnings, w => w == "Text key STRINGS.UI.NOWHERE has no text in ChineseSimplified");
    }

    [Fact]
    public void The_game_table_answers_only_after_its_first_frame()
    {
        using var world = new ConfigWorld();
        Assert.Equal("STRINGS.UI.TABLE.ONLY", Language.Instance.GetText("STRINGS.UI.TABLE.ONLY"));
        world.Host.Step();
        Assert.Equal("繁體表", Language.Instance.GetText("STRINGS.UI.TABLE.ONLY"));
    }

    /// <summary>
    /// Only the typed name is tried in another case, never the list entry: "Mixed" is refused while
    /// "mixed" and "MIXED" pass. A name that merely contains an entry, such as "BadName Club",
    /// passes as well.
    /// </summary>
    [Theory]
    [InlineData("BadName", true)]
    [InlineData("badname", false)]
    [InlineData("禁词", true)]
    [InlineData("ADMIN", true)]
    [InlineData("Admin", true)]
    [InlineData("Mixed", true)]
    [InlineData("mixed", false)]
    [InlineData("MIXED", false)]
    [InlineData("BadName Club", false)]
    [InlineData("", false)]
    [InlineData("名稱不可用", true)]
    public void Sensitive_names_match_a_whole_entry_as_typed_or_in_one_case(string name, bool refused)
    {
        using var world = new ConfigWorld();
        var language = Language.Instance;
        _ = CfgManager.Instance;
        world.Host.Step();
        Assert.Equal(refused, language.ContainSensitiveWords(name));
    }

    [Fact]
    public void The_refusal_text_from_the_dictionary_is_refused_too()
    {
        using var world = new ConfigWorld();
        FrameworkTextSource.GetString = key => Dictionary.GetValueOrDefault(key);
        // This is the dictionary's text under STRINGS.UI.LOGIN.CONTAINSENSITIVE, so the refusal
        // message itself cannot be taken as a name.
        Assert.True(Language.Instance.ContainSensitiveWords("That name is not allowed"));
    }

    [Fact]
    public void The_language_choice_is_a_preference_defaulting_to_1()
    {
        using var world = new ConfigWorld();
        var language = Language.Instance;
        // The preference does not exist until the first frame writes the default.
        Assert.False(world.Host.World.Preferences.HasKey(Language.LanguagePreference));
        world.Host.Step();
        Assert.Equal(1, world.Host.World.Preferences.GetInt(Language.LanguagePreference));
        Assert.Equal(1, language._languageIndex);

        language.CurrentLanguage = 3;

        Assert.Equal(3, language._languageIndex);
        Assert.Equal(3, world.Host.World.Preferences.GetInt(Language.LanguagePreference));
        // Written past the property: CurrentLanguage then gives 5 although 3 was assigned last, so
        // the getter reads the preference.
        world.Host.World.Preferences.SetInt(Language.LanguagePreference, 5);
        Assert.Equal(5, language.CurrentLanguage);
    }

    [Fact]
    public void A_missing_word_list_stops_the_service()
    {
        // Works on a copy, so the deletion leaves the shared fixtures whole for the other tests.
        var content = ConfigWorld.CopyOfFixtures();
        File.Delete(Path.Combine(content, "Resources", "GameConfigs", "SensitiveWords.txt"));
        using var world = new ConfigWorld(content);
        var error = Assert.Throws<ConfigAssetException>(() => Language.Instance);
        Assert.Contains("GameConfigs/SensitiveWords", error.Message);
    }
}
