/*
 * Keeps a fixed pool of row buttons in which row k stands for member k of the given list, and
 * reports the clicked k through OnSelectChanged. OnCreate builds the pool from the template button
 * and hides the list; either Show stores its mode and members and lets Draw fill the rows. A click
 * runs OnPlayerSelceted, which calls the listeners, redraws from the team's present roster and
 * hides the list. Callers show the list first and then replace the listeners with their own.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The drop-down member list of a line-up slot. Swap mode lists the player's members who share a position with the
/// card's member; index mode lists every given member and only reports the picked row to its caller.
/// </summary>
public sealed class UITeamTacticLineupSelect : Component
{
    public const int RowCount = 30;
    public const int StarterRows = 5;

    public Button? _player;
    public RectTransform? Parent;
    public Color _selfColor = new(0.88f, 0.71f, 0.35f);
    public Color _startColor = new(0.18f, 0.29f, 0.40f);
    public Color _benchColor = new(0.13f, 0.16f, 0.22f);
    /// <summary>
    /// Direction and spacing of the rows in template heights: 1 stacks them downwards, -1 would
    /// stack them upwards.
    /// </summary>
    public int _dy = 1;

    [NonSerialized]
    public List<EMTeamMember> _members = new();

    [NonSerialized]
    public List<Button> _playerList = new();

    [NonSerialized]
    public int _currentPlayerIndex = -1;

    [NonSerialized]
    public EMTeamMember? _currentPlayer;

    /// <summary>
    /// Read only in index mode, where it decides whether the rows are redrawn after a pick.
    /// </summary>
    [NonSerialized]
    public bool _showDetail = true;

    [NonSerialized]
    public bool _isChangedPerson = true;

    [NonSerialized]
    public bool _checkRegister;

    public UiEvent<int> OnSelectChanged = new();

    /// <summary>
    /// Taken from the template before any row is moved, so each Draw places the rows from the same
    /// origin.
    /// </summary>
    private Vector2 _templatePosition;
    private float _templateHeight;

    protected override void OnCreate()
    {
        BuildRows();
        SetShown(false);
    }

    /// <summary>Swap mode: the members who share a position with <paramref name="member"/>, at their roster rows.</summary>
    public void Show(EMTeamMember member, List<EMTeamMember> members)
    {
        SetShown(true);
        _members = members;
        _currentPlayer = member;
        _isChangedPerson = true;
        // Gives -1 if the member is not in the list, and then no row gets the own-row colour.
        _currentPlayerIndex = members.IndexOf(member);
        // The member himself is listed even if he has no position; the others need one equal
        // position string, compared with case.
        Draw(m => m == member || m._data.position.Any(p => member._data.position.Contains(p, StringComparer.Ordinal)));
    }

    /// <summary>Index mode: every member; the caller decides what the picked row means.</summary>
    public void Show(int currentPlayerIndex, List<EMTeamMember> members, bool checkRegister)
    {
        SetShown(true);
        _isChangedPerson = false;
        _currentPlayerIndex = currentPlayerIndex;
        _members = members;
        _checkRegister = checkRegister;
        Draw(_ => true);
    }

    public void OnPlayerSelceted(GameObject row)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (!int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            return;
        }
        // Listeners run before the redraw because they may exchange members; the roster is
        // therefore fetched again below instead of drawing the old _members.
        OnSelectChanged.Invoke(index);
        // The team is found through the first listed member, so an empty list skips the redraw.
        var team = _members.Count > 0 ? UIShell.RunningGame?.GetTeam(_members[0]._data.teamId) : null;
        if (team != null)
        {
            var members = team.GetAllTeamMember();
            if (_isChangedPerson && _currentPlayer != null)
            {
                Show(_currentPlayer, members);
            }
            else if (!_isChangedPerson && _showDetail)
            {
                Show(_currentPlayerIndex, members, _checkRegister);
            }
        }
        // Has to come last, because both Show calls above make the list visible again.
        SetShown(false);
    }

    public bool IsShown => (Parent != null ? Parent.GameObject : GameObject).ActiveInHierarchy;

    /// <summary>
    /// Where a Parent is set it is switched instead of this object, and IsShown tests the same one.
    /// </summary>
    public void SetShown(bool shown) => Utility.SetActive(Parent != null ? Parent.GameObject : GameObject, shown);

    private void BuildRows()
    {
        _playerList = new List<Button>();
        if (_player == null)
        {
            return;
        }
        var template = (RectTransform)_player.Transform;
        _templatePosition = template.AnchoredPosition;
        _templateHeight = template.Height;
        _playerList.Add(_player);
        // Starts at 1 because the template button itself serves as row 0, giving RowCount rows in
        // all.
        for (var k = 1; k < RowCount; k++)
        {
            var copy = GameObject.Instantiate(_player.GameObject, _player.GameObject.Parent, keepWorldPose: false);
            copy.Transform.LocalScale = Vector3.One;
            _playerList.Add(copy.GetComponent<Button>()!);
        }
        for (var k = 0; k < _playerList.Count; k++)
        {
            // Declared inside the loop so that each click listener captures its own row; the name
            // set next is what OnPlayerSelceted parses back into the member index.
            var row = _playerList[k].GameObject;
            row.Name = k.ToString(CultureInfo.InvariantCulture);
            row.SetActive(false);
            _playerList[k].OnClick.RemoveAllListeners();
            _playerList[k].OnClick.AddListener(() => OnPlayerSelceted(row));
        }
    }

    private void Draw(Func<EMTeamMember, bool> listed)
    {
        foreach (var row in _playerList)
        {
            row.GameObject.SetActive(false);
        }
        var height = 0f;
        // Stops at the shorter of members and rows, so members past the thirtieth are not drawn.
        for (var k = 0; k < _members.Count && k < _playerList.Count; k++)
        {
            var member = _members[k];
            if (!listed(member))
            {
                // A skipped member leaves his row hidden but k still advances, so index, name and
                // place stay those of the roster.
                continue;
            }
            var row = _playerList[k];
            // A child without a label stays in the list as null, which keeps entry 0 the first
            // child, for the nickname, and entry 1 the second, for the position.
            var texts = row.GameObject.Children.Select(c => c.GetComponent<Label>()).ToList();
            if (texts.Count > 0 && texts[0] != null)
            {
                texts[0]!.Text = member._data.nickName;
            }
            if (member._data.game == EMGameType.MOBA && texts.Count > 1 && member._data.position.Length > 0)
            {
                TextExtends.ShowText(texts[1], "STRINGS.CONFIG.POSITION_MOBA." + member._data.position[0].ToUpperInvariant());
            }
            row.GameObject.SetActive(true);
            var rect = (RectTransform)row.Transform;
            // Placed by roster index and not by the count of visible rows: with a height of 40 and
            // _dy 1, row 3 stands 120 below the template even if row 2 is hidden.
            rect.AnchoredPosition = new Vector2(_templatePosition.X, _templatePosition.Y - _templateHeight * _dy * k);
            if (row.GetComponent<Image>() is { } background)
            {
                // The first five roster places, k 0 to 4, get the starter colour and the rest the
                // bench colour.
                background.Color = k < StarterRows ? _startColor : _benchColor;
            }
            var textColor = k == _currentPlayerIndex ? _selfColor : Color.White;
            foreach (var text in texts.Take(2))
            {
                if (text != null)
                {
                    text.Color = textColor;
                }
            }
            height += rect.Height;
        }
        if (Transform is RectTransform own)
        {
            own.SizeDelta = own.SizeDelta with { Y = height };
        }
    }
}
