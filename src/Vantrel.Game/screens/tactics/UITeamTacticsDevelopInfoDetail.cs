using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The chart's ranking pop-up: the league's clubs by value, equal values sharing the first place of their run.</summary>
public sealed class UITeamTacticsDevelopInfoDetail : Component
{
    public List<UITeamTacticsDevelopInfoDetailItem> _items = new();

    [NonSerialized]
    public RectTransform? _self;

    [NonSerialized]
    public GameObject? _parent;

    private bool _init;

    public void Init()
    {
        if (_init)
        {
            return;
        }
        _init = true;
        _self = (RectTransform)Transform;
        _parent = GameObject.Parent;
    }

    public void Show(RectTransform target, List<EMTeam> teams, List<int> rank, List<float> values)
    {
        Init();
        var places = Places(values);
        GameObject.SetParent(target.GameObject, keepWorldPose: true);
        _self!.LocalPosition = new Vector3(0f, -100f, 0f);
        GameObject.SetParent(_parent, keepWorldPose: true);
        if (_items.Count == 0)
        {
            return;
        }
        var template = _items[0];
        for (var k = 0; k < rank.Count; k++)
        {
            if (k >= _items.Count)
            {
                var copy = GameObject.Instantiate(template.GameObject, template.GameObject.Parent, keepWorldPose: false);
                copy.Transform.LocalScale = Vector3.One;
                copy.Transform.LocalPosition = Vector3.Zero;
                _items.Add(copy.GetComponent<UITeamTacticsDevelopInfoDetailItem>()!);
            }
            _items[k].GameObject.SetActive(true);
            _items[k].Show(teams[rank[k]], k, places[k]);
        }
        // Rows of a longer earlier ranking would name clubs of another league.
        foreach (var stale in _items.Skip(rank.Count))
        {
            stale.GameObject.SetActive(false);
        }
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Places 1 to n for values sorted high to low; a run of equal values shares the run's first place.</summary>
    public static List<int> Places(IReadOnlyList<float> sortedValues)
    {
        var places = Enumerable.Range(1, sortedValues.Count).ToList();
        for (var i = 0; i + 1 < sortedValues.Count; i++)
        {
            if (sortedValues[i] == sortedValues[i + 1])
            {
                places[i + 1] = places[i];
            }
        }
        return places;
    }
}
