using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>One graphic under a screen point: its object, its root canvas's sorting order and its drawing depth.</summary>
public readonly record struct RaycastResult(GameObject GameObject, Graphic Graphic, Canvas Canvas, int SortingOrder, int Depth, Vector2 ScreenPosition);
