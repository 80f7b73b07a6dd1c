/*
 * Covers localization from dictionary parsing and language switching to key rules and the XML
 * writer. Most component tests create a world, then a LocalizationComponent with a set language,
 * then feed it XML or load its own dictionary and check both the texts and the logged messages.
 * Mapping tests turn platform languages and culture names into the game's Language values. The
 * last test writes a document and parses it back.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class LocalizationTests
{
    /// <summary>
    /// Needs a current world. Setting Language loads no texts, so a test starts with an empty
    /// dictionary and must parse or load one itself.
    /// </summary>
    private static LocalizationComponent CreateLocalization(Language language)
    {
        var localization = new GameObject("localization").AddComponent<LocalizationComponent>();
        localization.Language = language;
        return localization;
    }

    private static string Document(string body) => "<?xml version=\"1.0\"?><Dictionaries>" + body + "</Dictionaries>";

    [Fact]
    public void OnlyTheReadersLanguageLoadsAndTheFirstTextOfAKeyWins()
    {
        using var world = new WorldFixture();
        var localization = CreateLocalization(Language.ChineseSimplified);
        // Key A appears in both languages and twice in the Chinese block, so the result shows that
        // the English block is skipped and that the later "again" does not replace the first text.
        var text = Document(
            "<Dictionary Language=\"English\"><String Key=\"A\" Value=\"en\" /></Dictionary>" +
            "<Dictionary Language=\"ChineseSimplified\"><String Key=\"A\" Value=\"中\" /><String Key=\"A\" Value=\"again\" /><String Key=\"B\" Value=\"乙\" /></Dictionary>");

        localization.ParseDictionary(text);

        Assert.Equal("中", localization.GetString("A"));
        Assert.Equal("乙", localization.GetString("B"));
        // Keys are case-sensitive: "A" exists, "a" does not.
        Assert.Null(localization.GetString("a"));
    }

    [Fact]
    public void ARefusedPairIsSkippedAndTheRestStillLoad()
    {
        using var world = new WorldFixture();
        var localization = CreateLocalization(Language.English);
        var text = Document("<Dictionary Language=\"English\"><String Key=\"A\" Value=\"1\" /><String Key=\"\" Value=\"x\" /><String Key=\"C\" Value=\"3\" /></Dictionary>");

        // One bad pair makes the whole call return false, yet the pairs before and after it stay
        // loaded, which gives a count of 2.
        Assert.False(localization.ParseDictionary(text));

        Assert.Equal("1", localization.GetString("A"));
        Assert.Equal("3", localization.GetString("C"));
        Assert.Equal(2, localization.Count);
        // The refusal is logged twice: an error about the key itself, then a warning that names
        // the pair.
        Assert.Contains("Key is invalid.", world.Messages(LogLevel.Error));
        Assert.Contains("Can not add raw string with key '' which may be invalid or duplicate.", world.Messages(LogLevel.Warning));
    }

    /// <summary>
    /// Four ways to be malformed: an element left open, a wrong root, a Dictionary without Language
    /// and a String without Value. Unlike an empty key, each of these loads nothing.
    /// </summary>
    [Theory]
    [InlineData("<Dictionaries><Dictionary Language=\"English\"><String Key=\"A\" Value=\"1\"></Dictionaries>")]
    [InlineData("<Other />")]
    [InlineData("<Dictionaries><Dictionary><String Key=\"A\" Value=\"1\" /></Dictionary></Dictionaries>")]
    [InlineData("<Dictionaries><Dictionary Language=\"English\"><String Key=\"A\" /></Dictionary></Dictionaries>")]
    public void AMalformedDictionaryLoadsNothingAndIsReported(string text)
    {
        using var world = new WorldFixture();
        var localization = CreateLocalization(Language.English);

        Assert.False(localization.ParseDictionary(text));

        Assert.Equal(0, localization.Count);
        Assert.Contains(world.Messages(LogLevel.Warning), m => m.StartsWith("Can not parse dictionary"));
    }

    [Fact]
    public void AMissingDictionaryIsReportedAndLeavesItEmpty()
    {
        using var world = new WorldFixture();
        // Thai has no dictionary in the content, so the load logs an error with the name it looked
        // for and the count stays 0.
        var localization = CreateLocalization(Language.Thai);
        localization.LoadLanguageDictionary();
        Assert.Equal(0, localization.Count);
        Assert.Contains("没有找到ThaiStatic本地化文本", world.Messages(LogLevel.Error));
    }

    [Fact]
    public void UnspecifiedLanguageIsReportedButStored()
    {
        using var world = new WorldFixture();
        var localization = CreateLocalization(Language.Unspecified);
        // The error is only a report; the value is stored all the same.
        Assert.Equal(Language.Unspecified, localization.Language);
        Assert.Contains("Language is invalid.", world.Messages(LogLevel.Error));
    }

    [Fact]
    public void ChangingLanguageReloadsAndTellsTheListeners()
    {
        using var world = new WorldFixture();
        var localization = CreateLocalization(Language.English);
        localization.LoadLanguageDictionary();
        var told = new List<Language>();
        localization.RegisterOnLanguageChangedCallback(told.Add);

        // Changing to the current language returns false, and so does Thai, which has no
        // dictionary. Neither may reach the listener, so the list ends with simplified Chinese
        // alone.
        Assert.False(localization.ChangeLanguage(Language.English));
        Assert.False(localization.ChangeLanguage(Language.Thai));
        Assert.True(localization.ChangeLanguage(Language.ChineseSimplified));

        Assert.Equal([Language.ChineseSimplified], told);
        Assert.Equal("取消", localization.GetString("COMMON.CANCEL"));
    }

    [Fact]
    public void ScriptStringsAreLookedUpByDigest()
    {
        using var world = new WorldFixture();
        var localization = CreateLocalization(Language.English);
        // The source text is not the key; its MD5 digest is, and GetScriptString hashes its
        // argument the same way. A miss returns the text itself behind "<NoKey>".
        localization.AddRawString(Utility.MD5.Encrypt("hello"), "world");
        Assert.Equal("world", localization.GetScriptString("hello"));
        Assert.Equal("<NoKey>bye", localization.GetScriptString("bye"));
    }

    [Fact]
    public void TextLookupWithoutAServiceMisses()
    {
        // The world holds no LocalizationComponent, so the static lookup returns false and an
        // empty string, not null.
        using var world = new WorldFixture();
        Assert.False(LocalizationComponent.TryGetText("COMMON.OK", out var text));
        Assert.Equal(string.Empty, text);
    }

    /// <summary>
    /// Most names match one to one. Portuguese becomes the Portugal variant, plain Chinese becomes
    /// simplified, and Unknown becomes Unspecified.
    /// </summary>
    [Theory]
    [InlineData(PlatformLanguage.Portuguese, Language.PortuguesePortugal)]
    [InlineData(PlatformLanguage.Chinese, Language.ChineseSimplified)]
    [InlineData(PlatformLanguage.ChineseTraditional, Language.ChineseTraditional)]
    [InlineData(PlatformLanguage.English, Language.English)]
    [InlineData(PlatformLanguage.Vietnamese, Language.Vietnamese)]
    [InlineData(PlatformLanguage.Unknown, Language.Unspecified)]
    public void PlatformLanguagesMapByName(PlatformLanguage platform, Language expected) =>
        Assert.Equal(expected, SystemLanguageTable.ToLanguage(platform));

    /// <summary>
    /// -1 lies just below the table and 43 is past its end; both must give Unspecified and not an
    /// index error.
    /// </summary>
    [Theory]
    [InlineData(43)]
    [InlineData(-1)]
    public void PlatformNumbersOutsideTheTableAreUnspecified(int number) =>
        Assert.Equal(Language.Unspecified, SystemLanguageTable.ToLanguage(number));

    /// <summary>
    /// The region is ignored for English and Portuguese but decides between the two Chinese
    /// scripts. The empty name is .NET's invariant culture, which has no language to map.
    /// </summary>
    [Theory]
    [InlineData("en-GB", PlatformLanguage.English)]
    [InlineData("zh-CN", PlatformLanguage.ChineseSimplified)]
    [InlineData("zh-TW", PlatformLanguage.ChineseTraditional)]
    [InlineData("pt-BR", PlatformLanguage.Portuguese)]
    [InlineData("", PlatformLanguage.Unknown)]
    public void DesktopCultureGivesTheDeviceLanguage(string culture, PlatformLanguage expected) =>
        Assert.Equal(expected, DeviceLanguage.FromCulture(new System.Globalization.CultureInfo(culture)));

    /// <summary>
    /// A key with dots is upper-cased, and its path has slashes for the dots; a key without dots
    /// keeps its case in both forms.
    /// </summary>
    [Theory]
    [InlineData("ui.title.main", "UI.TITLE.MAIN", "UI/TITLE/MAIN")]
    [InlineData("plain", "plain", "plain")]
    public void KeyRules(string key, string expectedKey, string expectedPath)
    {
        Assert.Equal(expectedKey, new Localization(key, "v").GetKey());
        Assert.Equal(expectedPath, new Localization(key, "v").GetPath());
        // LocalizationKey starts from the slash form and must arrive at the same dotted key.
        Assert.Equal(expectedKey, new LocalizationKey(key.Replace('.', '/')).GetKey());
    }

    [Fact]
    public void AGeneratedDocumentReadsBack()
    {
        var xml = new LocalizationXml(Language.English);
        xml.Append("B", "2");
        // B is already there, so the dictionary only adds A; the key list below shows no second B.
        xml.Append(new Dictionary<string, string> { ["A"] = "1", ["B"] = "ignored" });
        // Replace changes the value but not the position, so the order stays B, then A.
        xml.Replace("A", "one");

        var back = new LocalizationXml(Language.English);
        // OuterXml carries the XML declaration as well, so reading it back also shows that the
        // parser accepts that header.
        back.ParseLocalizationXml(xml.GenerateLocalizationXml().OuterXml);

        Assert.Equal(["B", "A"], back.KeyValue.Select(p => p.Key));
        Assert.True(back.TryGetValue("A", out var a));
        Assert.Equal("one", a);
        Assert.Contains("encoding=\"UTF-8\"", xml.GenerateLocalizationXml().OuterXml);
    }
}
