namespace Vantrel.Engine.Rendering;

public enum DrawCommandKind
{
    Quad,
    Text,
    Triangles,
    PushClip,
    PopClip,
}
