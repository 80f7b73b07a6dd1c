using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

public sealed partial class PlayerJourney
{
    /// <summary>What the journey found wrong without being stopped (a name shown otherwise than typed); the runs fail on any.</summary>
    public List<string> Problems { get; } = new();

    private void Check(bool holds, string problem)
    {
        if (!holds && !Problems.Contains(problem))
        {
            Problems.Add(problem);
        }
    }

    private IEnumerable<object> Founding()
    {
        yield return Wait("The title appears after the splash", () => JourneyControls.Shown(UIModelName.Login), PlayWait);
        yield return Shot("title");
        if (_language != LanguageChoice.EnglishIndex)
        {
            yield return ChooseLanguage();
        }
        // A tap, as a touchpad or an instant click gives it: pressed and released within one frame.
        yield return Click("Title: Start Game", UIModelName.Login, "Main/Buttons/Enter", instant: true);
        yield return Click("New club: the name field", UIModelName.CreateClub, "Info/Name");
        yield return Type("New club: the name typed", ClubName);
        yield return Wait("New club: the typed name is in the field", () => ClubField()?.Text.Length > 0);
        yield return Shot("club-name");
        // A club's name keeps no spaces; the typed space must not act on the page either.
        Check(ClubField()?.Text == KeptName, $"The name field reads \"{ClubField()?.Text}\" after \"{ClubName}\" was typed.");
        Check(JourneyControls.Screen<UICreateClub>(UIModelName.CreateClub)?.step == 1, "Typing the club's name left the name step.");
        yield return Click("New club: OK to the logo", UIModelName.CreateClub, "OK");
        yield return Wait("New club: the logo editor", () => JourneyControls.Screen<UICreateClub>(UIModelName.CreateClub)?.step == 2);
        var editor = JourneyControls.Screen<UICreateClub>(UIModelName.CreateClub)!._createClubIcon!;
        // Shapes count from 1; the toggle after the drawn one is another shape.
        var shape = editor._kIndex;
        var other = editor._shapes.Length > 1 ? shape % editor._shapes.Length : -1;
        yield return Click("Logo: another shape", () => other >= 0 ? editor._shapes[other].GameObject : null);
        yield return Click("Logo: an emblem", () => editor._icons.Length > 3 ? editor._icons[3].GameObject : null);
        yield return Frame("Logo: the choice shows");
        Check(editor._kIndex == other + 1, $"The logo's shape is {editor._kIndex} after a click of shape {other + 1}.");
        yield return Shot("logo");
        yield return Click("Logo: OK founds the club", UIModelName.CreateClub, "OK");
        yield return Wait("The league choice after the loading", () => JourneyControls.Shown(UIModelName.LeagueSelect), PlayWait);
        yield return Click("League: the second league", UIModelName.LeagueSelect, "Leagues/League1");
        yield return Shot("league");
        yield return Click("League: Confirm", UIModelName.LeagueSelect, "Confirm");
        yield return CareerSettings();
        yield return Click("Roster: Confirm", UIModelName.TeamInit, "Buttons/Confirm");
        yield return Wait("The main screen after the roster", () => JourneyControls.Shown(UIModelName.GameMain) && !JourneyControls.Shown(UIModelName.TeamInit), PlayWait);
        yield return WelcomeMailbox();
        yield return Shot("main");
        CheckLanguage("founded");
        Check(Game.GetPlayerClub()?._data.name == KeptName, $"The club is named \"{Game.GetPlayerClub()?._data.name}\", typed \"{ClubName}\".");
    }

    /// <summary>The welcome mail waits unread, so the main screen opens the mailbox over itself; its close button leaves the bare main screen.</summary>
    private IEnumerable<object> WelcomeMailbox()
    {
        yield return Wait("The mailbox opens over the new main screen", () => JourneyControls.Shown(UIModelName.Email));
        yield return Shot("welcome-mailbox");
        yield return Click("The welcome mailbox: close", UIModelName.Email, "Panel/Close");
        yield return Wait("The welcome mailbox closes", () => !JourneyControls.Shown(UIModelName.Email));
        yield return Wait("The welcome mailbox stays closed", Frames(SettleFrames), SettleFrames + 2);
        Check(!JourneyControls.Shown(UIModelName.Email), "The mailbox opened again after its close button while the welcome mail stayed unread.");
    }

    private void CheckLanguage(string when) =>
        Check(Zelqa.Game.Language.Language.Instance.CurrentLanguage == _language,
            $"The career was {when} in language {Zelqa.Game.Language.Language.Instance.CurrentLanguage}, chosen {_language}.");

    private static InputField? ClubField() => JourneyControls.Screen<UICreateClub>(UIModelName.CreateClub)?._name;

    /// <summary>The title's options: the language dropdown opened and the language's row clicked, then OK.</summary>
    private IEnumerable<object> ChooseLanguage()
    {
        yield return Click("Title: Options", UIModelName.Login, "Main/Buttons/Setting");
        // The languages' names read the same in every language: the row is found by its text.
        Dropdown? Languages() => JourneyControls.Find(UIModelName.Setting, "Panel/Language/Control")?.GetComponent<Dropdown>();
        var name = LanguageChoice.Names[_language];
        yield return Click("Options: open the languages", () => Languages()?.GameObject);
        yield return Click("Options: " + name, () => Languages() is { IsExpanded: true, List: { } list } ? JourneyControls.ByLabel(list.GameObject, name) : null);
        yield return Wait("Options: the language is taken", () => Languages() is { IsExpanded: false, Value: var chosen } && chosen == _language);
        yield return Shot("options-language");
        yield return Click("Options: OK", UIModelName.Setting, "Panel/Buttons/OK");
        yield return Wait("Options close", () => !JourneyControls.Shown(UIModelName.Setting));
    }

    /// <summary>A dropdown opened by a click and one of its rows clicked.</summary>
    private static IEnumerable<object> Choose(string step, Func<Dropdown?> find, int option)
    {
        yield return Click(step + ": open the list", () => find()?.GameObject);
        yield return Click(step + ": row " + option, () => find() is { IsExpanded: true } open && option < open.Items.Count ? open.Items[option].GameObject : null);
        yield return Wait(step + ": the row is taken", () => find() is { IsExpanded: false } closed && closed.Value == option);
    }

    /// <summary>The career settings the league's Confirm opens: the automatic answers' tab, one of them switched, OK.</summary>
    private IEnumerable<object> CareerSettings()
    {
        yield return Click("Career settings: the automatic answers' tab", UIModelName.GameSetting, "Panel/Tabs/1");
        Toggle? Row() => JourneyControls.Find(UIModelName.GameSetting, "Panel/AutoPanel")?.GetComponentsInChildren<Toggle>()
            .OrderBy(t => t.IsOn).FirstOrDefault();
        var row = default(Toggle);
        yield return Wait("Career settings: a row of the tab", () => (row = Row()) != null);
        var was = row!.IsOn;
        yield return Click("Career settings: a row switched", () => row.GameObject);
        yield return Frame("Career settings: the switch shows");
        Check(row.IsOn != was, "A row of the career settings did not switch on a click: " + row.GameObject.Path);
        yield return Shot("career-settings");
        yield return Click("Career settings: OK", UIModelName.GameSetting, "Panel/Buttons/OK");
        yield return Wait("The roster after the settings", () => JourneyControls.Shown(UIModelName.TeamInit) && !JourneyControls.Shown(UIModelName.GameSetting));
        yield return Shot("roster");
    }
}
