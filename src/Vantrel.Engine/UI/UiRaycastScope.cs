using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>What a parent hands down to a raycast: whether its groups let rays through and the masks' clip.</summary>
internal readonly record struct UiRaycastScope(bool Blocks, Rect? Clip);
