using System.Numerics;
using System.Runtime.InteropServices;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// The frame's drawing, in order, as plain data: built the same way headless and in the window,
/// drawn only by the window renderer.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new();
    private readonly List<DrawVertex> _vertices = new();
    private readonly List<Vector2> _uvs = new();
    private readonly Stack<Rect> _clips = new();

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public IReadOnlyList<DrawVertex> Vertices => _vertices;

    /// <summary>Texture coordinates (0..1, y downwards) parallel to <see cref="Vertices"/>; zero for untextured triangles.</summary>
    public IReadOnlyList<Vector2> Uvs => _uvs;

    /// <summary>The clip in effect (the screen when none is pushed).</summary>
    public Rect? CurrentClip => _clips.Count > 0 ? _clips.Peek() : null;

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        _uvs.Clear();
        _clips.Clear();
    }

    public void Quad(Texture texture, Rect source, Rect destination, Color color, float rotation = 0f, Vector2 pivot = default)
    {
        if (destination.Width <= 0 || destination.Height <= 0 || color.A <= 0f)
        {
            return;
        }
        ref var command = ref Append(DrawCommandKind.Quad);
        command.Texture = texture;
        command.Source = source;
        command.Destination = destination;
        command.Color = color;
        command.Rotation = rotation;
        command.Pivot = pivot;
    }

    public void Text(string text, Vector2 position, float fontSize, Color color, FontStyle style = FontStyle.Regular)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0f)
        {
            return;
        }
        ref var command = ref Append(DrawCommandKind.Text);
        command.Text = text;
        command.Destination = new Rect(position.X, position.Y, 0, 0);
        command.FontSize = fontSize;
        command.FontStyle = style;
        command.Color = color;
    }

    public void Triangles(ReadOnlySpan<DrawVertex> vertices)
    {
        if (vertices.Length < 3)
        {
            return;
        }
        var start = _vertices.Count;
        foreach (var vertex in vertices)
        {
            _vertices.Add(vertex);
            _uvs.Add(Vector2.Zero);
        }
        _commands.Add(new DrawCommand { Kind = DrawCommandKind.Triangles, VertexStart = start, VertexCount = vertices.Length - vertices.Length % 3 });
    }

    /// <summary>Triangles that sample a texture: one texture coordinate per vertex, tinted by the vertex colours.</summary>
    public void TexturedTriangles(Texture texture, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<Vector2> uvs)
    {
        if (uvs.Length != vertices.Length)
        {
            throw new ArgumentException($"{vertices.Length} vertices need as many texture coordinates, not {uvs.Length}.", nameof(uvs));
        }
        if (vertices.Length < 3)
        {
            return;
        }
        var start = _vertices.Count;
        _vertices.AddRange(vertices);
        _uvs.AddRange(uvs);
        ref var command = ref Append(DrawCommandKind.Triangles);
        command.Texture = texture;
        command.VertexStart = start;
        command.VertexCount = vertices.Length - vertices.Length % 3;
    }

    /// <summary>
    /// Blurs what has been drawn so far by about <paramref name="blurPixels"/> and keeps <paramref name="brightness"/>
    /// of its colour (0 black, 1 unchanged); what follows is drawn sharp on top.
    /// </summary>
    public void Backdrop(float blurPixels, float brightness) =>
        _commands.Add(new DrawCommand { Kind = DrawCommandKind.Backdrop, Amount = blurPixels, Color = new Color(brightness, brightness, brightness) });

    /// <summary>Clips what follows to a rectangle, intersected with the clip already in effect.</summary>
    public void PushClip(Rect clip)
    {
        var effective = _clips.Count > 0 ? _clips.Peek().Intersect(clip) : clip;
        _clips.Push(effective);
        _commands.Add(new DrawCommand { Kind = DrawCommandKind.PushClip, Destination = effective });
    }

    /// <summary>
    /// A new command of a kind, written in place: a frame's commands are many and large, and a copy of each made on the
    /// stack and then into the list cost more than filling it.
    /// </summary>
    private ref DrawCommand Append(DrawCommandKind kind)
    {
        var index = _commands.Count;
        CollectionsMarshal.SetCount(_commands, index + 1);
        ref var command = ref CollectionsMarshal.AsSpan(_commands)[index];
        command = default;
        command.Kind = kind;
        return ref command;
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        }
        _clips.Pop();
        _commands.Add(new DrawCommand { Kind = DrawCommandKind.PopClip, Destination = _clips.Count > 0 ? _clips.Peek() : default });
    }
}
