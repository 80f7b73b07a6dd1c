/*
 * Shows a relation state with the colours and pictures held by a UITeamRelation. When none is
 * assigned, Show looks it up through the relations screen. The overload with a position calls the
 * plain one, then moves the marker and activates it.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A relation marker: the state's colour behind its picture and name. Mail views use it outside the screen too.</summary>
public sealed class UITeamRelationText : Component
{
    public const string StateKeyPrefix = "STRINGS.CONFIG.TEAM_RELATION.";

    public UITeamRelation? _relation;
    public RectTransform? _transform;
    public Image? _desImage;
    public Image? _bg;
    public Label? _desText;

    [NonSerialized]
    public RelationState _state;

    /// <summary>
    /// The key is built from the enum value's name, so renaming a RelationState value also changes
    /// the text key.
    /// </summary>
    public static string StateKey(RelationState state) => StateKeyPrefix + state.ToString().ToUpperInvariant();

    public void Show(RelationState state)
    {
        _state = state;
        // A found view is kept for later calls; a failed lookup leaves the field null, so the next
        // Show tries again.
        _relation ??= UIManager.Instance?.GetUI<UITeamRelationManager>(UIModelName.TeamRelationManager, UIManager.CanvasType.normal)?._relation;
        if (_relation == null)
        {
            return;
        }
        if (_bg != null)
        {
            _bg.Color = _relation.RelationColor(state);
        }
        if (_desImage != null && _relation.RelationImage(state) is { } picture)
        {
            _desImage.Sprite = picture;
        }
        TextExtends.ShowText(_desText, StateKey(state));
    }

    public void Show(RelationState state, Vector2 pos)
    {
        Show(state);
        if (_transform != null)
        {
            _transform.AnchoredPosition = pos;
        }
        // Runs even when no relation view was found, in which case the marker appears with its
        // earlier look.
        GameObject.SetActive(true);
    }
}
