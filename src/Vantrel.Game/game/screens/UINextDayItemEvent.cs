/*
 * Lists what happens on one day as rows copied from three templates. Show hides the rows left from
 * the previous date, fills as many as the new date needs and lets UpdatePosition stack them.
 * Copies stay in one list per kind and are used again, so a list grows only when a day needs more
 * rows than any day before it. Whether a row is active is what marks it as part of the current
 * day, for both the layout and ShownCount.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The events under a day: the player's running cups, his teams' matches still to play and the day's mail, stacked from the top.</summary>
public sealed class UINextDayItemEvent : Component
{
    public UICupIcon? _cup;
    public UINextDayItemMessage? _msg;
    public UINextDayItemMatch? _match;
    public float _gap = 3f;
    public float _top = 0f;

    [NonSerialized]
    public List<UICupIcon> _cups = new();

    [NonSerialized]
    public List<UINextDayItemMessage> _msges = new();

    [NonSerialized]
    public List<UINextDayItemMatch> _matches = new();

    private DateTime _date;

    public int ShownCount => _cups.Count(c => c.GameObject.ActiveSelf) + _matches.Count(m => m.GameObject.ActiveSelf) + _msges.Count(m => m.GameObject.ActiveSelf);

    public DateTime Date => _date;

    protected override void OnCreate()
    {
        // The templates only serve to be copied, so they stay hidden themselves.
        Utility.SetActive(_cup?.GameObject, false);
        Utility.SetActive(_msg?.GameObject, false);
        Utility.SetActive(_match?.GameObject, false);
    }

    public void Show(DateTime date)
    {
        _date = date;
        // Everything is hidden first because a list can hold more rows than this day fills: after
        // a day with three mails, a day with one would still show two old ones.
        foreach (var cup in _cups)
        {
            cup.GameObject.SetActive(false);
        }
        foreach (var row in _matches)
        {
            row.GameObject.SetActive(false);
        }
        foreach (var row in _msges)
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
            // The index moves on only for a match that is shown, so skipped teams leave no gap in
            // the list.
            var row = Take(_matches, _match, matchIndex++);
            row.ShowMatch(match);
            row.GameObject.SetActive(true);
        }
        var mailIndex = 0;
        // Without a template the loop runs over an empty list, so Take is not reached with a null
        // template.
        foreach (var mail in _msg == null ? new List<EmailData>() : game._emailManager.GetEmail(date))
        {
            var row = Take(_msges, _msg!, mailIndex++);
            row.GameObject.SetActive(true);
            row.ShowMail(mail);
        }
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        // Y falls as rows are added: from a top of 0 with a gap of 3, rows 20 and 30 high sit at 0
        // and -23, and a third would start at -56.
        var y = _top;
        foreach (var rect in _cups.Where(c => c.GameObject.ActiveSelf).Select(c => (RectTransform)c.Transform)
                     .Concat(_matches.Where(m => m.GameObject.ActiveSelf).Select(m => (RectTransform)m.Transform))
                     .Concat(_msges.Where(m => m.GameObject.ActiveSelf).Select(m => (RectTransform)m.Transform)))
        {
            rect.AnchoredPosition = new Vector2(0f, y);
            y -= rect.Height + _gap;
        }
    }

    /// <summary>
    /// Callers count the index up from 0 for each kind, so it is at most the list's length and a
    /// new copy lands at exactly that index.
    /// </summary>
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
