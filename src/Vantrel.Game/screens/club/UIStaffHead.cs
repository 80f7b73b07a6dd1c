/*
 * Fills a portrait from a staff record, and measures how much a coach helps one member. Show by id
 * looks the record up and passes it to Show(EMStaff), which stores _staffId for the later click
 * and fills the widgets that are set. The ShowCoachEffect methods drive the bar separately: one
 * finds the coach and his guide count, the other scales CoachEffect to the bar. ShowStaffDetail
 * reads the stored id, so a portrait must be filled before it is clicked.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A staff member's portrait with name, stars, age, nation, region and game type; every part is optional.</summary>
public class UIStaffHead : Component
{
    public Image? _icon;
    public Label? _name;
    public UIOverallStar? _overall;
    public Label? _age;
    public Label? _birth;
    public Image? _nationBg;
    public Label? _nation;
    public Label? _region;
    public Image? _gameType;
    public Image? _selected;
    public UICustomProgressBarSplit? _coachEffect;
    public GameObject? _itemBG;
    public GameObject? _noCoach;
    public Label? _teachNum;
    public int _staffId;

    /// <summary>
    /// An ability of 100 gives 0.3, the value of MaxEffect.
    /// </summary>
    private const float EffectPerAbility = 0.003f;
    private const float EffectLossPerGuided = 0.06f;
    private const float MaxEffect = 0.3f;

    /// <summary>A portrait that carries a button opens the staff detail when clicked.</summary>
    protected override void OnCreate()
    {
        if (GetComponent<Button>() is { } button)
        {
            UIShell.Bind(button, ShowStaffDetail);
        }
    }

    /// <summary>
    /// Coach has no arm of its own: it shares the default, so an unlisted kind also gets the coach
    /// folder.
    /// </summary>
    public static string PictureFolder(EMStaffType type) => type switch
    {
        EMStaffType.Secretary => "SecretaryData",
        EMStaffType.Observer => "ObserverData",
        _ => "CoachData",
    };

    public void Show(int staffId)
    {
        // An unknown id is logged and leaves the portrait and _staffId as they were.
        if (GameManager.Instance?._gameData?.GetStaff(staffId) is not { } staff)
        {
            Utility.LogError("Cannot find staff " + staffId);
            return;
        }
        Show(staff);
    }

    public void Show(EMStaff staff)
    {
        var data = staff._data;
        _staffId = data.id;
        ShowIcon(ResourceManager.GetPlayerLogo(PictureFolder(data.type), data.head));
        if (_name != null)
        {
            _name.Text = UIText.GetText(data.name);
        }
        var overall = data.Overall;
        _overall?.Show(overall / 100f, overall / 100f, 5);
        if (_age != null)
        {
            // Age is the difference of the years alone, month and day ignored: a birth whose first
            // dotted part is 1990 gives 30 in 2020. Without game data, today falls back to born
            // and the age is 0.
            var born = int.TryParse(data.birth.Split('.')[0], CultureInfo.InvariantCulture, out var year) ? year : 0;
            var today = GameManager.Instance?._gameData?.CurrentDate.Year ?? born;
            _age.Text = (today - born).ToString(CultureInfo.InvariantCulture);
        }
        if (_birth != null)
        {
            _birth.Text = data.birth;
        }
        if (_nationBg != null)
        {
            _nationBg.Sprite = ResourceManager.FindSprite("UI/nation", data.nation.ToString().ToLowerInvariant());
            // A nation without a sprite hides the badge instead of leaving an empty frame.
            _nationBg.GameObject.SetActive(_nationBg.Sprite != null);
        }
        if (_nation != null)
        {
            TextCut.ShowOnOneLine(_nation, CfgManager.Instance.GetNationData(data.nation.ToString())?.Nation ?? data.nation.ToString());
        }
        if (_region != null)
        {
            _region.Text = RegionName.Of(data.region);
        }
        if (_gameType != null)
        {
            // A secretary serves no game, so there is no badge to look for.
            _gameType.Sprite = data.game == EMGameType.DEFAULT ? null : ResourceManager.FindSprite("UI/common", data.game.ToString());
            _gameType.GameObject.SetActive(_gameType.Sprite != null);
        }
        if (_teachNum != null && staff is EMStaffCoach coach)
        {
            _teachNum.Text = coach._guideCount.ToString(CultureInfo.InvariantCulture);
        }
        GameObject.SetActive(true);
    }

    /// <summary>Only the picture, from the kind's folder; an unknown kind names no folder.</summary>
    public void ShowIcon(int staffType, string sprite)
    {
        // The kind is checked first because PictureFolder would answer CoachData for an unknown
        // one.
        var folder = (EMStaffType)staffType is EMStaffType.Coach or EMStaffType.Observer or EMStaffType.Secretary
            ? PictureFolder((EMStaffType)staffType)
            : "";
        ShowIcon(ResourceManager.GetPlayerLogo(folder, sprite));
    }

    public void ShowCoachEffect(EMTeamMember member, int staffId)
    {
        // The type pattern turns away both a missing id and a staff member who is no coach.
        if (_coachEffect == null || GameManager.Instance?._gameData?.GetStaff(staffId) is not EMStaffCoach coach)
        {
            return;
        }
        if (_teachNum != null)
        {
            _teachNum.Text = coach._guideCount.ToString(CultureInfo.InvariantCulture);
        }
        ShowCoachEffect(member, coach, coach._guideCount);
    }

    /// <summary>The coach's ability at the member's position, less for every further member he guides, as a share of the most.</summary>
    public void ShowCoachEffect(EMTeamMember member, EMStaff? staff, int guideCount)
    {
        if (_coachEffect == null)
        {
            return;
        }
        Utility.SetActive(_name?.GameObject, true);
        _coachEffect.GameObject.SetActive(true);
        // Without staff the name and bar are still switched on, but the bar's value stays as it
        // was.
        if (staff == null)
        {
            return;
        }
        _coachEffect.Show(CoachEffect(member, staff, guideCount) / MaxEffect);
        if (_teachNum != null)
        {
            _teachNum.Text = guideCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static float CoachEffect(EMTeamMember member, EMStaff staff, int guideCount)
    {
        // At ability 80 a MOBA member gets 0.24; with 3 members guided, 2 times 0.06 is taken off,
        // leaving 0.12, or 0.4 of the bar. The first guided member costs nothing, and the clamp
        // stops a long list from going below 0.
        var effect = member._data.game == EMGameType.MOBA ? staff._data.AbilityAt((int)member.MobaPosition) * EffectPerAbility : 0f;
        if (guideCount >= 2)
        {
            effect -= (guideCount - 1) * EffectLossPerGuided;
        }
        return Math.Clamp(effect, 0f, MaxEffect);
    }

    /// <summary>The click: this portrait alone is highlighted in its row, then the staff detail opens.</summary>
    public void ShowStaffDetail()
    {
        if (_itemBG != null && GameObject.Parent is { } row)
        {
            var children = row.Children;
            // The first two and last two children are passed over: of 8, indexes 2 to 5 are
            // checked. This portrait may be among them, so its own highlight is set after the
            // loop.
            for (var i = 2; i < children.Count - 2; i++)
            {
                if (children[i].ActiveSelf && children[i].GetComponent<UIStaffHead>() is { _itemBG: { } other })
                {
                    other.SetActive(false);
                }
            }
            _itemBG.SetActive(true);
        }
        UIShell.ShowStack(UIModelName.StaffDetail, _staffId);
    }

    /// <summary>A picture that did not load leaves the frame empty rather than showing the last person shown in it.</summary>
    public void ShowIcon(Sprite? sp2)
    {
        if (_icon != null)
        {
            _icon.Sprite = sp2;
            _icon.PreserveAspect = true;
            // Clear makes the image invisible while it has no sprite.
            _icon.Color = sp2 == null ? Color.Clear : Color.White;
        }
    }

    public void Selected(bool value) => _selected?.GameObject.SetActive(value);
}
