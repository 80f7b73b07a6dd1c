/*
 * Draws one player's strength from the live match. ShowHeroAbility must be called first: it stores
 * the player and fills in hero icon, roles, level and bars. From then on OnFrame redraws only the
 * level and the bars, as these move during the match, while icon and roles stay until the next
 * ShowHeroAbility. The two toggles just swap which of the two pages is active.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A player's attack and hit points split into base, gold and monster parts against the strongest of the ten, with
/// his hero's roles; a second page shows the member's abilities.
/// </summary>
public sealed class MobaUIHeroAbility : Component
{
    /// <summary>
    /// Width of a bar whose parts add up to the strongest value.
    /// </summary>
    public const float FullBar = 350f;
    public const float BarHeight = 28f;
    public const float AttackBarX = 15f;

    public HeroIcon? _icon;
    public GameObject[] _type = [];
    public Label? _level;
    public RectTransform[] _attack = [];
    public Label? _attackValue;
    public RectTransform[] _defence = [];
    public Label? _defenceValue;
    public Toggle? _playerToggle;
    public Toggle? _heroToggle;
    public GameObject? _playerAbility;
    public GameObject? _heroAbility;

    /// <summary>
    /// Set at run time by ShowHeroAbility and kept out of serialization; while it is null, OnFrame
    /// does nothing.
    /// </summary>
    [NonSerialized]
    public MobaCorePlayer? _player;

    protected override void OnCreate()
    {
        _playerToggle?.OnValueChanged.AddListener(_ => ShowPlayer());
        _heroToggle?.OnValueChanged.AddListener(_ => ShowHero());
    }

    public void ShowPlayer()
    {
        Utility.SetActive(_playerAbility, true);
        Utility.SetActive(_heroAbility, false);
    }

    public void ShowHero()
    {
        Utility.SetActive(_playerAbility, false);
        Utility.SetActive(_heroAbility, true);
    }

    public void ShowHeroAbility(MobaCorePlayer player)
    {
        _player = player;
        ShowBars(player);
        var heroId = player._mobaPlayerChampion._champion.id;
        // Without a hero the icon and role entries keep what they showed before; the bars are
        // already drawn, and OnFrame fills in the level.
        if (heroId == 0)
        {
            return;
        }
        _icon?.Show(heroId);
        // All entries are hidden first, so a hero with fewer roles than the last one leaves no
        // stale role behind.
        foreach (var entry in _type)
        {
            entry.SetActive(false);
        }
        var row = CfgManager.Instance.CfgGetHeroData(heroId);
        var texts = CfgManager.Instance.AllHeros.ContentTextData;
        // Stops at the shorter of the hero's roles and the available entries. A role without a
        // text is skipped and its entry stays hidden, so later roles keep their own index.
        for (var i = 0; row != null && i < row.role.Length && i < _type.Length; i++)
        {
            if (!texts.TryGetValue(row.role[i], out var text))
            {
                continue;
            }
            _type[i].SetActive(true);
            TextExtends.ShowText(_type[i].Children.FirstOrDefault()?.GetComponent<Label>(), text.name);
            if (_type[i].GetComponent<UIHintCustom>() is { } hint)
            {
                // A role with no matching roleAbility value puts 0 into the hint.
                var ability = i < row.roleAbility.Length ? row.roleAbility[i] : 0;
                hint._content = UIText.GetText(text.detail).Replace("{0}", ability.ToString(CultureInfo.InvariantCulture));
            }
        }
        ShowLevel(player);
    }

    protected override void OnFrame()
    {
        if (_player != null)
        {
            ShowLevel(_player);
            ShowBars(_player);
        }
    }

    private void ShowLevel(MobaCorePlayer player)
    {
        if (_level != null)
        {
            _level.Text = "LV" + player.GetLevel().ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowBars(MobaCorePlayer player)
    {
        // With no match running the player is measured against himself alone.
        var all = MobaScene.Runner?._coreGame?._teams.SelectMany(t => t._players).ToList() ?? [player];
        var strongest = all.Max(p => p.GetATK());
        ShowBar(_attack, _attackValue, strongest, player.GetBaseATK(), player.GetMoneyATK(), player.GetMonsterBuffer(), AttackBarX);
        // Hit points are compared by the sum of their three parts, the same parts the bar is made
        // of.
        var toughest = all.Max(p => p.GetBaseHP() + p.GetMoneyHp() + p.GetMonsterHp());
        ShowBar(_defence, _defenceValue, toughest, player.GetBaseHP(), player.GetMoneyHp(), player.GetMonsterHp(), null);
    }

    /// <summary>Three segments side by side, each as wide as its part of the strongest value, the first at its start (kept when none is given).</summary>
    private static void ShowBar(RectTransform[] segments, Label? value, float strongest, float basePart, float goldPart, float monsterPart, float? start)
    {
        if (value != null)
        {
            value.Text = ((int)(basePart + goldPart + monsterPart)).ToString(CultureInfo.InvariantCulture);
        }
        if (segments.Length < 3)
        {
            return;
        }
        float[] parts = [basePart, goldPart, monsterPart];
        if (start is { } x)
        {
            segments[0].AnchoredPosition = new Vector2(x, segments[0].AnchoredPosition.Y);
        }
        for (var i = 0; i < 3; i++)
        {
            // With a strongest value of 200, parts of 100, 40 and 20 become 175, 70 and 35 wide. A
            // strongest value of zero gives empty segments instead of a division by zero.
            segments[i].SizeDelta = new Vector2(strongest > 0f ? parts[i] / strongest * FullBar : 0f, BarHeight);
            if (i > 0)
            {
                // Needs the previous segment's new width and position, so the loop must run in
                // ascending order: from a start of 15, the widths 175 and 70 put the next two at
                // 190 and 260.
                var before = segments[i - 1];
                segments[i].AnchoredPosition = new Vector2(before.AnchoredPosition.X + before.SizeDelta.X, segments[i].AnchoredPosition.Y);
            }
        }
    }
}
