namespace VantrelGame;

/// <summary>Facility rooms; facility rows name them as text.</summary>
public enum EMRoomType
{
    NONE = 0,
    Home = 1,
    TrainingRoom = 2,
    BedRoom = 3,
    EntertainmentRoom = 4,
    Gym = 5,
    DiningRoom = 6,
    HealthCenter = 7,
    Media = 8,
    PeripheralProducts = 9,
}
