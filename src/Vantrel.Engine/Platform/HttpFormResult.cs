namespace Vantrel.Engine.Platform;

/// <summary>The outcome of a form post: success with the reply text, or failure with the reason.</summary>
public sealed record HttpFormResult(bool Success, string Text, string? Error);
