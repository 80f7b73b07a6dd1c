/*
 * Fills an anchored window with emotion rows taken from a list that grows by cloning its first
 * row. Show sets the target and header, hides the old rows, adds missing ones, fills those needed
 * and passes RowsBottom to FitHeight. The height comes last because RowsBottom counts active rows
 * only.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The emotion window: the member's event emotions, then his everyday emotions, one row each.</summary>
public class UIEmotionDetail : UIAnchoredPanel
{
    public Image? _emotionIcon;
    public Label? _emotionText;
    public List<UITeamMemberEmotionItem> _emotionItems = new();

    public void Show(EMTeamMember member, RectTransform target, Sprite? icon, string text)
    {
        _target = target;
        if (_emotionIcon != null)
        {
            _emotionIcon.Sprite = icon;
        }
        if (_emotionText != null)
        {
            _emotionText.Text = UIText.GetText(text);
        }
        foreach (var item in _emotionItems)
        {
            item.GameObject.SetActive(false);
        }
        var needed = member._eventEmotion.Count + Enum.GetValues<EmotionType>().Length;
        // The first row is the model, so an empty list cannot grow. Copies stay for later calls: 3
        // event emotions and 8 emotion types need 11 rows, so a list of 5 gains 6.
        while (_emotionItems.Count > 0 && _emotionItems.Count < needed)
        {
            var model = _emotionItems[0].GameObject;
            var copy = GameObject.Instantiate(model, model.Parent);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            _emotionItems.Add(copy.GetComponent<UITeamMemberEmotionItem>()!);
        }
        for (var j = 0; j < Math.Min(needed, _emotionItems.Count); j++)
        {
            _emotionItems[j].Show(member, j, false);
        }
        FitHeight(RowsBottom());
    }

    /// <summary>How far below the window's top the shown rows end, as the rows' layout stacks them.</summary>
    private float RowsBottom()
    {
        if (_emotionItems.Count == 0 || _emotionItems[0].GameObject.Parent is not { Transform: RectTransform rows } parent)
        {
            return 0f;
        }
        var spacing = parent.GetComponent<VerticalLayoutGroup>()?.Spacing ?? 0f;
        var shown = _emotionItems.Where(i => i.GameObject.ActiveSelf).Select(i => ((RectTransform)i.Transform).SizeDelta.Y).ToList();
        // Rows starting at Y −40, three of them 30 high with spacing 5, end at 40 + 90 + 10 = 140.
        return -rows.AnchoredPosition.Y + shown.Sum() + spacing * Math.Max(0, shown.Count - 1);
    }
}
