using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The relation view: the roster list to pick from, the picked member's teammates in a ring about the centre, each
/// with the marker of how he feels toward the picked member, and the picked member's team-building box.
/// </summary>
public sealed class UITeamRelation : Component
{
    /// <summary>The pictures outside simplified Chinese, by relation state + 2.</summary>
    public static readonly string[] LocalizedTextImages = ["恶劣_繁体", "冷漠_繁体", "不善_繁体", "友好_繁体", "亲密_繁体"];

    public GameObject? _targetPlayer;
    public UITeamRelationPlayer? _targetRelationPlayer;
    public GameObject[] _teamPlayer = [];
    public UITeamRelationPlayer[] _scrollPlayers = [];
    public List<UITeamRelationPlayer> _panelPlayers = new();
    public List<UITeamRelationText> _relationTexts = new();

    /// <summary>The model of the lines joining the picked member to each teammate, in the colour of the teammate's feeling.</summary>
    public GameObject? _line;
    public UITeamRelationActivityItem? _activity;

    /// <summary>The activity box's button that plans an activity for the picked member.</summary>
    public Button? _activityBtn;

    /// <summary>The picked member himself, in the middle of the ring.</summary>
    public UITeamRelationPlayer? _centerPlayer;
    public Color[] _relationColor = [];
    public Sprite?[] _relationTextImage = [];

    /// <summary>Distance of the ring's nodes from the centre of the panel.</summary>
    public float _ringRadius = 200f;

    private readonly List<RectTransform> _lines = new();

    /// <summary>The lines drawn so far, one per ring node.</summary>
    public IReadOnlyList<RectTransform> Lines => _lines;

    [NonSerialized]
    public EMTeamMember? _currentPlayer;

    [NonSerialized]
    public EMTeamMember? _lastTarget;

    [NonSerialized]
    public List<EMTeamMember> _members = new();

    protected override void OnCreate()
    {
        UIShell.Bind(_activityBtn, OnClickActivity, AudioEnum.None);
        if (VantrelFramework.Runtime.Game.GetComponent<LocalizationComponent>()?.Language == Language.ChineseSimplified
            || ImageLocalization.TextAtlas is not { } atlas)
        {
            return;
        }
        for (var i = 0; i < LocalizedTextImages.Length && i < _relationTextImage.Length; i++)
        {
            if (atlas.GetSprite(LocalizedTextImages[i]) is { } picture)
            {
                _relationTextImage[i] = picture;
            }
        }
    }

    public Color RelationColor(RelationState state)
    {
        var index = (int)state + 2;
        return index >= 0 && index < _relationColor.Length ? _relationColor[index] : Color.White;
    }

    public Sprite? RelationImage(RelationState state)
    {
        var index = (int)state + 2;
        return index >= 0 && index < _relationTextImage.Length ? _relationTextImage[index] : null;
    }

    public void Show(EMTeamMember? target)
    {
        _lastTarget = target;
        _members = new List<EMTeamMember>();
        var foreign = target != null && !target.IsPlayerMember();
        Utility.SetActive(_targetPlayer, foreign);
        if (foreign)
        {
            _targetRelationPlayer?.Show(target!);
            _members.Add(target!);
        }
        var game = UIShell.RunningGame;
        foreach (var id in game?.GetPlayerTeam()?._data.members ?? [])
        {
            if (game!.GetTeamMember(id) is { } member)
            {
                _members.Add(member);
            }
        }
        foreach (var slot in _teamPlayer)
        {
            slot.SetActive(false);
        }
        if (!foreign)
        {
            for (var i = 0; i < _members.Count && i < _teamPlayer.Length && i < _scrollPlayers.Length; i++)
            {
                _scrollPlayers[i].Show(_members[i]);
                _teamPlayer[i].SetActive(true);
            }
        }
        _currentPlayer = null;
        Utility.SetActive(_centerPlayer?.GameObject, _members.Count > 0);
        if (target != null && !foreign)
        {
            RefreshRelation(target);
        }
        else if (_members.Count > 0)
        {
            RefreshRelation(_members[0]);
        }
        else
        {
            _activity?.Show(null);
        }
        UIShell.HideStack(UIModelName.TeamBuilding);
    }

    /// <summary>Picks a member: his teammates fill the ring with their feelings toward him; picking him again only redraws his box.</summary>
    public void RefreshRelation(EMTeamMember member)
    {
        if (member != _currentPlayer)
        {
            _currentPlayer = member;
            _centerPlayer?.Show(member);
            _targetRelationPlayer?._head?.Selected(member == _lastTarget);
            for (var i = 0; i < _scrollPlayers.Length && i < _teamPlayer.Length; i++)
            {
                if (_teamPlayer[i].ActiveSelf)
                {
                    _scrollPlayers[i]._head?.Selected(_scrollPlayers[i].IsSelected(member));
                }
            }
            foreach (var node in _panelPlayers)
            {
                node.GameObject.SetActive(false);
            }
            foreach (var text in _relationTexts)
            {
                text.GameObject.SetActive(false);
            }
            foreach (var line in _lines)
            {
                line.GameObject.SetActive(false);
            }
            var others = _members.Where(m => m._data.id != member._data.id).ToList();
            for (var k = 0; k < others.Count; k++)
            {
                var node = Node(k);
                node.Show(others[k]);
                node.rectTransform.AnchoredPosition = RingPosition(k, others.Count);
                ShowLine(k, RingPosition(k, others.Count), RelationColor(others[k].PeekTeamMemberRelationState(member)));
                _relationTexts[k].Show(others[k].PeekTeamMemberRelationState(member));
                _relationTexts[k].GameObject.SetActive(true);
                node.GameObject.SetActive(true);
            }
        }
        _activity?.Show(_currentPlayer);
    }

    public void OnClickActivity()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        UIShell.ShowStack(UIModelName.TeamBuilding, _currentPlayer);
    }

    /// <summary>Node k of the ring with its marker; a roster longer than the template's ring gets copies of the first node.</summary>
    private UITeamRelationPlayer Node(int k)
    {
        while (_panelPlayers.Count <= k)
        {
            var copy = UIItemPool.Clone(new List<UITeamRelationPlayer> { _panelPlayers[0] });
            _panelPlayers.Add(copy);
            _relationTexts.Add(copy.GameObject.GetComponentInChildren<UITeamRelationText>(true)!);
        }
        return _panelPlayers[k];
    }

    /// <summary>Evenly round the centre, the first node at the top.</summary>
    /// <summary>Line k from the ring's middle towards a node, stopping short of both pictures, behind every node.</summary>
    private void ShowLine(int k, Vector2 end, Color colour)
    {
        if (_line?.Parent is not { } ring)
        {
            return;
        }
        while (_lines.Count <= k)
        {
            var copy = GameObject.Instantiate(_line, ring);
            copy.Transform.LocalScale = System.Numerics.Vector3.One;
            copy.SetSiblingIndex(0);
            _lines.Add((RectTransform)copy.Transform);
        }
        var rect = _lines[k];
        const float Gap = 62f;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, Math.Max(0f, end.Length() - 2f * Gap));
        rect.AnchoredPosition = end / 2f;
        rect.LocalRotation = MathF.Atan2(end.Y, end.X) * 180f / MathF.PI;
        if (rect.GetComponent<Image>() is { } image)
        {
            image.Color = colour;
        }
        rect.GameObject.SetActive(true);
    }

    public Vector2 RingPosition(int k, int count)
    {
        var angle = MathF.PI / 2 - 2 * MathF.PI * k / Math.Max(1, count);
        return new Vector2(_ringRadius * MathF.Cos(angle), _ringRadius * MathF.Sin(angle));
    }
}
