using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One media prediction row: the medium's name and its sentence about the match.</summary>
public sealed class UIMediaPredictionItem : Component
{
    public Label? _mediaName;
    public Label? _medisContent;

    public void Show(EMMediaPredictionData data)
    {
        if (_mediaName != null)
        {
            _mediaName.Text = data.mediaName;
        }
        if (_medisContent != null)
        {
            _medisContent.Text = data.descriptionStr;
        }
    }
}
