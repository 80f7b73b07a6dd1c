/*
 * Checks that markup characters in an escaped name come back as typed and open no style.
 */
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.Text;

public sealed class RichTextParserTests
{
    [Theory]
    [InlineData("<b>Mallory</b>")]
    [InlineData("<color=#FF0000>red</color> & <size=80>big")]
    [InlineData("&lt;already&gt;")]
    public void AnEscapedNameShowsAsTypedAndOpensNoStyle(string name)
    {
        var parsed = RichTextParser.Parse("Coach " + RichTextMarkup.Escape(name) + " <b>joined</b>");

        Assert.Equal("Coach " + name + " joined", parsed.Plain);
        // The name starts at index 6, after "Coach "; the bold "joined" starts past the bound and
        // is left out.
        Assert.All(parsed.Runs.Where(r => r.Start < 6 + name.Length), r => Assert.False(r.Bold || r.Color != null || r.Size != null));
    }
}
