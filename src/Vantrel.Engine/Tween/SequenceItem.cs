namespace Vantrel.Engine.Tween;

/// <summary>One entry of a sequence's timeline: a tween or a callback at a time of the cycle.</summary>
internal readonly record struct SequenceItem(double At, Tweener? Tween, Action? Callback);
