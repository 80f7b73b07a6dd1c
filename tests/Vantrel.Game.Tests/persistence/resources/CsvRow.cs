/*
 * Gives the CSV tests a row whose id and name start unlike their type defaults, so untouched
 * fields show.
 */
namespace Vantrel.Game.Tests.Persistence.Resources;

public sealed class CsvRow
{
    public int id = -7;
    public string name = "unset";
    public DayOfWeek day;
    public float weight;
}
