/*
 * Records each screen call as one line of text in Shown, so tests can assert what the player is
 * told. The prefix "title+" marks a return to the title screen and "fault+" marks a fault.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public sealed class RecordingScreens : ISaveSlotScreens
{
    public List<string> Shown { get; } = new();

    public void ReturnToTitleWithMessage(string titleKey, string textKey) => Shown.Add($"title+{titleKey}/{textKey}");

    public void ShowMessage(string titleKey, string textKey) => Shown.Add($"{titleKey}/{textKey}");

    public void ShowNotice(string titleKey, IReadOnlyList<SaveSlotNotice> sentences, bool toTitle) =>
        Shown.Add((toTitle ? "title+" : "") + titleKey + "/" + string.Join(" ", sentences));

    public void ShowFault(string titleKey, SaveSlotNotice sentence) => Shown.Add("fault+" + titleKey + "/" + sentence);
}
