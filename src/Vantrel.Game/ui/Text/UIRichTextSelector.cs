using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// On a rich-text label whose names are links ("kind:id"): asks for the clickable cursor over a link and opens the
/// matching screen when a link is clicked. Ids that do not parse or name nothing open nothing.
/// </summary>
public sealed class UIRichTextSelector : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public const string ClubKind = "ai_club";
    public const string TeamKind = "ai_team";
    public const string MemberKind = "ai_teammember";
    public const string LeagueKind = "league";

    private RichTextLabel? _label;
    private Canvas? m_Canvas;
    private UiCamera? m_Camera;
    private bool isHoveringObject;

    /// <summary>A name as a link of a kind and id; the name is escaped, so typed names never open markup.</summary>
    public static string Link(string kind, int id, string? name) =>
        $"<link=\"{kind}:{id.ToString(CultureInfo.InvariantCulture)}\">{RichTextMarkup.Escape(name)}</link>";

    protected override void OnCreate()
    {
        _label = GetComponent<RichTextLabel>();
        m_Canvas = GetComponentInParent<Canvas>();
    }

    protected override void OnShown()
    {
        m_Canvas ??= GetComponentInParent<Canvas>();
        m_Camera = m_Canvas is { RenderMode: CanvasRenderMode.ScreenSpaceCamera } canvas ? canvas.WorldCamera : null;
    }

    public void OnPointerEnter(PointerEventData eventData) => isHoveringObject = true;

    public void OnPointerExit(PointerEventData eventData) => isHoveringObject = false;

    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (m_Canvas == null)
        {
            OnShown();
        }
        ShowPanel(eventData.Position);
    }

    protected override void OnLateFrame()
    {
        if (isHoveringObject && _label != null && _label.FindLinkAt(PointerPosition()) >= 0
            && UIManager.Instance is { } manager)
        {
            manager.CursorManager.State = CursorState.Clickable;
        }
    }

    /// <summary>Opens the screen of the link under the point, if any.</summary>
    public void ShowPanel(System.Numerics.Vector2 screenPoint)
    {
        if (_label == null)
        {
            return;
        }
        var index = _label.FindLinkAt(screenPoint);
        if (index < 0)
        {
            return;
        }
        Game.Audio?.PlayUISound(AudioEnum.click1);
        Open(_label.Links[index].Id);
    }

    /// <summary>Opens the screen a link id names; false when the id is malformed or names nothing.</summary>
    public static bool Open(string linkId)
    {
        var parts = linkId.Split(':');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || UIManager.Instance is not { } manager)
        {
            return false;
        }
        (UIModelName Screen, List<object?> Argument)? target = parts[0] switch
        {
            ClubKind => RunningGame?.GetClub(id)?._data.teams is [var team, ..] ? (UIModelName.Team, [team]) : null,
            TeamKind => RunningGame?.GetTeam(id) switch
            {
                { } found when found.IsPlayerTeam() => (UIModelName.Team, UIManager.EmptyArgument),
                { } => (UIModelName.TeamAI, [id]),
                null => null,
            },
            MemberKind => (UIModelName.TeamMember, [id]),
            LeagueKind => (UIModelName.CompetitionDetail, [id]),
            _ => null,
        };
        if (target is not { } open)
        {
            return false;
        }
        manager.Command(UIOperation.ShowStack, open.Screen, UIManager.CanvasType.normal, open.Argument);
        return true;
    }

    private System.Numerics.Vector2 PointerPosition() => EventSystem.Current?.Pointer.Position ?? default;

    private static EMGame? RunningGame => GameManager.Exists ? GameManager.Instance?._gameData : null;
}
