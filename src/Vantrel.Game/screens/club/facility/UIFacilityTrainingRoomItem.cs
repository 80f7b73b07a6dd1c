using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One plan row of the training room panel; nothing fills it yet.</summary>
public sealed class UIFacilityTrainingRoomItem : Component
{
    public Image? _icon;
    public List<Image> _level = new();
    public Label? _name;
}
