using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The member's experience as a bar of cells, one per point of his experience limit, shrunk to fit its place.</summary>
public class UITeamMemberExperience : Component
{
    public UIExpBar? _expBar;

    public void Show(EMTeamMember member)
    {
        if (_expBar == null)
        {
            return;
        }
        // The cells lie in one row however many there are; the whole bar is then scaled into the panel's width.
        var cell = _expBar._bg == null ? 0f : _expBar._bg.CellSize.X + _expBar._bg.Spacing.X;
        var width = cell * member._data.experienceMax;
        foreach (var row in new[] { _expBar._bg, _expBar._front })
        {
            if (row?.Transform is RectTransform rect && rect.Width < width)
            {
                rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
            }
        }
        _expBar.ShowBar(member.experienceCurrent, member._data.experienceMax);
        if (Transform is RectTransform place && width > 0f)
        {
            _expBar.Transform.LocalScale = new Vector3(Math.Min(1f, place.Width / width), 1f, 1f);
        }
    }
}
