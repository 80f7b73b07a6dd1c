using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Each room's measured effect per year for every 100,000 of its price: three years of the test player's career (twenty
/// days in quick mode) with that room alone at level 3, its price the construction to that level and a year of upkeep.
/// Three years, since the lounge acts only on a grievance talk that fails, which a single year may not bring.
/// </summary>
public sealed class RoomBench : IBenchmark
{
    private const string Name = "economy.room_effect_per_cost";
    private const int Level = 3;
    private const int Seed = 1;
    private const int Years = 3;
    private const double PerPrice = 100_000;

    private static readonly EMRoomType[] Rooms =
    [
        EMRoomType.TrainingRoom, EMRoomType.BedRoom, EMRoomType.EntertainmentRoom, EMRoomType.Gym, EMRoomType.DiningRoom,
        EMRoomType.HealthCenter, EMRoomType.Media, EMRoomType.PeripheralProducts,
    ];

    public string Prefix => Name;

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!Rooms.Any(room => wanted(Name + "." + room)))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        foreach (var room in Rooms)
        {
            var name = Name + "." + room;
            if (!wanted(name))
            {
                continue;
            }
            using var host = HeadlessHost.CreateWithTemporaryData();
            var (perYear, price, kind) = RoomEffects.Measure(host, room, Level, BenchMode.Size(Years * 365, 20), Seed);
            GameManager.Instance!._gameData = null;
            yield return new Figure(name, perYear * PerPrice / Math.Max(1, price), RoomEffects.UnitOf(kind) + "/yr/100k,price=" + price);
        }
    }
}
