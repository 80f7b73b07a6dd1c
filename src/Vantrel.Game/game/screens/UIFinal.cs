using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The end of a career: shown when the player's team wins the top cup. It names the league level the career began
/// in, the days it took and the club, and offers to save and go back to the title screen or to play on.
/// </summary>
public sealed class UIFinal : UIBase
{
    public const string ContentKey = "STRINGS.UI.FINAL.FINAL_CONTENT";

    public static readonly string[] LeagueLevelKeys =
    [
        "STRINGS.UI.LEAGUE.AMATEURLEAGUE",
        "STRINGS.UI.LEAGUE.CHALLENGERLEAGUE",
        "STRINGS.UI.LEAGUE.MAJORLEAGUE",
        "STRINGS.UI.LEAGUE.SUPERLEAGUE",
    ];

    public Label? _content;
    public Button? _btnFinish;
    public Button? _btnContinue;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnFinish, OnFinish);
        UIShell.Bind(_btnContinue, OnContinue);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (_content != null && UIShell.RunningGame is { } game)
        {
            _content.Text = ContentText(game);
        }
    }

    /// <summary>The congratulation with the starting league level, the career's days and the club's name.</summary>
    public static string ContentText(EMGame game)
    {
        var level = Math.Clamp(game._newData.leagueLevel, 1, LeagueLevelKeys.Length);
        return string.Format(CultureInfo.InvariantCulture, UIText.GetText(ContentKey), UIText.GetText(LeagueLevelKeys[level - 1]),
            CareerDays(game), game.GetPlayerClub()?._data.name ?? string.Empty);
    }

    /// <summary>Whole days from the career's first day to the game date.</summary>
    public static int CareerDays(EMGame game) => (int)(game.CurrentDate.Date - game._startDate.Date).TotalDays;

    /// <summary>
    /// Saves without quitting, then goes to the title screen; a failed save keeps this screen, so the career
    /// is not left unsaved.
    /// </summary>
    public void OnFinish()
    {
        UIShell.Show(UIModelName.SaveLoadProgress, UIManager.CanvasType.top, false);
        if (UIManager.Instance?.GetUI<UISaveLoadProgress>(UIModelName.SaveLoadProgress, UIManager.CanvasType.top) is { } progress)
        {
            progress._onSaveComplete += () => ToTitle(progress);
        }
    }

    public void OnContinue() => UIShell.Hide(UIModelName.Final, UIManager.CanvasType.top);

    private static void ToTitle(UISaveLoadProgress progress)
    {
        if (progress.LastSaveFailed)
        {
            return;
        }
        UIManager.Instance?.ClearAllUI();
        UIShell.Show(UIModelName.Login, UIManager.CanvasType.normal);
    }
}
