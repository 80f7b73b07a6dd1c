/*
 * Bundles the same five values that DialogComponent.Show takes as arguments.
 */
namespace VantrelFramework.Runtime;

public sealed record DialogRequest(string Title, string Content, DialogResult Buttons, Action<DialogResult>? CallBack, string[] Labels);
