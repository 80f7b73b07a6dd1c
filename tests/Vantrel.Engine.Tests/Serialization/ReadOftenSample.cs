using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Serialization;

/// <summary>A type no other test writes, so its fields are first read through reflection, then through compiled getters.</summary>
public sealed class ReadOftenSample
{
    public int Count;
    public Vector2 Position;
    public Mood? MaybeMood;
    public string? Name;
    public readonly List<int> Kept = new();

    [SerializeField]
    private long _hidden;

    public long Hidden
    {
        get => _hidden;
        set => _hidden = value;
    }
}
