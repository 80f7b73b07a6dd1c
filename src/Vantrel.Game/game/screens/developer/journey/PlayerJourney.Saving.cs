/*
 * Saves the career, quits, and picks it up again in a new process. SaveAndQuit keeps a record of
 * the career and ends with a restart step; ResumePlan takes such a record, loads from the title,
 * compares the two and plays on to show that the career still moves.
 */
namespace VantrelGame;

public sealed partial class PlayerJourney
{
    /// <summary>Save game from the pause menu, the career recorded as saved, then Exit game, which saves again and quits.</summary>
    private IEnumerable<object> SaveAndQuit()
    {
        yield return Click("Pause: the menu", UIModelName.GameMain, "Top/Setting");
        yield return Shot("pause");
        yield return Click("Pause: Save game", UIModelName.Pause, "Panel/Save");
        // The pause menu must be gone too, since the next click is on the main screen.
        yield return Wait("Pause: the save is written", () => !JourneyControls.Shown(UIModelName.SaveLoadProgress) && !JourneyControls.Shown(UIModelName.Pause)
            && GameManager.Instance!._saveSystem?.status is not (SaveSystem.Status.Saving or SaveSystem.Status.Loading), PlayWait);
        // Taken once the save is written and before anything else moves the career.
        Saved = JourneyRecord.Of(Game);
        yield return Click("Pause: the menu again", UIModelName.GameMain, "Top/Setting");
        yield return Click("Pause: Exit game", UIModelName.Pause, "Panel/ExitGame");
        yield return Wait("Exit game: the game saves and quits", () => Vantrel.Engine.Scene.World.Current.IsQuitting, PlayWait);
        yield return new JourneyStep(JourneyStepKind.Restart, "Exit game: the process ends and a new one starts");
    }

    private IEnumerable<object> ResumePlan(JourneyRecord saved)
    {
        yield return Wait("Resume: the title", () => JourneyControls.Shown(UIModelName.Login), PlayWait);
        yield return Click("Resume: the title's Continue", UIModelName.Login, "Main/Buttons/Enter");
        // Both loading screens must be gone before the career is compared.
        yield return Wait("Resume: the main screen of the saved career", () => JourneyControls.Shown(UIModelName.GameMain)
            && !JourneyControls.Shown(UIModelName.LoginLoading) && !JourneyControls.Shown(UIModelName.SaveLoadProgress), PlayWait);
        yield return Shot("resumed");
        CheckLanguage("resumed");
        var loaded = JourneyRecord.Of(Game);
        Check(saved.Difference(loaded) == null, "The resumed career differs from the saved one: " + saved.Difference(loaded));
        var day = Game.CurrentDate.Date;
        // Resumed on the 4th, either the 5th or a pre-match on the 4th will do, but only with the
        // day stopped and the mailbox closed.
        yield return UntilNextStop("Resume: Continue to the next day or match", () => (Game.CurrentDate.Date > day || JourneyControls.Shown(UIModelName.PerGame))
            && !JourneyControls.Shown(UIModelName.NextDay)
            && !JourneyControls.Shown(UIModelName.Email));
        yield return Shot("resumed-next-day");
    }
}
