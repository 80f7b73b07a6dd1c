/*
 * Lists what one member has learned in three sections and deletes the entries the player marks.
 * Open looks the member up by id, and OnClickMember splits his records into three lists, empties
 * the selections and draws each section. Clicks run through ClickEntry or ToggleAll, which change
 * a list of selected positions, redraw that section and let OnSelectionChange decide whether
 * confirming is possible. The positions refer to the lists built by OnClickMember, so lists and
 * selections have to be renewed together. Confirm turns the positions back into records, removes
 * them, refreshes the open screens and closes this one.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Making a member forget: his hero understanding items, skill understanding items and skills in three sections;
/// whatever is selected is removed from the member at once on confirm, for nothing.
/// </summary>
public sealed class UIHeroSkillForget : UIBase
{
    public UITeamMemberHead? _memberHead;
    public Button? _closeBtn;
    public Toggle? _toggleHero;
    public Toggle? _toggleSkill;
    public Toggle? _toggleItem;
    public GameObject? _heroPanel;
    public GameObject? _skillPanel;
    public GameObject? _itemPanel;
    public GameObject? _heroNo;
    public GameObject? _skillNo;
    public GameObject? _itemNo;
    public GameObject? _heroWarning;
    public GameObject? _skillWarning;
    public GameObject? _itemWarning;
    /// <summary>
    /// Reused from draw to draw. The first icon supplies the line height in ShowIcons, and with an
    /// empty list that method stops before it draws any entry.
    /// </summary>
    public List<UITeamTacticsDevelopHereIcon> _heroUnderstand = new();
    public List<UITeamTacticsDevelopHereIcon> _skillUnderstand = new();
    /// <summary>
    /// Icons per line; the line count in ShowIcons treats a value below 1 as 1.
    /// </summary>
    public int _heroItemLineCount = 12;
    public int _skillItemLineCount = 12;
    public float _heroGapHorizontal = 10f;
    public float _heroGapVertical = 10f;
    public float _skillGapHorizontal = 10f;
    public float _skillGapVertical = 10f;
    public List<UIHeroSkillItem> _items = new();
    public Button? _confirmBtn;
    public RectTransform? _scrollContent;

    /// <summary>The three sections in the scroll content, stacked by what they hold.</summary>
    public List<RectTransform> _sections = new();
    /// <summary>
    /// Height kept for a section's header. FitSection adds at least 40 for the entries, so with
    /// this default an empty section is 80 high.
    /// </summary>
    public float _sectionHeader = 40f;
    public float _sectionGap = 16f;

    [NonSerialized]
    public EMTeamMember? _memberData;

    /// <summary>
    /// Positions in _heroData, not item ids or types; they lose their meaning once that list is
    /// rebuilt.
    /// </summary>
    [NonSerialized]
    public List<int> _selectHeroIndex = new();

    [NonSerialized]
    public List<int> _selectSkillIndex = new();

    [NonSerialized]
    public List<int> _selectItemIndex = new();

    /// <summary>
    /// A filtered copy of the member's skillItems, so removing from the member does not shift
    /// positions here.
    /// </summary>
    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _heroData = new();

    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _skillData = new();

    /// <summary>
    /// After OnClickMember this is the member's own skills list, not a copy: a removal from the
    /// member shifts the positions here at once.
    /// </summary>
    [NonSerialized]
    public List<EMTeamMember.MemberSkill> _itemData = new();

    /// <summary>
    /// Binds the entries that exist from the start. Entries needed later get the same handlers
    /// through the callback handed to UIClonedItems.Ensure.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, Close);
        UIShell.Bind(_confirmBtn, Confirm);
        UIShell.Bind(SelectAllButton(_toggleHero), OnToggleHeroClick);
        UIShell.Bind(SelectAllButton(_toggleSkill), OnToggleSkillClick);
        UIShell.Bind(SelectAllButton(_toggleItem), OnToggleItemClick);
        _heroUnderstand.ForEach(icon => BindEntry(icon, OnClickHero));
        _skillUnderstand.ForEach(icon => BindEntry(icon, OnClickSkill));
        _items.ForEach(tile => BindEntry(tile, OnClickItem));
    }

    /// <summary>
    /// Expects the member id as first argument. With no argument, or one that is not a whole
    /// number, _memberData stays as it was, which is what lets Reopen pass null.
    /// </summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // The toggles are reset here because OnClickMember empties the selections without touching
        // them.
        _toggleHero?.SetIsOnWithoutNotify(false);
        _toggleSkill?.SetIsOnWithoutNotify(false);
        _toggleItem?.SetIsOnWithoutNotify(false);
        // Going through text accepts an int as well as a numeric string such as "17".
        if (argument is { Count: > 0 } && int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            _memberData = UIShell.RunningGame?.GetTeamMember(id);
        }
        if (_scrollContent != null)
        {
            _scrollContent.AnchoredPosition = Vector2.Zero;
        }
        if (_memberData == null)
        {
            Utility.LogError("HeroSkillForget needs a member");
            return;
        }
        OnClickMember();
        OnSelectionChange();
    }

    /// <summary>A refresh draws the same member again from the model, with nothing selected.</summary>
    public override void Reopen()
    {
        base.Reopen();
        Open(null);
    }

    public void Close() => UIShell.HideStack(UIModelName.HeroSkillForget);

    /// <summary>
    /// Clears the selections before drawing, since the Show methods mark entries by position and
    /// old positions would mark unrelated records in the new lists.
    /// </summary>
    public void OnClickMember()
    {
        if (_memberData == null)
        {
            return;
        }
        // The split is at type number 100: 100 goes to the hero section and 99 to the skill
        // section, so an item lands in exactly one of them.
        _heroData = _memberData.skillItems.Where(i => (int)i.type >= 100).ToList();
        _skillData = _memberData.skillItems.Where(i => (int)i.type < 100).ToList();
        _itemData = _memberData.skills;
        _selectHeroIndex.Clear();
        _selectSkillIndex.Clear();
        _selectItemIndex.Clear();
        ShowMember();
        ShowHero();
        ShowSkill();
        ShowItem();
        OnSelectionChange();
    }

    public void ShowMember()
    {
        if (_memberData != null && _memberHead != null)
        {
            _memberHead.Show(_memberData);
            _memberHead.Selected(true);
        }
    }

    public void ShowHero() =>
        ShowIcons(_heroData, _heroUnderstand, _selectHeroIndex, _heroPanel, _heroNo, _heroWarning, _heroItemLineCount, _heroGapHorizontal, _heroGapVertical, OnClickHero, 0);

    public void ShowSkill() =>
        ShowIcons(_skillData, _skillUnderstand, _selectSkillIndex, _skillPanel, _skillNo, _skillWarning, _skillItemLineCount, _skillGapHorizontal, _skillGapVertical, OnClickSkill, 1);

    public void ShowItem()
    {
        Utility.SetActive(_itemPanel, true);
        Utility.SetActive(_itemWarning, false);
        Utility.SetActive(_itemNo, false);
        // Without a first tile there is nothing to measure, so the section keeps its size.
        if (_items.Count == 0)
        {
            return;
        }
        for (var i = 0; i < _itemData.Count; i++)
        {
            // Zero offsets suffice where a GridLayoutGroup on the panel arranges the tiles.
            var tile = UIClonedItems.Ensure(_items, i, (_, _) => Vector2.Zero, t => BindEntry(t, OnClickItem));
            // The name carries the position, which ClickEntry reads back with UIClonedItems.Index.
            tile.GameObject.Name = UIClonedItems.Name(i);
            tile.Show(_itemData[i], false, null, false);
            tile.Select(_selectItemIndex.Contains(i));
        }
        // Tiles left over from an earlier, longer list must not stay visible.
        UIClonedItems.HideFrom(_items, _itemData.Count);
        Utility.SetActive(_itemNo, _itemData.Count == 0);
        var grid = _itemPanel?.GetComponent<GridLayoutGroup>();
        // Only a fixed column count tells how many tiles share a line; in other cases one per line
        // is assumed.
        var perLine = grid is { Constraint: GridConstraint.FixedColumnCount } ? Math.Max(1, grid.ConstraintCount) : 1;
        // Rounds up: 7 skills at 3 per line give (7 + 2) / 3 = 3 lines, and no skills give 0.
        var lines = (_itemData.Count + perLine - 1) / perLine;
        var cell = grid?.CellSize.Y ?? ((RectTransform)_items[0].Transform).Height;
        // Spacing lies only between lines, so 3 lines of 50 with a spacing of 5 need 3 * 50 + 2 *
        // 5 = 160.
        FitSection(2, lines * cell + Math.Max(0, lines - 1) * (grid?.Spacing.Y ?? 0f));
    }

    public void OnClickHero(GameObject go) => ClickEntry(go, _selectHeroIndex, _heroData.Count, _toggleHero, ShowHero);

    public void OnClickSkill(GameObject go) => ClickEntry(go, _selectSkillIndex, _skillData.Count, _toggleSkill, ShowSkill);

    public void OnClickItem(GameObject go) => ClickEntry(go, _selectItemIndex, _itemData.Count, _toggleItem, ShowItem);

    public void OnToggleHeroClick() => ToggleAll(_toggleHero, _selectHeroIndex, _heroData.Count, ShowHero);

    public void OnToggleSkillClick() => ToggleAll(_toggleSkill, _selectSkillIndex, _skillData.Count, ShowSkill);

    public void OnToggleItemClick() => ToggleAll(_toggleItem, _selectItemIndex, _itemData.Count, ShowItem);

    /// <summary>
    /// The sum over the three lists decides, so a single marked entry in one section is enough to
    /// enable confirming.
    /// </summary>
    public void OnSelectionChange()
    {
        if (_confirmBtn != null)
        {
            _confirmBtn.Interactable = _selectHeroIndex.Count + _selectSkillIndex.Count + _selectItemIndex.Count > 0;
        }
    }

    /// <summary>Removes exactly the selected records, highest position first, then every open screen reads the member again.</summary>
    public void Confirm()
    {
        if (_memberData == null)
        {
            return;
        }
        // The order has no effect on these two loops, because _heroData and _skillData are copies
        // that keep their positions while skillItems shrinks.
        foreach (var i in _selectHeroIndex.OrderByDescending(i => i))
        {
            _memberData.skillItems.Remove(_heroData[i]);
        }
        foreach (var i in _selectSkillIndex.OrderByDescending(i => i))
        {
            _memberData.skillItems.Remove(_skillData[i]);
        }
        // Here the descending order is needed, as _itemData is the very list being shortened. With
        // 1 and 3 selected, removing 3 first leaves position 1 in place; removing 1 first would
        // make 3 point at the record that used to be at 4.
        foreach (var i in _selectItemIndex.OrderByDescending(i => i))
        {
            _memberData.skills.Remove(_itemData[i]);
        }
        // Has to follow the removals: a refresh that reaches Reopen rebuilds the lists and clears
        // the selections read above.
        UIManager.Instance?.RefreshActiveUI();
        Close();
    }

    /// <summary>
    /// Draws the hero and skill sections alike; section is the place in _sections, 0 for hero and 1
    /// for skill, while ShowItem uses 2.
    /// </summary>
    private void ShowIcons(List<EMTeamMember.MemberSkillItem> data, List<UITeamTacticsDevelopHereIcon> icons, List<int> selected,
        GameObject? panel, GameObject? none, GameObject? warning, int perLine, float gapHorizontal, float gapVertical, Action<GameObject> click, int section)
    {
        Utility.SetActive(none, false);
        Utility.SetActive(panel, true);
        Utility.SetActive(warning, false);
        if (icons.Count == 0)
        {
            return;
        }
        for (var i = 0; i < data.Count; i++)
        {
            var icon = UIClonedItems.Ensure(icons, i, UIClonedItems.Grid(perLine, gapHorizontal, gapVertical), created => BindEntry(created, click));
            // An icon hidden by an earlier, shorter draw has to be shown again.
            icon.GameObject.SetActive(true);
            icon.GameObject.Name = UIClonedItems.Name(i);
            icon.Show(data[i]);
            icon.Select(selected.Contains(i));
        }
        UIClonedItems.HideFrom(icons, data.Count);
        Utility.SetActive(none, data.Count == 0);
        // Rounds up, with a floor of 1 that prevents a division by zero: 25 icons at 12 per line
        // give (25 + 11) / 12 = 3 lines. At a height of 30 and a gap of 10 these take 3 * 30 + 2 *
        // 10 = 110.
        var lines = (data.Count + Math.Max(1, perLine) - 1) / Math.Max(1, perLine);
        var height = ((RectTransform)icons[0].Transform).Height;
        FitSection(section, lines * height + Math.Max(0, lines - 1) * gapVertical);
    }

    /// <summary>A section as tall as its header and entries (one line when empty, for its marker), the sections below moved along.</summary>
    private void FitSection(int section, float entries)
    {
        // A screen wired with fewer rects skips the sizing instead of failing on the index.
        if (section >= _sections.Count)
        {
            return;
        }
        _sections[section].SizeDelta = new Vector2(_sections[section].SizeDelta.X, _sectionHeader + Math.Max(entries, 40f));
        // Restacks from the top, since one changed height moves all that follows. Heights of 150
        // and 80 with a gap of 16 put three sections at 0, -166 and -262.
        var y = 0f;
        foreach (var rect in _sections)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -y);
            y += rect.SizeDelta.Y + _sectionGap;
        }
        // By now y holds the heights plus one gap after each section, the last included, and
        // becomes the scrollable height.
        if (_scrollContent != null)
        {
            _scrollContent.SizeDelta = new Vector2(_scrollContent.SizeDelta.X, y);
        }
    }

    private void ClickEntry(GameObject go, List<int> selected, int count, Toggle? all, Action redraw)
    {
        var i = UIClonedItems.Index(go);
        // Rejects a position outside the current data, which would fail later when Confirm uses it
        // as an index.
        if (i < 0 || i >= count)
        {
            return;
        }
        // Remove reports whether the position was selected, so one call both tests and deselects.
        // A section that just lost an entry cannot be fully selected, hence the toggle goes off.
        if (selected.Remove(i))
        {
            all?.SetIsOnWithoutNotify(false);
        }
        else
        {
            selected.Add(i);
            // Positions are not added twice, so equal counts mean that everything is selected:
            // with 3 entries and 0 and 2 marked, a click on 1 switches the toggle on.
            if (selected.Count == count)
            {
                all?.SetIsOnWithoutNotify(true);
            }
        }
        redraw();
        OnSelectionChange();
    }

    /// <summary>Flips the section between everything selected and nothing selected.</summary>
    private void ToggleAll(Toggle? all, List<int> selected, int count, Action redraw)
    {
        // The toggle itself holds the state, so without one each call selects everything.
        var wasOn = all?.IsOn ?? false;
        selected.Clear();
        if (!wasOn)
        {
            selected.AddRange(Enumerable.Range(0, count));
        }
        all?.SetIsOnWithoutNotify(!wasOn);
        redraw();
        OnSelectionChange();
    }

    /// <summary>The select-all toggle only shows the state; its parent button reports the click.</summary>
    private static Button? SelectAllButton(Toggle? toggle) => toggle?.GameObject.Parent?.GetComponent<Button>();

    /// <summary>
    /// The handler passes the entry's object and its name is read at click time, so a reused entry
    /// can be renamed without binding it again.
    /// </summary>
    private static void BindEntry(Component entry, Action<GameObject> click) =>
        UIShell.Bind(entry.GameObject.GetComponent<Button>(), () => click(entry.GameObject));
}
