using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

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
    public int _staffId;

    public static string PictureFolder(EMStaffType type) => type switch
    {
        EMStaffType.Secretary => "SecretaryData",
        EMStaffType.Observer => "ObserverData",
        _ => "CoachData",
    };

    public void Show(int staffId)
    {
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
        if (ResourceManager.GetPlayerLogo(PictureFolder(data.type), data.head) is { } picture)
        {
            ShowIcon(picture);
        }
        if (_name != null)
        {
            _name.Text = UIText.GetText(data.name);
        }
        var overall = data.Overall;
        _overall?.Show(overall / 100f, overall / 100f, 5);
        if (_age != null)
        {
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
            _nationBg.GameObject.SetActive(_nationBg.Sprite != null);
        }
        if (_nation != null)
        {
            _nation.Text = CfgManager.Instance.GetNationData(data.nation.ToString())?.ObjectName ?? data.nation.ToString();
        }
        if (_region != null)
        {
            _region.Text = data.region;
        }
        if (_gameType != null)
        {
            _gameType.Sprite = ResourceManager.FindSprite("UI/common", data.game.ToString());
        }
        GameObject.SetActive(true);
    }

    public void ShowIcon(Sprite sp2)
    {
        if (_icon != null)
        {
            _icon.Sprite = sp2;
            _icon.PreserveAspect = true;
            _icon.Color = Color.White;
        }
    }

    public void Selected(bool value) => _selected?.GameObject.SetActive(value);
}
