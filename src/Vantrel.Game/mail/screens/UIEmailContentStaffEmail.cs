using System.Globalization;

namespace VantrelGame;

/// <summary>A staff member's mail: the body names him and his detail screen opens over the mailbox.</summary>
public sealed class UIEmailContentStaffEmail : UIEmailContentItemText
{
    [NonSerialized]
    public EMStaff? _staff;

    public override void ShowContentCustom()
    {
        _staff = _data?.data is EmailData.IdList { _ids.Length: > 0 } ids ? UIShell.RunningGame?.GetStaff(ids._ids[0]) : null;
        if (_staff == null || _data == null)
        {
            base.ShowContentCustom();
            return;
        }
        if (_describe != null)
        {
            _describe.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(_data.content), UIText.GetText(_staff._data.name));
        }
        UIShell.ShowStack(UIModelName.StaffDetail, _staff._data.id);
    }
}
