namespace VantrelGame;

/// <summary>Which of the staff kinds a staff member is, as the staff screens ask it.</summary>
public static class StaffKinds
{
    public static bool Secretary(this EMStaff staff) => staff._data.type == EMStaffType.Secretary;
}
