namespace Vantrel.Engine.Rendering;

public enum DrawCommandKind
{
    Quad,
    Text,
    Triangles,
    PushClip,
    PopClip,

    /// <summary>Blurs and darkens everything drawn so far (what lies behind a pop-up).</summary>
    Backdrop,
}
