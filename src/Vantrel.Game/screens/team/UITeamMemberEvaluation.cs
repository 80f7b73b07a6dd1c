/*
 * Draws the star rating or its unknown marker, then one ladder row per configured upgrade claim.
 * Show hides the rows, works out how much the club may see, and asks GetItem for a row for each
 * level. GetItem reuses a hidden row or clones the first, activates it and lets Stack place the
 * rows and size the container. An active row counts as taken, so hiding them at the start is what
 * makes reuse work.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The member's current star rating and the ladder of his potential-upgrade claims, under the knowledge fog.</summary>
public class UITeamMemberEvaluation : Component
{
    public UIOverallStar? _currentRating;
    public List<UITeamMemberEvaluationItem> _items = new();
    public GameObject? _nopotential;

    [NonSerialized]
    public EMTeamMember? _member;

    private RectTransform? _currentRatingUnknown;

    public void Show(EMTeamMember member)
    {
        _member = member;
        foreach (var item in _items)
        {
            item.GameObject.SetActive(false);
        }
        if (_currentRating != null)
        {
            // Kept once it has been made, so later members reuse the same marker.
            _currentRatingUnknown ??= UIManager.Instance?.GenerateTextUnknown((RectTransform)_currentRating.Transform);
        }
        var knowledge = member.Knowledge;
        var known = knowledge != 0f;
        Utility.SetActive(_currentRatingUnknown?.GameObject, !known);
        Utility.SetActive(_currentRating?.GameObject, known);
        if (known)
        {
            // Both values are divided by 100, so 350 reaches the stars as 3.5.
            _currentRating?.Show(member.Potential / 100f, member.Overall / 100f, 5);
        }
        var valueClear = knowledge >= 1f || member.UpgradeClaimClear;
        // At full knowledge the index list is null, and a null list passes true for each level;
        // otherwise only listed levels get true.
        var clearIndex = knowledge >= 1f ? null : member.UpgradeClearIndex;
        var claims = member._data.upgradeClaim;
        // The shorter array ends the ladder, so a claim without a matching upgradePotential entry
        // is not drawn.
        for (var i = 0; i < claims.Length && i < member._data.upgradePotential.Length; i++)
        {
            // A ladder level whose claim has no configuration row has nothing to show.
            if (CfgManager.Instance.GetTeamMemberClaim(claims[i]) is null || _items.Count == 0)
            {
                continue;
            }
            GetItem().Show(member, i, valueClear, clearIndex == null || clearIndex.Contains(i));
        }
        Utility.SetActive(_nopotential, claims.Length == 0);
    }

    public UITeamMemberEvaluationItem GetItem()
    {
        var item = _items.FirstOrDefault(i => !i.GameObject.ActiveSelf) ?? AddItem();
        item.GameObject.SetActive(true);
        Stack();
        return item;
    }

    private UITeamMemberEvaluationItem AddItem()
    {
        var first = _items[0].GameObject;
        var copy = GameObject.Instantiate(first, first.Parent);
        copy.Transform.LocalScale = first.Transform.LocalScale;
        copy.Transform.LocalPosition = first.Transform.LocalPosition;
        var item = copy.GetComponent<UITeamMemberEvaluationItem>()!;
        _items.Add(item);
        return item;
    }

    /// <summary>Shown rows one below the other from the first row's place; the container is as tall as they are.</summary>
    private void Stack()
    {
        var first = (RectTransform)_items[0].Transform;
        var height = first.Height;
        var anchor = first.AnchoredPosition;
        // Row j sits j heights under row 0: at height 40, row 2 is 80 lower. Hidden rows are
        // placed too, but only active ones count towards the container's height.
        for (var j = 0; j < _items.Count; j++)
        {
            ((RectTransform)_items[j].Transform).AnchoredPosition = anchor - new Vector2(0f, j * height);
        }
        var shown = _items.Count(i => i.GameObject.ActiveSelf);
        if (first.GameObject.Parent?.Transform is RectTransform container)
        {
            container.SizeDelta = new Vector2(container.SizeDelta.X, shown * height);
        }
    }
}
