using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>
/// What one walk over a canvas tree does at each live object. <typeparamref name="TInherited"/> is what a parent
/// hands down to its children (passed by value, so a child's changes stay in its own subtree).
/// </summary>
internal interface IUiTreeVisitor<TInherited>
    where TInherited : struct
{
    void Group(CanvasGroup group, ref TInherited inherited);

    /// <summary>The object's first graphic and its mask, at its rectangle; false leaves its children out.</summary>
    bool Enter(Graphic? graphic, Mask? mask, in Rect rect, in Matrix4x4 world, ref TInherited inherited);

    /// <summary>After the children of an object that was entered.</summary>
    void Leave(Mask? mask);
}
