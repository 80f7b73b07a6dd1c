using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A face marker beside a clause option that an earlier offer used: how the negotiator liked that option.</summary>
public sealed class UIContractPlayerSmileSelect : Component
{
    public Image? image;

    public void Show(int index) => ShowFace(image, index);

    /// <summary>"face_1" pleased (1 or more), "face_2" indifferent (0), "face_3" displeased (below 0).</summary>
    public static string FaceOf(int satisfaction) => satisfaction >= 1 ? "face_1" : satisfaction == 0 ? "face_2" : "face_3";

    public static void ShowFace(Image? target, int satisfaction)
    {
        if (target != null)
        {
            target.Sprite = ResourceManager.FindSprite("UI/common", FaceOf(satisfaction));
        }
    }
}
