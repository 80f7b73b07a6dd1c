/*
 * Shows a member's head and, if the node has an arrow, his relation to the view's current target.
 * The target is not passed in: Show reads its id from the name of _targetPlayer, so that slot must
 * be named before the nodes are shown. A click hands the stored member to RefreshRelation.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's node of the relation view; a click can pick him.</summary>
public sealed class UITeamRelationPlayer : Component
{
    public UITeamRelation? _relation;
    public UITeamMemberHead? _head;
    /// <summary>
    /// When false the node is for display only and OnClick does nothing.
    /// </summary>
    public bool _refreshRelation;
    public Image? _relationArrow;
    public Label? _relationText;
    public Button? _button;

    [NonSerialized]
    public EMTeamMember? _member;

    private RectTransform? _rectTransform;

    public RectTransform rectTransform => _rectTransform ??= (RectTransform)Transform;

    protected override void OnCreate() => UIShell.Bind(_button, OnClick);

    public void Show(EMTeamMember member)
    {
        // Stored before the early returns, so that a node without an arrow can still be clicked
        // and compared.
        _member = member;
        _head?.Show(member);
        if (_relationArrow == null || _relation == null)
        {
            return;
        }
        // The target's id is the target slot's name; a slot not named with an id draws no arrow.
        if (!int.TryParse(_relation._targetPlayer?.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var targetId)
            || UIShell.RunningGame?.GetTeamMember(targetId) is not { } target)
        {
            return;
        }
        // This is the member's state towards the target, so swapping the two would ask the
        // opposite question.
        var state = member.PeekTeamMemberRelationState(target);
        _relationArrow.Color = _relation.RelationColor(state);
        TextExtends.ShowText(_relationText, "relation." + state.ToString().ToLowerInvariant());
    }

    public void OnClick()
    {
        if (_refreshRelation && _member != null)
        {
            _relation?.RefreshRelation(_member);
        }
    }

    public bool IsSelected(EMTeamMember member) => member == _member;
}
