using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A button's image reference for its template.</summary>
public sealed class BtnHelper : Component
{
    public Image? Image;
}
