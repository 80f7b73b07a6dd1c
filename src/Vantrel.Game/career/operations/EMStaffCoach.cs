namespace VantrelGame;

public class EMStaffCoach : EMStaff
{
}
