using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One row of an editor's picture grid: eleven pictures side by side, the first the model of the rest.</summary>
public abstract class UIPictureRow<TItem> : Component where TItem : UIPictureItem
{
    public const int _headCount = 11;
    public const float Step = 105f;

    public TItem? _head;

    [NonSerialized]
    public List<TItem> _headList = new();

    protected override void OnCreate()
    {
        if (_head == null)
        {
            return;
        }
        _head.GameObject.Name = "0";
        var siblings = _head.GameObject.Parent?.Children.Select(c => c.GetComponent<TItem>()).OfType<TItem>().ToList() ?? [];
        if (siblings.Count >= _headCount)
        {
            // A cloned row already holds its pictures.
            _headList = siblings;
            return;
        }
        _headList = [_head];
        var origin = ((RectTransform)_head.Transform).AnchoredPosition;
        for (var i = 1; i < _headCount; i++)
        {
            var copy = GameObject.Instantiate(_head.GameObject, _head.GameObject.Parent);
            copy.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            copy.Transform.LocalScale = Vector3.One;
            ((RectTransform)copy.Transform).AnchoredPosition = origin + new Vector2(Step * i, 0f);
            _headList.Add(copy.GetComponent<TItem>()!);
        }
    }

    public void OnSelect(Action<int> action)
    {
        foreach (var item in _headList)
        {
            item.OnSelected = action;
        }
    }

    /// <summary>Pictures row × 11 to row × 11 + 10; the items past the last picture are hidden.</summary>
    public void Show(int index, PlayerPictures sprite)
    {
        for (var k = 0; k < _headList.Count; k++)
        {
            var p = index * _headCount + k;
            if (p < sprite.Count && sprite[p] is { } picture)
            {
                _headList[k].Show(picture, p);
            }
            else
            {
                _headList[k].GameObject.SetActive(false);
            }
        }
        GameObject.SetActive(true);
    }

    /// <summary>The row callback of a picture grid: a row within the pictures is filled and tells its items the choice.</summary>
    public static bool Fill(bool initial, int row, GameObject item, PlayerPictures pictures, Action<int> onSelect)
    {
        if (initial || row >= RowCount(pictures.Count) || item.GetComponent<UIPictureRow<TItem>>() is not { } line)
        {
            return false;
        }
        line.OnSelect(onSelect);
        line.Show(row, pictures);
        return true;
    }

    /// <summary>(pictures − 1) div 11 + 1 rows, so that no pictures still give one empty row.</summary>
    public static int RowCount(int pictures) => (pictures - 1) / _headCount + 1;
}
