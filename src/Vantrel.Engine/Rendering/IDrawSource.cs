namespace Vantrel.Engine.Rendering;

/// <summary>A world system that contributes to the frame's drawing (the UI canvases, the match map).</summary>
public interface IDrawSource
{
    /// <summary>Lower orders draw first (behind); fixed for the life of the source.</summary>
    int DrawOrder { get; }

    void BuildDrawList(Scene.World world, DrawList list);
}
