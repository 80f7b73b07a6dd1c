/*
 * Lays out a row of tags that slide between a piled and an opened position. OnCreate connects
 * pointer listeners: those of the row set _open, and those of the tags pass hints to UIManager.
 * OnFrame reads _open, fits the row's width to the shown tags and eases every shown tag but the
 * first toward its position. The text setter decides which tags are shown, and so which ones
 * OnFrame moves.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A row of tags piled behind the first one; under the pointer they fan out and show their hints.</summary>
public sealed class UIMultilayerTag : Component
{
    public List<Button> _tags = new();
    public RectTransform? _thisRect;
    public bool _open;
    public bool _bShowHint;
    /// <summary>
    /// Matched to _tags by position; a tag whose index has no entry shows no hint on entering.
    /// </summary>
    public List<string>? hint;

    /// <summary>One caption per tag; tags without one are hidden.</summary>
    public List<string>? text
    {
        // A null list hides all tags. A tag with a caption is shown even if its first child has no
        // label to write to.
        set
        {
            for (var i = 0; i < _tags.Count; i++)
            {
                var tag = _tags[i].GameObject;
                if (value != null && i < value.Count)
                {
                    if (tag.Children.Count > 0 && tag.Children[0].GetComponent<Label>() is { } label)
                    {
                        TextExtends.ShowText(label, value[i]);
                    }
                    Utility.SetActive(tag, true);
                }
                else
                {
                    Utility.SetActive(tag, false);
                }
            }
        }
    }

    protected override void OnCreate()
    {
        _thisRect = Transform as RectTransform;
        var own = EventTriggerListener.Get(GameObject);
        own.onEnter = OnEnter;
        own.onExit = OnExit;
        for (var i = 0; i < _tags.Count; i++)
        {
            // The name carries the tag's index, which OnTagEnter parses to pick the hint; renaming
            // a tag later breaks that lookup.
            _tags[i].GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            var listener = EventTriggerListener.Get(_tags[i].GameObject);
            listener.onEnter = OnTagEnter;
            listener.onExit = OnTagExit;
        }
    }

    public void OnEnter(GameObject row)
    {
        GameObject.SetSiblingIndex(int.MaxValue);
        _open = true;
    }

    public void OnExit(GameObject row) => _open = false;

    public void OnTagEnter(GameObject tag)
    {
        if (_bShowHint && int.TryParse(tag.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            && hint != null && index >= 0 && index < hint.Count)
        {
            UIManager.Instance?.ShowHint(hint[index], tag);
        }
    }

    public void OnTagExit(GameObject tag)
    {
        if (_bShowHint)
        {
            UIManager.Instance?.ShowHint(string.Empty, tag);
        }
    }

    protected override void OnFrame()
    {
        var shown = _tags.Where(t => t.GameObject.ActiveSelf).Select(t => (RectTransform)t.Transform).ToList();
        if (_thisRect != null)
        {
            // The width reaches the right edge of the last shown tag, taking its position as its
            // centre: X 60 with width 40 gives 80. It is measured before the tags move below, so
            // it trails them by one frame.
            var width = shown.Count == 0 ? 0f : shown[^1].LocalPosition.X + shown[^1].Width / 2f;
            _thisRect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        }
        if (shown.Count == 0)
        {
            return;
        }
        var first = shown[0].LocalPosition;
        foreach (var tag in shown.Skip(1))
        {
            // Targets are measured from the first tag, which stays put. With the first at X 0 and
            // a tag 40 wide, open aims at X 40 and closed at X 2, Y 2 lower; opening from X 2
            // moves it a tenth of the gap, to 5.8.
            var target = _open ? new Vector3(first.X + tag.Width, first.Y, first.Z) : new Vector3(first.X + 2f, first.Y - 2f, first.Z);
            tag.LocalPosition += (target - tag.LocalPosition) * 0.1f;
        }
    }
}
