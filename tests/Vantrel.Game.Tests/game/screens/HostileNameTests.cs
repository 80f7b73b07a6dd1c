using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class HostileNameTests
{
    public static TheoryData<string[], string> Names => new()
    {
        { ["<color=red>X</color>"], "<color=red>X</co" },
        { ["<b>X</b>"], "<b>X</b>" },
        { ["<size=60>X"], "<size=60>X" },
        { ["&lt;b&gt;"], "&lt;b&gt;" },
        { [new string('W', 200)], new string('W', 16) },
        { ["龙虎<i>队</i>"], "龙虎<i>队</i>" },
        { ["Ab", "\\uD83D", "\\uDE00", "<u>"], "Ab😀<u>" },
        { ["Evil\u202E\u0007<b>", "\u200Bx"], "Evil<b>x" },
    };

    /// <summary>
    /// Every label on every screen of a new career up to the day after its first match: wherever the club's name is
    /// put, the label shows it as typed (no tag of it styles anything, no entity of it is decoded).
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_club_name_is_shown_as_typed_on_every_screen_a_career_reaches(string[] typed, string kept)
    {
        using var shell = new ShellFixture();
        var shownOn = new List<string>();
        void Look(string screen)
        {
            foreach (var (path, raw, plain) in Texts())
            {
                if (raw.Contains(kept, StringComparison.Ordinal) || raw.Contains(RichTextMarkup.Escape(kept), StringComparison.Ordinal))
                {
                    Assert.True(plain.Contains(kept, StringComparison.Ordinal), $"{screen}: {path} shows \"{plain}\"");
                    shownOn.Add(screen + ": " + path);
                }
            }
        }

        // The halves of an emoji are written escaped: a lone surrogate would not survive the theory's data.
        CareerWalk.Found(shell, typed.Select(System.Text.RegularExpressions.Regex.Unescape), Look);
        Assert.Equal(kept, shell.Game.GetPlayerClub()!._data.name);
        CareerWalk.PlayFirstMatch(shell, Look);
        shell.Press(UIModelName.GameMain, "Side/Buttons/competition");
        shell.Host.Step(2);
        Look("League");

        Assert.Contains(shownOn, s => s.StartsWith("GameMain: ", StringComparison.Ordinal) && s.EndsWith("Top/Club/Name", StringComparison.Ordinal));
        foreach (var screen in new[] { "PerGame", "MatchResult", "NextDay after the match", "League" })
        {
            Assert.Contains(shownOn, s => s.StartsWith(screen + ": ", StringComparison.Ordinal));
        }
        Assert.Empty(shell.Errors);
    }

    private static IEnumerable<(string Path, string Raw, string Plain)> Texts()
    {
        foreach (var node in World.Current.Scenes.AllObjects(false))
        {
            foreach (var label in node.GetComponents<Label>())
            {
                yield return (PathOf(node), label.Text, label.PlainText);
            }
            foreach (var label in node.GetComponents<RichTextLabel>())
            {
                yield return (PathOf(node), label.Text, label.PlainText);
            }
        }
    }

    private static string PathOf(GameObject node) => node.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + node.Name : node.Name;
}
