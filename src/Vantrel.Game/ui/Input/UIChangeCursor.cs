/*
 * Hooks the object's shared EventTriggerListener at creation and passes its picture to
 * CursorManager.SetSystemCursor on entry, then a null texture on exit. Without a delegate set
 * there, both do nothing.
 */
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Shows its own cursor picture while the pointer is over the object.</summary>
public sealed class UIChangeCursor : Component
{
    public const string CursorPath = "UI/common";

    public Texture? cursorTexture;
    public CursorMode cursorMode = CursorMode.Auto;
    public Vector2 hotSpot;

    protected override void OnCreate()
    {
        // A texture found at the path replaces the assigned one; otherwise cursorTexture stays as
        // it was.
        if (World.Resources.Exists<Texture>(CursorPath))
        {
            cursorTexture = World.Resources.Load<Texture>(CursorPath);
        }
        var listener = EventTriggerListener.Get(GameObject);
        // Added with += so that callbacks already on the listener survive.
        listener.onEnter += OnMouseEnter;
        listener.onExit += OnMouseExit;
    }

    public void OnMouseEnter(GameObject target) => CursorManager.SetSystemCursor?.Invoke(cursorTexture, hotSpot, cursorMode);

    public void OnMouseExit(GameObject target) => CursorManager.SetSystemCursor?.Invoke(null, Vector2.Zero, cursorMode);
}
