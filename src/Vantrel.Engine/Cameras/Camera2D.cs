using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Cameras;

/// <summary>
/// An orthographic camera over the world plane (y up), placed by its object's transform. It sees
/// <see cref="OrthographicSize"/> / <see cref="Zoom"/> world units above and below its centre; screen points are
/// pixels with y downwards. A shake may replace the world-to-camera matrix and later give it back.
/// </summary>
public sealed class Camera2D : Component
{
    private Matrix4x4? _worldToCameraOverride;
    private float _orthographicSize = 5f;
    private float _zoom = 1f;

    /// <summary>Half the height of the view in world units at zoom 1.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "The size must be positive.");
    }

    /// <summary>Magnification: 2 shows half as much of the world, twice as large.</summary>
    public float Zoom
    {
        get => _zoom;
        set => _zoom = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "The zoom must be positive.");
    }

    /// <summary>The screen size in pixels; the world's screen size unless set.</summary>
    public Vector2? ViewportSize { get; set; }

    public Vector2 ScreenSize => ViewportSize ?? GameObject.World.ScreenSize;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2f * _orthographicSize / _zoom);

    /// <summary>The engine's own matrix (the inverse of the transform) unless a shake has set one.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get => _worldToCameraOverride ?? Transform.WorldToLocalMatrix;
        set => _worldToCameraOverride = value;
    }

    public bool HasMatrixOverride => _worldToCameraOverride.HasValue;

    /// <summary>Gives the world-to-camera matrix back to the transform.</summary>
    public void ResetWorldToCameraMatrix() => _worldToCameraOverride = null;

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToCameraMatrix);
        var size = ScreenSize;
        return new Vector2(size.X / 2f + view.X * PixelsPerUnit, size.Y / 2f - view.Y * PixelsPerUnit);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var size = ScreenSize;
        var view = new Vector3((screen.X - size.X / 2f) / PixelsPerUnit, (size.Y / 2f - screen.Y) / PixelsPerUnit, 0f);
        Matrix4x4.Invert(WorldToCameraMatrix, out var cameraToWorld);
        return Vector3.Transform(view, cameraToWorld);
    }
}
