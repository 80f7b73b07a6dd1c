using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The side window frame: a title and a close button.</summary>
public sealed class UICenterSide : Component
{
    public Label? _title;
    public Button? _close;
}
