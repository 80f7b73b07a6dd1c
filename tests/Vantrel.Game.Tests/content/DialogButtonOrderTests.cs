/*
 * Loads each screen template without a display and compares the positions of its cancel and
 * confirm buttons. Parents lists the nodes that have children, Pair finds the two buttons directly
 * under one such node, and Confirms sorts a button by the ending of its label's text key. The
 * template paths come from DrawnTextSizeTests.Templates, so both classes cover the same set.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.content;

/// <summary>Every window that offers both puts its cancel button left of the button that confirms.</summary>
public class DialogButtonOrderTests
{
    [Theory]
    [MemberData(nameof(DrawnTextSizeTests.Templates), MemberType = typeof(DrawnTextSizeTests))]
    public void Cancel_stands_left_of_confirm(string path)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        ComponentRegistry.RegisterAssembly(typeof(UIBase).Assembly);
        // The template is built under an inactive holder, which is why Pair asks for inactive
        // labels too.
        var holder = new GameObject("Holder");
        holder.SetActive(false);
        var root = Template.Load(host.World, path)!.Instantiate(holder);

        // Equal centres count as reversed as well, so buttons stacked one above the other are
        // reported.
        var reversed = Parents(root).Select(Pair).Where(p => p is { } pair && pair.Cancel.X >= pair.Confirm.X)
            .Select(p => p!.Value.Cancel.Name + " / " + p.Value.Confirm.Name).ToList();

        Assert.True(reversed.Count == 0, path + ": " + string.Join("; ", reversed));
    }

    [Theory]
    [InlineData("COMMON.CANCEL", false)]
    [InlineData("STRINGS.WORD.CANCEL", false)]
    [InlineData("COMMON.OK", true)]
    [InlineData("STRINGS.UI.COMMON.CONFIRM", true)]
    [InlineData("STRINGS.UI.COMMON.CLOSE", null)]
    public void Buttons_are_told_apart_by_their_text_key(string key, bool? confirms) => Assert.Equal(confirms, Confirms(key));

    private static IEnumerable<GameObject> Parents(GameObject node) =>
        node.Children.Count == 0 ? [] : new[] { node }.Concat(node.Children.SelectMany(Parents));

    /// <summary>The cancel and the confirm button directly under one parent, with the centre of each along x.</summary>
    private static ((string Name, float X) Cancel, (string Name, float X) Confirm)? Pair(GameObject parent)
    {
        (string, float)? cancel = null;
        (string, float)? confirm = null;
        foreach (var child in parent.Children.Where(c => c.GetComponent<Button>() != null))
        {
            // The first label with a recognised key decides; a button without one is neither
            // cancel nor confirm and is ignored.
            var kind = child.GetComponentsInChildren<Label>(includeInactive: true).Select(l => Confirms(l.Text)).FirstOrDefault(k => k.HasValue);
            var x = ((RectTransform)child.Transform).ScreenRect.Center.X;
            if (kind == false)
            {
                cancel = (child.Name, x);
            }
            else if (kind == true)
            {
                confirm = (child.Name, x);
            }
        }
        // A parent that lacks either button gives null and passes.
        return cancel is { } c && confirm is { } o ? (c, o) : null;
    }

    /// <summary>
    /// False means cancel, true confirm and null neither. The dot belongs to the ending, so
    /// COMMON.OK confirms but COMMON.BOOK does not.
    /// </summary>
    private static bool? Confirms(string key)
    {
        var upper = key.ToUpperInvariant();
        if (upper.EndsWith(".CANCEL", StringComparison.Ordinal))
        {
            return false;
        }
        return upper.EndsWith(".OK", StringComparison.Ordinal) || upper.EndsWith(".CONFIRM", StringComparison.Ordinal) || upper.EndsWith(".YES", StringComparison.Ordinal)
            ? true
            : null;
    }
}
