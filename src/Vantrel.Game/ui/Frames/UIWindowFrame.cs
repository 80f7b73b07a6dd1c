using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>How a screen makes its window frame in its creation: behind its own content, closing through the screen.</summary>
public static class UIWindowFrame
{
    public const string CenterPath = "UIPrefabs/Base/UICenter";
    public const string CenterSidePath = "UIPrefabs/Base/UICenterSide";

    /// <summary>The centred frame with its title; the time bar is hidden and the tabs shown from their captions.</summary>
    public static UICenter? CreateCenter(UIBase screen, string title, Action onClose)
    {
        var frame = Create<UICenter>(screen, CenterPath);
        if (frame == null)
        {
            return null;
        }
        Bind(frame._close, frame._title, title, onClose);
        frame.ShowTime(false);
        return frame;
    }

    public static UICenterSide? CreateCenterSide(UIBase screen, string title, Action onClose)
    {
        var frame = Create<UICenterSide>(screen, CenterSidePath);
        if (frame != null)
        {
            Bind(frame._close, frame._title, title, onClose);
        }
        return frame;
    }

    private static T? Create<T>(UIBase screen, string path) where T : Component
    {
        if (Template.Load(screen.World, path) is not { } template)
        {
            return null;
        }
        var node = template.Instantiate(screen.GameObject);
        node.SetSiblingIndex(0);
        node.Transform.LocalPosition = Vector3.Zero;
        return node.GetComponent<T>();
    }

    private static void Bind(Button? close, Label? titleLabel, string title, Action onClose)
    {
        var audio = Game.Audio;
        close?.OnClickWithAudio(audio == null ? null : audio.PlayAudioEffectButtonEvent, AudioEnum.click1, onClose);
        TextExtends.ShowText(titleLabel, title);
    }
}
