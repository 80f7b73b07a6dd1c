using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The events under a day: the player's running cups and his teams' matches still to play, stacked from the top.</summary>
public sealed class UINextDayItemEvent : Component
{
    public UICupIcon? _cup;
    public UINextDayItemMatch? _match;
    public float _gap = 3f;
    public float _top = 0f;

    [NonSerialized]
    public List<UICupIcon> _cups = new();

    [NonSerialized]
    public List<UINextDayItemMatch> _matches = new();

    private DateTime _date;

    public int ShownCount => _cups.Count(c => c.GameObject.ActiveSelf) + _matches.Count(m => m.GameObject.ActiveSelf);

    protected override void OnCreate()
    {
        Utility.SetActive(_cup?.GameObject, false);
        Utility.SetActive(_match?.GameObject, false);
    }

    public void Show(DateTime date)
    {
        _date = date;
        foreach (var cup in _cups)
        {
            cup.GameObject.SetActive(false);
        }
        foreach (var row in _matches)
        {
            row.GameObject.SetActive(false);
        }
        var game = GameManager.Instance!._gameData!;
        var cupIndex = 0;
        foreach (var cup in game._cup.Where(c => c.playerJoin && c.isUnderWay(date)))
        {
            if (_cup == null)
            {
                break;
            }
            var badge = Take(_cups, _cup, cupIndex++);
            badge.Show(cup.cupID);
        }
        var matchIndex = 0;
        foreach (var teamId in game.GetPlayerTeams())
        {
            var match = game.GetTeam(teamId)?.GetTodayMatch(date);
            if (match == null || match.IsEnd || _match == null)
            {
                continue;
            }
            var row = Take(_matches, _match, matchIndex++);
            row.ShowMatch(match);
            row.GameObject.SetActive(true);
        }
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        var y = _top;
        foreach (var rect in _cups.Where(c => c.GameObject.ActiveSelf).Select(c => (RectTransform)c.Transform)
                     .Concat(_matches.Where(m => m.GameObject.ActiveSelf).Select(m => (RectTransform)m.Transform)))
        {
            rect.AnchoredPosition = new Vector2(0f, y);
            y -= rect.Height + _gap;
        }
    }

    private T Take<T>(List<T> pool, T template, int index) where T : Component
    {
        if (index < pool.Count)
        {
            return pool[index];
        }
        var copy = GameObject.Instantiate(template.GameObject, GameObject, false);
        copy.Transform.LocalScale = Vector3.One;
        var component = copy.GetComponent<T>()!;
        pool.Add(component);
        return component;
    }
}
