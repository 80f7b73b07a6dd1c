/*
 * Open reads the league choice, looks up the matching draw tables, draws members and staff into
 * the live game data and then records the members' names. The draws overwrite existing roster
 * members in place and swap the hired coach and observer, so the cards and portraits always show
 * game state, not a preview. Back resets the placement and restores the recorded names; Confirm
 * completes the career data and opens the main screen. The roster slot index ties together the
 * member list, the cards and the name records.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The last step of a new career: the starting roster, coach and observer are drawn for the chosen league; the
/// player may draw the members again, go back to the league choice, or confirm and start.
/// </summary>
public class UITeamInit : UIBase
{
    /// <summary>
    /// Roster slots 0 to 4 are the starters; the bench begins at this index.
    /// </summary>
    public const int StarterCount = 5;
    /// <summary>
    /// Column count of the card grid, used both to place copied cards and to count rows; it is
    /// separate from StarterCount although the numbers agree.
    /// </summary>
    public const int CardsPerRow = 5;
    public const int ContractSeasons = 2;

    public Button? _btnRandomTeammember;
    public Button? _btnBack;
    public Button? _btnConfirm;

    [NonSerialized]
    public bool _bRandomTeammember;

    public List<UITeamMemberItemBaseinfo> _members = new();
    public List<UIStaffHead> _coaches = new();
    public List<UIStaffHead> _observers = new();
    public float _deltaWidth = 10f;
    public float _deltaHeight = 10f;

    /// <summary>
    /// The card area's Y before any centring. It is kept from the first pass so that later passes
    /// start from the same place and the cards do not creep downwards.
    /// </summary>
    [NonSerialized]
    private float? _cardsTop;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public int _leagueLevel;

    [NonSerialized]
    public EMGameType _game;

    [NonSerialized]
    public EMDivision _division;

    [NonSerialized]
    public List<CFGPlayerMemberRandom> _memberRandom = new();

    [NonSerialized]
    public CFGPlayerStaffRandom? _staffRandom;

    /// <summary>
    /// Names by roster slot, with a matching entry in _idRecord, which holds nicknames. Both are
    /// taken after the first draw, and later redraws do not update them.
    /// </summary>
    [NonSerialized]
    public List<string> _nameRecord = new();

    [NonSerialized]
    public List<string> _idRecord = new();

    private static EMGame Game => GameManager.Instance!._gameData!;

    private static System.Random SharedRandom => GameManager.Instance!._random;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnRandomTeammember?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, RandomTeamMember);
        _btnBack?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, Back);
        _btnConfirm?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, Confirm);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Three arguments are required in this order: league level, game type, division. The level
        // may be a number or its text, while the other two are cast directly.
        _leagueLevel = Convert.ToInt32(argument![0], CultureInfo.InvariantCulture);
        _game = (EMGameType)argument[1]!;
        _division = (EMDivision)argument[2]!;
        _bRandomTeammember = true;
        // Both lookups use the three values just stored, and the draws below use the tables, so
        // this order has to stay.
        _memberRandom = CfgManager.Instance.GetCfgPlayerMemberRandom(_game, _division, _leagueLevel);
        _staffRandom = CfgManager.Instance.GetCfgPlayerStaffRandom(_game, _division, _leagueLevel);
        _team = Game.GetPlayerTeam();
        Utility.SetActive(_btnRandomTeammember?.GameObject, _bRandomTeammember);
        if (_bRandomTeammember)
        {
            RandomTeamMember();
        }
        RandomCoach();
        RandomObserver();
        // RandomTeamMember returns before showing anything when there is no team or no table row,
        // so the cards are filled here in any case.
        ShowTeamMember();
        ShowCoach();
        ShowObserver();
        _nameRecord = new List<string>();
        _idRecord = new List<string>();
        foreach (var member in RosterMembers())
        {
            _nameRecord.Add(member?._data.name ?? string.Empty);
            _idRecord.Add(member?._data.nickName ?? string.Empty);
        }
    }

    /// <summary>Draws one starting-member row, one starter per position and the bench, each on a fresh contract.</summary>
    public void RandomTeamMember()
    {
        if (_team == null || _memberRandom.Count == 0)
        {
            return;
        }
        // One row supplies both the starter pools and the bench, so a draw does not mix two rows.
        var row = _memberRandom[Utility.Random(SharedRandom, 0, _memberRandom.Count)];
        var templates = Game.regenManager._teamMemberTemplates!.AllTpls;
        // Lower-case position words already given to a starter in this draw.
        var filled = new List<string>();
        for (var i = 0; i < StarterCount && i < row.members.Count; i++)
        {
            // Templates for a taken position drop out of the pool: once "top" is filled, a
            // "pos_top" template can no longer be drawn.
            var candidates = row.members[i].Where(id => !filled.Contains(PositionPart(templates, id))).ToList();
            if (candidates.Count == 0)
            {
                // With no candidate left this pool is skipped, and no member is reset for it.
                continue;
            }
            var templateId = candidates[Utility.Random(SharedRandom, 0, candidates.Count)];
            var slot = RosterSlot(PositionPart(templates, templateId));
            // A slot beyond the roster or without a member is passed over before its position is
            // marked, so a later pool may still draw that position.
            if (slot >= _team._data.members.Count || Game.GetTeamMember(_team._data.members[slot]) is not { } member)
            {
                continue;
            }
            Game.regenManager.ResetTeamMember(member, member._data.game, EMDivision.NONE, templateId);
            // Read after the reset, so it is the position the member now has; lower case makes it
            // comparable with PositionPart.
            filled.Add(member._data.position.Length > 0 ? member._data.position[0].ToLowerInvariant() : string.Empty);
            Recontract(member, 0);
        }
        // Each bench slot draws independently, so the same template can come up twice. An empty
        // bench pool leaves these members untouched.
        for (var slot = StarterCount; slot < _team._data.members.Count && row.bench.Length > 0; slot++)
        {
            var templateId = row.bench[Utility.Random(SharedRandom, 0, row.bench.Length)];
            if (Game.GetTeamMember(_team._data.members[slot]) is { } member)
            {
                Game.regenManager.ResetTeamMember(member, member._data.game, EMDivision.NONE, templateId);
                Recontract(member, 1);
            }
        }
        ShowTeamMember();
    }

    public void RandomCoach()
    {
        // Without a staff table the pool is empty, and DrawStaff then keeps whoever is hired.
        DrawStaff(_staffRandom?.coach ?? [], Game._staffManager.coaches, Game.modCoach);
        ShowCoach();
    }

    public void RandomObserver()
    {
        DrawStaff(_staffRandom?.observer ?? [], Game._staffManager.observers, Game.modObserver);
        ShowObserver();
    }

    public void ShowTeamMember()
    {
        // The first card is the model for copies and for centring, so nothing can be shown without
        // it.
        if (_members.Count == 0)
        {
            return;
        }
        var roster = RosterMembers();
        for (var i = 0; i < roster.Count; i++)
        {
            // Cards are added one by one as i rises, so i is at most equal to the count and a
            // single copy is enough.
            if (i >= _members.Count)
            {
                AddCard();
            }
            var card = _members[i];
            card.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            card.GameObject.SetActive(true);
            card.Show(roster[i]);
        }
        // Surplus cards are hidden and not destroyed, ready for a larger roster.
        for (var i = roster.Count; i < _members.Count; i++)
        {
            _members[i].GameObject.SetActive(false);
        }
        CentreCards(roster.Count);
    }

    /// <summary>The rows of cards stand in the middle of their area, not at its top above an empty band.</summary>
    private void CentreCards(int count)
    {
        if (_members[0].Transform is not RectTransform first || first.Parent is not RectTransform area)
        {
            return;
        }
        _cardsTop ??= area.AnchoredPosition.Y;
        // Rounds up to whole rows: 7 cards give (7 + 4) / 5 = 2. No cards would give 0, which Max
        // raises to 1.
        var rows = Math.Max(1, (count + CardsPerRow - 1) / CardsPerRow);
        var used = rows * first.Height + (rows - 1) * _deltaHeight;
        // Lowers the area by half the free height. Two rows of 100 with a gap of 10 use 210, so an
        // area of 300 moves down 45; rows taller than the area do not move it.
        area.AnchoredPosition = area.AnchoredPosition with { Y = _cardsTop.Value - MathF.Max(0f, (area.Height - used) / 2f) };
    }

    public void ShowCoach() => ShowStaff(_coaches, Game._staffManager.coaches);

    public void ShowObserver() => ShowStaff(_observers, Game._staffManager.observers);

    public void OnMemberChange() => ShowTeamMember();

    public void OnStaffChange()
    {
        ShowCoach();
        ShowObserver();
    }

    /// <summary>The name, nation and portrait of a fixed staff row; an unknown id is logged and changes nothing.</summary>
    public static void GetStaffConfig(int id, ref string name, ref EMNation nation, ref string head)
    {
        if (!CfgManager.Instance.AllStaffs.CfgStaffData.TryGetValue(id, out var row))
        {
            Utility.LogError("GetStaffConfig Error: Staff ID = " + id);
            return;
        }
        name = row.name;
        // TryParse also accepts numeric text that matches no nation, hence IsDefined. A missing or
        // unusable nation is replaced by a random one, drawn from 1 upwards so that value 0 is
        // left out.
        nation = !string.IsNullOrEmpty(row.nation) && Enum.TryParse<EMNation>(row.nation, out var parsed) && Enum.IsDefined(parsed)
            ? parsed
            : (EMNation)Utility.Random(SharedRandom, 1, Enum.GetNames<EMNation>().Length);
        head = row.headIcon;
    }

    /// <summary>Undoes the placement and gives the members shown here back the names they had at opening.</summary>
    public void Back()
    {
        // Taken before the reset below, so the names return to the members shown here even if the
        // reset changes the roster.
        var roster = RosterMembers();
        Game.ResetPlayerCompetitionData();
        var manager = UIManager.Instance!;
        manager.Command(UIOperation.Hide, UIModelName.TeamInit, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        manager.Command(UIOperation.Show, UIModelName.LeagueSelect, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        for (var i = 0; i < _nameRecord.Count && i < roster.Count; i++)
        {
            if (roster[i] is { } member)
            {
                member._data.name = _nameRecord[i];
                member._data.nickName = _idRecord[i];
                // Called once the recorded nickname is in place, so the game is told about the
                // restored value.
                Game.NicknameChanged(member);
            }
        }
    }

    public void Confirm()
    {
        var manager = UIManager.Instance!;
        var game = Game;
        manager.Command(UIOperation.Hide, UIModelName.TeamInit, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        // Career data is set up and cleared before the mails are sent, and the main screen is
        // opened last, when all of that has run.
        game.InitPlayerData(_leagueLevel);
        game.ClearGameData();
        game._emailManager.SendMonthClubRemind();
        if (GameConst.TutorialAvaliable())
        {
            game._emailManager.SendTutorialSearch();
        }
        game._emailManager.SentWelcomeEmail(game._newData);
        manager.Command(UIOperation.Show, UIModelName.GameMain, UIManager.CanvasType.normal, [true]);
    }

    /// <summary>The position word of a member template ("pos_top" gives "top").</summary>
    public static string PositionPart(IReadOnlyDictionary<int, CFGTeamMemberRandomTemplate> templates, int templateId)
    {
        // An unknown template or one without positions gives an empty word, as does a position
        // without an underscore; only the first listed position counts.
        if (!templates.TryGetValue(templateId, out var template) || template.position.Length == 0)
        {
            return string.Empty;
        }
        var parts = template.position[0].Split('_');
        return parts.Length > 1 ? parts[1].ToLowerInvariant() : string.Empty;
    }

    private int RosterSlot(string position)
    {
        if (_game != EMGameType.MOBA)
        {
            return 0;
        }
        // The slot is the place of the position in the enum's name order, compared in lower case.
        // An unmatched word gives -1 and so slot 0, the same slot as for other game types.
        var names = Enum.GetNames<EMGamePositionMoba>();
        var index = Array.FindIndex(names, n => n.ToLowerInvariant() == position);
        return Math.Max(0, index);
    }

    /// <summary>A fresh contract that keeps the member's role: starters in the first five slots, the rest on the bench.</summary>
    private static void Recontract(EMTeamMember member, int lineUpType)
    {
        // Old contracts go first, so the role below is set on the contract just made.
        member._contracts.Clear();
        member.NewContractPlayer(ContractSeasons, null);
        member.LastContract!.lineUpType = lineUpType;
    }

    /// <summary>Releases the hired staff of one kind, last first, and hires one drawn from the ids.</summary>
    private void DrawStaff(int[] ids, List<int> hired, StaffData? custom)
    {
        // Nothing to draw from or no team to hire for: the present staff stay, because this test
        // comes before any release.
        if (ids.Length == 0 || _team == null)
        {
            return;
        }
        // Running downwards keeps the remaining indexes valid when an entry leaves the list during
        // the loop.
        for (var i = hired.Count - 1; i >= 0; i--)
        {
            if (Game.GetStaff(hired[i]) is not { } staff)
            {
                // An id without a staff record cannot be terminated, so it is simply taken off the
                // list.
                hired.RemoveAt(i);
                continue;
            }
            // The first hire may carry the custom identity written at the end of this method. Its
            // configured name, nation and portrait are put back before release, so the custom ones
            // do not stay with a free staff member.
            if (i == 0 && custom != null)
            {
                GetStaffConfig(staff._data.id, ref staff._data.name, ref staff._data.nation, ref staff._data.head);
            }
            staff.Terminate(false);
        }
        // Drawn after the release, so the person just let go can be drawn again.
        var drawn = Game.GetStaff(ids[Utility.Random(SharedRandom, 0, ids.Length)]);
        if (drawn == null)
        {
            return;
        }
        drawn.SignUp(_team._data.id, ContractSeasons, null);
        // Blank custom texts keep the drawn person's own values, while the custom nation is always
        // taken.
        if (custom != null)
        {
            drawn._data.name = string.IsNullOrEmpty(custom.name) ? drawn._data.name : custom.name;
            drawn._data.nation = custom.nation;
            drawn._data.head = string.IsNullOrEmpty(custom.head) ? drawn._data.head : custom.head;
            drawn._data.birth = string.IsNullOrEmpty(custom.birth) ? drawn._data.birth : custom.birth;
        }
    }

    private static void ShowStaff(List<UIStaffHead> portraits, List<int> hired)
    {
        // Portraits are fixed in number: spare ones are hidden, and hires beyond them are not
        // shown.
        for (var i = 0; i < portraits.Count; i++)
        {
            if (i < hired.Count)
            {
                portraits[i].GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
                portraits[i].GameObject.SetActive(true);
                portraits[i].Show(hired[i]);
            }
            else
            {
                portraits[i].GameObject.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Ids of 0 or less and unknown ids stay in the list as null, so an index here remains the
    /// roster slot that the cards and name records rely on.
    /// </summary>
    private List<EMTeamMember?> RosterMembers() =>
        _team == null ? new List<EMTeamMember?>() : _team._data.members.Select(id => id > 0 ? Game.GetTeamMember(id) : null).ToList();

    /// <summary>A copy of the first card, placed in a grid of five columns filled row by row.</summary>
    private void AddCard()
    {
        var first = _members[0];
        var copy = GameObject.Instantiate(first.GameObject, first.GameObject.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        _members.Add(copy.GetComponent<UITeamMemberItemBaseinfo>()!);
        // Counts the new card as well, so its grid index is n - 1.
        var n = _members.Count;
        var model = (RectTransform)first.Transform;
        var rect = (RectTransform)copy.Transform;
        // For the 7th card, index 6 is column 1 of row 1: with cards of 100 by 140 and gaps of 10
        // it sits 110 right of the first card and 150 below it.
        rect.AnchoredPosition = model.AnchoredPosition + new Vector2(
            (model.Width + _deltaWidth) * ((n - 1) % CardsPerRow),
            -(model.Height + _deltaHeight) * ((n - 1) / CardsPerRow));
    }
}
