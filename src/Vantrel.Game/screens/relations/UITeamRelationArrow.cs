/*
 * Lays out a row of links inside _content, turns it and puts the relation marker beyond its end.
 * Show hides the old links first, then reuses them by index and clones more through NewRect when
 * the count exceeds the list. _rects therefore only grows, and it needs at least one link to copy.
 * The returned vector does not include _textPos, which shifts just the marker.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A line of links in a relation's colour, turned to an angle, with the relation marker at its far end.</summary>
public sealed class UITeamRelationArrow : Component
{
    private const float DegreesToRadians = 0.017453292f;

    public UITeamRelation? _relation;
    public RectTransform? _content;
    public List<RectTransform> _rects = new();
    public float _distance = 10f;
    public float _boundDis = 200f;
    public Vector2 _textPos;

    /// <summary>Draws rectNum links at the angle (degrees) and places the marker; returns the vector to the far end.</summary>
    public Vector2 Show(int rectNum, float angle, RelationState state, UITeamRelationText text)
    {
        foreach (var rect in _rects)
        {
            rect.GameObject.SetActive(false);
        }
        // Without a content rect the links stay hidden, the marker is left alone and the caller
        // gets a zero vector.
        if (_content == null)
        {
            return Vector2.Zero;
        }
        _content.LocalRotation = angle;
        // Must come before the length is computed, which reads the width back. With a spacing of
        // 10, 5 links give 70, and a _boundDis of 200 makes the length 270.
        _content.SetSizeWithCurrentAnchors(RectAxis.Horizontal, _distance * rectNum + 20);
        var color = _relation?.RelationColor(state);
        for (var i = 0; i < rectNum; i++)
        {
            var link = i < _rects.Count ? _rects[i] : NewRect();
            if (color is { } tint && link.GetComponent<Image>() is { } image)
            {
                image.Color = tint;
            }
            link.AnchoredPosition = new Vector2(LinkOffset(i, rectNum, _distance), 0);
            link.GameObject.SetActive(true);
        }
        var length = _content.Width + _boundDis;
        var radians = angle * DegreesToRadians;
        var v = new Vector2(length * MathF.Cos(radians), length * MathF.Sin(radians));
        // Half the vector puts the row midway between the start and the far end: at 0 degrees and
        // length 270 it sits at (135, 0).
        _content.AnchoredPosition = v / 2;
        text.Show(state, v + _textPos);
        GameObject.SetActive(true);
        return v;
    }

    /// <summary>Links spread out from the middle, alternating sides.</summary>
    public static float LinkOffset(int i, int rectNum, float distance)
    {
        // With a distance of 10, 5 links get 0, -10, 10, -20, 20, and 4 links get 5, -5, 15, -15.
        // An even count has no middle link, hence the half step.
        var h = i / 2;
        if (rectNum % 2 == 1)
        {
            return i == 0 ? 0 : i % 2 == 1 ? -(distance * (h + 1)) : distance * h;
        }
        return (i % 2 == 0 ? 1 : -1) * (h + 0.5f) * distance;
    }

    public RectTransform NewRect()
    {
        // The first link is the model, so the list must not be empty. The copy is added at the
        // end, which keeps list positions in step with Show's loop index.
        var model = _rects[0].GameObject;
        var copy = GameObject.Instantiate(model, model.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = 0;
        var rect = (RectTransform)copy.Transform;
        _rects.Add(rect);
        return rect;
    }
}
