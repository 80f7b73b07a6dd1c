using System.Numerics;

namespace Vantrel.Engine.Scene;

/// <summary>
/// The pose of an object relative to its parent. Every object has exactly one; UI objects replace it
/// with a rectangle transform. The hierarchy itself lives on <see cref="GameObject"/>.
/// </summary>
public class Transform : Component
{
    public Vector3 LocalPosition;
    public Vector3 LocalScale = Vector3.One;

    /// <summary>Rotation about the view axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation;

    public Transform? Parent => GameObject.Parent?.Transform;

    /// <summary>
    /// Scale, then rotation, then translation. Most objects neither scale nor turn: their matrix is the translation
    /// alone, the same matrix without a sine, a cosine and two products for every object of every frame.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        LocalRotation == 0f && LocalScale == Vector3.One
            ? Matrix4x4.CreateTranslation(LocalPosition)
            : Matrix4x4.CreateScale(LocalScale)
              * Matrix4x4.CreateRotationZ(LocalRotation * MathF.PI / 180f)
              * Matrix4x4.CreateTranslation(LocalPosition);

    public virtual Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            var local = LocalMatrix;
            var parent = Parent;
            return parent == null ? local : local * parent.LocalToWorldMatrix;
        }
    }

    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => Vector3.Transform(Vector3.Zero, LocalToWorldMatrix);
        set
        {
            var parent = Parent;
            LocalPosition = parent == null ? value : Vector3.Transform(value, parent.WorldToLocalMatrix);
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector3 LossyScale
    {
        get
        {
            var parent = Parent;
            return parent == null ? LocalScale : LocalScale * parent.LossyScale;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>Child lookup by name or slash-separated path, inactive children included.</summary>
    public Transform? Find(string path) => GameObject.FindChild(path)?.Transform;

    public int ChildCount => GameObject.Children.Count;

    public Transform GetChild(int index) => GameObject.Children[index].Transform;

    public void SetParent(Transform? parent, bool keepWorldPose = true) => GameObject.SetParent(parent?.GameObject, keepWorldPose);

    public int GetSiblingIndex() => GameObject.SiblingIndex;

    public void SetSiblingIndex(int index) => GameObject.SetSiblingIndex(index);

    public void SetAsFirstSibling() => GameObject.SetSiblingIndex(0);

    public void SetAsLastSibling() => GameObject.SetSiblingIndex(int.MaxValue);

    /// <summary>Copies the pose of the transform this one replaces.</summary>
    internal virtual void CopyPoseFrom(Transform other)
    {
        LocalPosition = other.LocalPosition;
        LocalScale = other.LocalScale;
        LocalRotation = other.LocalRotation;
    }

    /// <summary>Runs a re-parenting so that the pose in the world stays where it was.</summary>
    internal virtual void ReparentKeepingWorldPose(Action reparent)
    {
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        reparent();
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.LossyScale ?? Vector3.One;
        LocalScale = new Vector3(
            parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
            parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
            parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
    }

    /// <summary>Called when the parent changes; rectangle transforms mark their layout dirty.</summary>
    protected internal virtual void OnParentChanged()
    {
    }
}
