namespace VantrelGame;

[Serializable]
public class EMStaffCoach : EMStaff
{
}
