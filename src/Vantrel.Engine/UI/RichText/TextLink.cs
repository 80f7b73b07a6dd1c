namespace Vantrel.Engine.UI;

/// <summary>A &lt;link=ID&gt; span of a rich-text label: its id and the plain-text characters it covers.</summary>
public readonly record struct TextLink(string Id, int FirstCharacter, int Length, string Text);
