/*
 * Checks that a choice made in the options reaches the screens already open, the screens opened
 * later and the stored preferences. The tests enter the options from the pause menu or the login
 * screen, pick a dropdown row through Choose and compare label texts before and after. In the
 * language dropdown row 0 gives simplified Chinese, row 2 traditional Chinese, and
 * LanguageChoice.EnglishIndex is the row each career here starts from. ShownKeyLabels supplies the
 * snapshots used to compare whole screens.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class LanguageSwitchTests
{
    [Fact]
    public void Choosing_a_language_in_the_options_changes_every_open_label_at_once_and_a_confirmed_cancel_restores_english()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("LanguageClub");
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
        var options = shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top);
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        Assert.Equal(LanguageChoice.EnglishIndex, options._languageConfig!.Value);
        // Taken with the options already open, so their labels are in the snapshot along with
        // those of the screens beneath.
        var english = ShownKeyLabels(shell);
        var week = main._week!.Text;

        foreach (var (choice, title, ok) in new[] { (0, "设置", "确定"), (2, "設置", "確定") })
        {
            Choose(shell, options._languageConfig!, choice);
            var shown = ShownKeyLabels(shell);
            // A label ending in "..." is accepted as it stands; any other must equal the text its
            // key has in the language just chosen.
            Assert.All(shown, l => Assert.True(l.Text == UIText.GetText(l.Key) || l.Text.EndsWith("...", StringComparison.Ordinal), l.Key + ": " + l.Text));
            // The check above would also hold if the language had never changed, so at least ten
            // labels must differ from the English text under the same key.
            Assert.True(shown.Count(l => english.Any(e => e.Key == l.Key && e.Text != l.Text)) >= 10);
            Assert.Equal(title, options.GameObject.FindChild("Panel/Header/Title")!.GetComponent<Label>()!.Text);
            Assert.Equal(ok, options.GameObject.FindChild("Panel/Buttons/OK/Text")!.GetComponent<Label>()!.Text);
            Assert.NotEqual(week, main._week!.Text);
            // The closed dropdown's caption is a label of its own, so it is checked apart from the
            // keyed labels; row 1 is the auto-save choice expected here.
            Assert.Equal(UIText.GetText(UISetting.AutoSaveKeys[1]), options._autoSavesConfig!.CaptionText!.Text);
        }

        // Cancel alone does not finish the step: a dialog asks first, and only its Confirm brings
        // English back, both on the labels and in the stored preference.
        shell.Press(UIModelName.Setting, "Panel/Buttons/Cancel", UIManager.CanvasType.top);
        shell.PressDialog("Confirm");
        shell.Host.Step();
        Assert.Equal(LanguageChoice.EnglishIndex, shell.Host.World.Preferences.GetInt(Zelqa.Game.Language.Language.LanguagePreference));
        Assert.Equal(week, main._week!.Text);
        // The comparison runs one way: each label now shown must match an English pair of key and
        // text, while snapshot labels no longer on show are not asked for.
        Assert.All(ShownKeyLabels(shell), l => Assert.Contains(l, english));
    }

    [Fact]
    public void In_chinese_the_places_the_hours_the_nations_and_a_caption_set_in_english_before_read_chinese()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("LanguageClub");
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        // Opening the training screen once in English gives its rows their captions before the
        // switch; opening it again below shows whether those captions are rewritten.
        shell.Click(main.TrainButton!.GameObject);
        UIShell.HideStack(UIModelName.Training);
        shell.Host.Step();
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
        Choose(shell, shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top)._languageConfig!, 0);
        shell.Press(UIModelName.Setting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnResume!.GameObject);

        var places = main.Ranking!.GameObject.GetComponentsInChildren<UICompetitionTeamRankItem>().Select(r => r._rank!.Text).ToList();
        // The ranking must list twelve places in order, from 第1名 to 第12名.
        Assert.Equal(Enumerable.Range(1, 12).Select(p => "第" + p + "名"), places);
        Assert.Equal("上午8:00", main.UICompetitionScheduleItem!._dateHour!.Text);
        shell.Click(main.TrainButton.GameObject);
        // Rows that exist but are not on show are filtered out, and the list must not be empty, or
        // the check of its captions could pass with nothing to look at.
        var captions = shell.Host.World.Scenes.FindObjectsOfType<UITrainingMemberItem>().Where(r => r.GameObject.ActiveInHierarchy)
            .Select(r => r._confirm!.GameObject.FindChild("Text")!.GetComponent<Label>()!.Text).ToList();
        Assert.NotEmpty(captions);
        Assert.All(captions, c => Assert.Equal("添加训练", c));
        Assert.Equal("中国", CfgManager.Instance.GetNationData("CHN")!.Nation);
    }

    [Fact]
    public void The_pre_match_tactics_offer_their_choices_in_the_language_chosen_since_the_last_look()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("LanguageClub");
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        // Goes in from the main screen each time, so the match screen must be closed before a
        // second call; the tactics are looked up afresh rather than kept from the first visit.
        UIMobaTacticSetting OpenTactics()
        {
            shell.Click(main.GameObject.FindChild("Side/Buttons/pergame")!);
            var perGame = shell.Screen<UIPerGame>(UIModelName.PerGame);
            shell.Click(perGame.GameObject.FindChild("Tabs/Tactic")!);
            return perGame._MOBATactic!.GetComponentInChildren<UIMobaTacticSetting>()!;
        }
        Assert.Contains("Balanced", OpenTactics()._laneDrop!.Options.Select(o => o.Text));
        shell.Click(shell.Screen<UIPerGame>(UIModelName.PerGame)._btnClose!.GameObject);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
        Choose(shell, shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top)._languageConfig!, 0);
        shell.Press(UIModelName.Setting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnResume!.GameObject);

        var tactics = OpenTactics();
        // Compared as sequences, so the order of the options counts too: the dropdown's value is
        // used below as an index into the same key list.
        Assert.Equal(MobaAttitudeTexts.LaneOptionKeys.Select(UIText.GetText), tactics._laneDrop!.Options.Select(o => o.Text));
        Assert.Equal(MobaAttitudeTexts.JungleOptionKeys.Select(UIText.GetText), tactics._gankDrop!.Options.Select(o => o.Text));
        Assert.Equal(UIText.GetText(MobaAttitudeTexts.LaneOptionKeys[tactics._laneDrop.Value]), tactics._laneDrop.CaptionText!.Text);
        Assert.DoesNotContain("Balanced", tactics._laneDrop.Options.Select(o => o.Text));
    }

    [Fact]
    public void An_open_market_rewrites_its_count_and_its_note_in_each_language_chosen_over_it()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("LanguageClub");
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain).BusinessBtn!.GameObject);
        var transfer = shell.Screen<UITransfer>(UIModelName.Transfer);
        shell.Click(transfer._marketToggle!.GameObject);
        var market = transfer._market!;
        // Matches a single character from U+4E00 to U+9FFF, so one Chinese character is enough for
        // a text to count as Chinese.
        var cjk = new System.Text.RegularExpressions.Regex("[\u4e00-\u9fff]");
        // The second pass goes back to English, so a text that turned Chinese and then stuck would
        // fail.
        foreach (var (choice, chinese) in new[] { (0, true), (LanguageChoice.EnglishIndex, false) })
        {
            // The pause menu is shown over the open market, which is never closed between passes,
            // so its texts must change in place.
            UIShell.Show(UIModelName.Pause, UIManager.CanvasType.top);
            shell.Host.Step();
            shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
            Choose(shell, shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top)._languageConfig!, choice);
            shell.Press(UIModelName.Setting, "Panel/Buttons/OK", UIManager.CanvasType.top);
            shell.Press(UIModelName.Pause, "Panel/Resume", UIManager.CanvasType.top);

            Assert.Equal(chinese, cjk.IsMatch(market._totalPlayer!.Text));
            // The note is empty while rows are listed; when it says something, it says it in the language chosen.
            var note = market._noMembersText!.Text;
            Assert.True(note.Length == 0 || cjk.IsMatch(note) == chinese, note);
        }
    }

    [Fact]
    public void The_graphic_quality_choice_sets_the_engine_level_stores_it_and_shows_it_again()
    {
        using var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Setting");
        var options = shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top);
        Assert.Equal(2, options._graphicQualityConfig!.Value);

        // Rows 0, 1 and 2 stand for engine levels 1, 3 and 5. The dropdown starts at row 2, so the
        // order 0, 2, 1 makes each pick a real change.
        foreach (var (choice, level) in new[] { (0, 1), (2, 5), (1, 3) })
        {
            Choose(shell, options._graphicQualityConfig, choice);
            // Read before OK is pressed: the choice alone must already have set the engine's level
            // and stored the same number.
            Assert.Equal((level, level), (shell.Host.World.QualityLevel, shell.Host.World.Preferences.GetInt(UISetting.GraphicQualityKey)));
            shell.Press(UIModelName.Setting, "Panel/Buttons/OK", UIManager.CanvasType.top);
            shell.Press(UIModelName.Login, "Main/Buttons/Setting");
            Assert.Equal(choice, options._graphicQualityConfig.Value);
        }
    }

    /// <summary>
    /// The row is looked up only after the first click has opened the list; the extra frame lets
    /// the choice take effect before the caller reads any label.
    /// </summary>
    private static void Choose(ShellFixture shell, Dropdown dropdown, int index)
    {
        shell.Click(dropdown.GameObject);
        shell.Click(dropdown.Items[index].GameObject);
        shell.Host.Step();
    }

    /// <summary>
    /// Keeps active labels whose key contains a dot and which have a text control. Two labels with
    /// one key stay as two entries, so callers match with Any or Contains rather than by a unique
    /// key.
    /// </summary>
    private static List<(string Key, string Text)> ShownKeyLabels(ShellFixture shell) =>
        shell.Host.World.Scenes.FindObjectsOfType<TextScript>()
            .Where(t => t.GameObject.ActiveInHierarchy && t._textKey.Contains('.') && t.TextControl != null)
            .Select(t => (t._textKey, t.TextControl!.Text))
            .ToList();
}
