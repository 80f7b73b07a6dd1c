/*
 * Shows the outcome of a gift and animates the relation marker. Show sets the start, the end and a
 * step of one sixtieth of the distance; OnFrame then advances _from and places the marker until
 * _from reaches _to. A click on the component's own button hides it.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>After a gift: whether it pleased the club, and the relation marker travelling to its new value over 60 frames.</summary>
public sealed class UICommunicationTradeRealtion : Component
{
    private const float Frames = 60f;

    public Label? _content;
    public GameObject? _relation;
    public RectTransform? _playerRelationPosition;

    [NonSerialized]
    public float _from;

    [NonSerialized]
    public float _to;

    [NonSerialized]
    public float _delta;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(GetComponent<Button>(), () => GameObject.SetActive(false));
    }

    public void Show(string clubName, float from, float to)
    {
        (_from, _to, _delta) = (from, to, (to - from) / Frames);
        // An unchanged value counts as not pleased.
        var pleased = to - from > 0;
        if (_content != null)
        {
            _content.Text = pleased
                ? UIText.GetText("sent.teamcommunicationtradegivesuccess").Replace("{0}", clubName, StringComparison.Ordinal)
                : UIText.GetText("sent.teamcommunicationtradegivefail");
        }
        Utility.SetActive(_relation, pleased);
        GameObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        // A value that falls or stays the same leaves the marker where it is.
        if (_from >= _to)
        {
            return;
        }
        // From 20 to 50 the step is 0.5; Min keeps rounding from carrying the marker past _to.
        _from = Math.Min(_from + _delta, _to);
        if (_playerRelationPosition != null)
        {
            _playerRelationPosition.AnchoredPosition = new Vector2(UICommunication.RelationX(_from), 0f);
        }
    }
}
