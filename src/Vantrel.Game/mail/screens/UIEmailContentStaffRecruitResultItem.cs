using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A candidate of a finished recruitment: his portrait, a recruit button unless he is hired, a cover once closed.</summary>
public sealed class UIEmailContentStaffRecruitResultItem : Component
{
    public const string RecruitKey = "STRINGS.UI.STAFF.RECRUIT";
    public const string RecruitedKey = "STRINGS.UI.STAFF.RECRUITED";

    public UIStaffHead? _icon;
    public Button? _btn;
    public Label? _btnText;
    public GameObject? _cover;
    public int _staffId;

    protected override void OnCreate() => UIShell.Bind(_btn, SignUpStaff);

    public void Show(int staffID, bool over)
    {
        _staffId = staffID;
        _icon?.Show(staffID);
        var hired = UIShell.RunningGame?._staffManager.StaffIsRecruited(staffID) ?? false;
        if (_btn != null)
        {
            _btn.Interactable = !hired;
        }
        if (_btnText != null)
        {
            _btnText.Text = UIText.GetText(hired ? RecruitedKey : RecruitKey);
        }
        Utility.SetActive(_cover, over);
        GameObject.SetActive(true);
    }

    /// <summary>Opens this candidate's own detail and signs him there, whatever detail was open before.</summary>
    public void SignUpStaff()
    {
        UIShell.ShowStack(UIModelName.StaffDetail, _staffId);
        UIManager.Instance?.GetUI<UIStaffDetail>(UIModelName.StaffDetail, UIManager.CanvasType.normal)?.SignUpStaff();
    }
}
