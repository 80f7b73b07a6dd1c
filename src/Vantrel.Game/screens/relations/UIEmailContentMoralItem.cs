using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's morale before and after a morale activity: his head and two arrows turned by the state.</summary>
public sealed class UIEmailContentMoralItem : Component
{
    public UITeamMemberHead? _head;
    public Image? _beforeArrow;
    public Image? _afterArrow;

    public void ShowItem(EMTeamMember member, MoraleState before, MoraleState after)
    {
        _head?.Show(member);
        SetArrow(_beforeArrow, before);
        SetArrow(_afterArrow, after);
        GameObject.SetActive(true);
    }

    /// <summary>High points up in green; each step down turns 45 degrees further toward red.</summary>
    public static void SetArrow(Image? morale, MoraleState state)
    {
        if (morale == null || !Enum.IsDefined(state))
        {
            return;
        }
        var (color, rotation) = state switch
        {
            MoraleState.High => (new Color(0f, 1f, 0f, 1f), 0f),
            MoraleState.Good => (new Color(0.5f, 1f, 0f, 1f), -45f),
            MoraleState.Normal => (new Color(1f, 1f, 0f, 1f), -90f),
            MoraleState.Bad => (new Color(1f, 0.5f, 0f, 1f), -135f),
            _ => (new Color(1f, 0f, 0f, 1f), -180f),
        };
        if (ResourceManager.FindSprite("UI/common", "morale") is { } sprite)
        {
            morale.Sprite = sprite;
        }
        morale.Color = color;
        morale.Transform.LocalRotation = rotation;
    }
}
